/*
 * Dresses the panel for the current league and runs the winner's celebration. SelectLooks picks
 * the ladder and its list of looks, and ChangeVisuals then takes the entry at LeagueIndex each
 * time the bracket is filled. That entry is kept in visualData, from which leagueCup and Celebrate
 * find the cup to show. StopCelebrating returns confetti, shine and cups to rest.
 */
namespace Korvane.Game;

// The league's own colours and pictures, and the celebration when it is won.
public sealed partial class EliminationPanel
{
    public required List<EliminiationVisualData> eliminationVisuals;

    /// <summary>For the long ladder.</summary>
    public required List<EliminiationVisualData> eliminationVisualsAlternative;

    public required Image backdropImage;
    public required Image leagueNameImage;
    public required Image leagueRibbonImage;
    public required Image bottomLineImage;
    public required Image badgeImage1;
    public required Image badgeImage2;
    public required Material lineMaterial_Foreground;
    public required ParticleSystem winConfettiParticleLeft;
    public required ParticleSystem winConfettiParticleRight;
    public required SunShineWidget sunShine;

    /// <summary>
    /// The title's resting height, read once in Initialize. Each look's offset is added to this and
    /// not to the current height, so repeated calls do not push the title further.
    /// </summary>
    private float _leagueNameImageOriginalLocalY;
    private List<EliminiationVisualData> _selectedEliminationVisualData = [];
    private LeagueVisuals _selectedLeagueVisuals = null!;
    private List<SceneObject> cupList = [];
    /// <summary>
    /// Null until ChangeVisuals has run, and so is leagueCup.
    /// </summary>
    private EliminiationVisualData? visualData;

    public SceneObject? leagueCup => visualData?.cup;

    private void SelectLooks()
    {
        _selectedLeagueVisuals = SelectLadder();
        _selectedEliminationVisualData = _longHistoryActive ? eliminationVisualsAlternative : eliminationVisuals;
        // Looks without a cup are left out, so StopCelebrating can go through the list without
        // null checks.
        cupList = [.. _selectedEliminationVisualData.Select(look => look.cup).OfType<SceneObject>()];
    }

    private void ChangeVisuals()
    {
        // The looks and the ladder's art are read at the same index, so both need an entry for
        // each league that can be reached.
        var look = visualData = _selectedEliminationVisualData[LeagueIndex];
        var art = _selectedLeagueVisuals.GetVisualDataByHistoryCount().visualData[LeagueIndex];
        var title = leagueNameImage.Rect;
        title.LocalPosition = title.LocalPosition with { Y = _leagueNameImageOriginalLocalY + look.leagueNameOffsetY };
        ShowArt(leagueNameImage, art.leagueName_Elimination);
        ShowArt(badgeImage1, art.leagueBadge_Elimination);
        ShowArt(badgeImage2, art.leagueBadge_Elimination);
        backdropImage.Sprite = look.backdropSprite;
        leagueRibbonImage.Sprite = look.ribbonSprite;
        bottomLineImage.Sprite = look.bottomLineSprite;
        lineMaterial_Foreground.SetColor("_Color", look.lineColor);
        Array.ForEach(eliminationTree, row => row.ChangeVisuals(look));

        static void ShowArt(Image image, Sprite? sprite)
        {
            (image.Sprite, image.Alpha) = (sprite, sprite is null ? 0 : 1);
            // The size is taken from the sprite, so the sprite must be set first. A missing sprite
            // is made transparent instead of showing as a blank rectangle.
            image.SetNativeSize();
        }
    }

    private void Celebrate()
    {
        foreach (var confetti in (ParticleSystem[])[winConfettiParticleLeft, winConfettiParticleRight])
        {
            confetti.SetActive(true);
            confetti.Play();
        }

        // A league without a cup gets the confetti only, with no shine.
        if (leagueCup?.Transform is not { } cup)
        {
            return;
        }

        cup.SceneObject.SetActive(true);
        cup.LocalPosition = new Vector3(0, visualData!.cupOffsetY, 0);
        cup.SetScale(0);
        cup.TweenScale(1, 0.3f);
        // Each loop adds another half turn to the last, so the cup spins on evenly, once round in
        // ten seconds.
        cup.TweenTurnBy(new Vector3(0, 180, 0), 5).Eased(Ease.Linear).LoopForever(LoopMode.Incremental);
        sunShine.SetActive(true);
        sunShine.PlayShine();
    }

    private void StopCelebrating()
    {
        winConfettiParticleLeft.SetActive(false);
        winConfettiParticleRight.SetActive(false);
        sunShine.SetActive(false);
        // The spin never ends by itself, so it is killed before the cup is switched off.
        leagueCup?.Transform.KillTweens();
        cupList.ForEach(cup => cup.SetActive(false));
    }
}
