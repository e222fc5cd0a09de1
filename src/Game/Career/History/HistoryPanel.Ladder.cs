/*
 * Binds the panel to the normal or the long ladder and paints a career's state on it. SelectLayout
 * copies the chosen ladder's widgets into the _selected fields, through which the drawing here and
 * the season's animations work, so it has to run before them. DrawCurrentStatus only lights
 * leagues and crosses lives; going back to a fresh ladder takes ResetDrawing.
 */
namespace Korvane.Game;

// The two ladders, of which one is shown, and the drawing of a career's state on it.
public sealed partial class HistoryPanel
{
    public required ScrollList historyScrollRect;

    /// <summary>The tint of a league that has not been won.</summary>
    public required Color darkColor;

    // The normal ladder.
    public required LadderRoot currentHistoryObject;
    public required List<LeagueLabel> leagueImages;
    public required List<SmallBar> smallBarImages;
    public required List<LifeItem> lifeItems;
    public required Image historyBar;

    // The long ladder.
    public required LadderRoot alternativeHistoryObject;
    public required List<LeagueLabel> leagueImagesLong;
    public required List<SmallBar> smallBarImagesLong;
    public required List<LifeItem> alternativeLifeItems;
    public required Image alternativeHistoryBar;

    private LeagueVisuals _selectedLeagueVisualsData = null!;
    private List<LeagueLabel> _selectedLeagueImages = [];
    private List<SmallBar> _selectedSmallbars = [];
    private List<LifeItem> _selectedLifeItems = [];
    private Image _selectedHistoryBar = null!;

    private LadderRoot Layout => _longHistoryActive ? alternativeHistoryObject : currentHistoryObject;

    /// <summary>Draws the state before a season's change.</summary>
    public void DrawCurrentStatus(int currentLeagueIndex, int currentYear)
    {
        pastYearText.Value = YearText(currentYear);
        // The cast keeps the fraction: 3 leagues won of 7 fill about 0.43 of the bar, where
        // whole-number division would give 0.
        SetBar((float)currentLeagueIndex / _selectedLeagueImages.Count);
        foreach (var (league, bar) in _selectedLeagueImages.Zip(_selectedSmallbars).Take(currentLeagueIndex))
        {
            // LeagueLabel copies the title's tint to the badge, so setting the title is enough.
            league.title.Color = Color.White;
            bar.fillBar.FillAmount = bar.fillBarShadow.FillAmount = 1;
        }

        // IncreaseSeason calls this before it counts a new loss, so the life just lost is still
        // whole here and ShowLoss can cross it with strokes.
        foreach (var life in _selectedLifeItems.Take(HasLives ? historyController.CurrentLossCount : 0))
        {
            life.DrawInstant();
        }
    }

    private void SelectLayout()
    {
        // SelectLadder also sets _longHistoryActive, which the choices below and Layout read, so
        // it comes first.
        _selectedLeagueVisualsData = SelectLadder();
        (_selectedLeagueImages, _selectedSmallbars, _selectedLifeItems, _selectedHistoryBar) = _longHistoryActive
            ? (leagueImagesLong, smallBarImagesLong, alternativeLifeItems, alternativeHistoryBar)
            : (leagueImages, smallBarImages, lifeItems, historyBar);
        currentHistoryObject.SetActive(!_longHistoryActive);
        alternativeHistoryObject.SetActive(_longHistoryActive);
        historyScrollRect.Content.Size = historyScrollRect.Content.Size with { Y = Layout.Rungs.Size.Y };
    }

    /// <summary>Fills the ladder's bar and keeps its tip in view.</summary>
    private void SetBar(float fill) => historyScrollRect.NormalizedPosition = _selectedHistoryBar.FillAmount = fill;

    private void ResetDrawing()
    {
        _selectedLifeItems.ForEach(life => life.ResetItem());
        _selectedSmallbars.ForEach(bar => bar.fillBar.FillAmount = 0);
        _selectedLeagueImages.ForEach(league => league.title.Color = darkColor);
        _selectedHistoryBar.FillAmount = 0;
    }
}
