/*
 * Animates a finished season on the career ladder and leads the player on from it. Initialize
 * wires the buttons and picks the ladder, and must come before any drawing. HistoryController has
 * DrawCurrentStatus paint the old state, saves the new one and passes it to UpdateHistoryPanel,
 * which flips the calendar and then runs ClimbLadder or ShowLoss. Those reveal one button: Close
 * goes on to another panel, while StartOver clears the ladder and has the controller reset the
 * saved career.
 */
using System.Globalization;

namespace Korvane.Game;

/// <summary>Plays the end of a season on the ladder: the calendar flips, then a league lights up or a life goes.</summary>
public sealed partial class HistoryPanel : LeaguePanel
{
    public UIManager uIManager = null!;
    public HistoryController historyController = null!;

    public required Text pastYearText;
    public required Text currentYearText;
    public required RectTransform calenderSheetFront;
    public required CanvasGroup calenderFrontCanvasGroup;
    public required RectTransform calenderSheetEndPoint;
    public required CanvasGroup ultimateGoal;
    public required Text ultimateGoalText;
    public required Titled calenderImage_2020;
    public required Titled calenderImage_2030;
    public required Button closeHistoryButton;
    public required Button startOverButton;

    /// <summary>The caption of the start-over button.</summary>
    public required Text buttonText;

    private Sequence? calenderSheetSequence;
    private Sequence? historyBarSequence;
    private List<Button> buttonList = [];
    private Vector3 _calenderStartPoint;
    private int _yearMetaActive;
    /// <summary>
    /// The index, _failedHistory and _playerWon are kept because the steps that read them run after
    /// the calendar's sequence or on a button press.
    /// </summary>
    private int _newLeagueIndex;
    private bool _failedHistory;
    private bool _playerWon;
    private bool _historySucceeded;

    private bool HasLives => _yearMetaActive != 0;

    public void Initialize()
    {
        closeHistoryButton.Clicked += Close;
        startOverButton.Clicked += StartOver;
        _calenderStartPoint = calenderSheetFront.Position;
        buttonList = [closeHistoryButton, startOverButton];
        ShowButton(null);
        _yearMetaActive = FirebaseController.YearMetaActive;
        _historySucceeded = false;
        // ResetDrawing works on the widgets chosen here; until then the selected bar is null and
        // the lists are empty.
        SelectLayout();
        ultimateGoalText.Value = $"Become a champion before year {Ladder.Current.GoalYear}!";
        calenderImage_2020.Text.Value = YearText(0);
        // YearText adds the first year, so it is taken off here: 2030 - 2020 gives 10, shown as
        // 2030.
        calenderImage_2030.Text.Value = YearText(Ladder.Current.GoalYear - Ladder.FirstYear);
        ResetDrawing();
    }

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        ShowButton(null);
        // Looked up at each showing, since completing a ladder can move the art on to the next
        // edition.
        var edition = _selectedLeagueVisualsData.GetVisualDataByHistoryCount();
        foreach (var (label, art) in _selectedLeagueImages.Zip(edition.visualData))
        {
            label.Show(art);
        }

        ultimateGoal.SetActive(HasLives);
        Layout.Lives.SetActive(HasLives);
        calenderImage_2020.SetActive(HasLives);
        calenderImage_2030.SetActive(HasLives);
    }

    /// <summary>Plays a season's change, given the state after it.</summary>
    public void UpdateHistoryPanel(int currentLeagueIndex, int currentYear, bool playerWon, bool failedHistory)
    {
        (_newLeagueIndex, _playerWon, _failedHistory) = (currentLeagueIndex, playerWon, failedHistory);
        ShowPanel();
        calenderSheetFront.Position = _calenderStartPoint;
        calenderFrontCanvasGroup.Alpha = 1;
        currentYearText.Value = YearText(currentYear);
        buttonText.Value = "Start over";
        // The index already counts this win: taking the last of 7 leagues makes it 7, and with no
        // league left to enter, no reward is promised.
        if (playerWon && currentLeagueIndex < _selectedLeagueImages.Count)
        {
            uIManager.PromiseLeagueReward();
        }

        if (HasLives)
        {
            StampGoal();
        }

        calenderSheetSequence?.Kill();
        // The outcome starts after 1.5 + 1 + 1 = 3.5 seconds, once the old sheet has faded.
        calenderSheetSequence = new Sequence(this)
            .AppendPause(1.5f)
            .Append(calenderSheetFront.TweenMove(calenderSheetEndPoint.Position, 1))
            .Append(calenderFrontCanvasGroup.TweenFade(0, 1))
            .OnComplete(playerWon ? ClimbLadder : ShowLoss);
    }

    protected override void Update()
    {
        if (DevelopmentKeys.Pressed(Key.O))
        {
            historyScrollRect.NormalizedPosition = 1;
        }
    }

    private static string YearText(int year) => (Ladder.FirstYear + year).ToString(CultureInfo.InvariantCulture);

    private void StampGoal()
    {
        ultimateGoal.Rect.SetScale(10);
        ultimateGoal.Alpha = 0;
        ultimateGoal.Rect.TweenScale(1, 1);
        ultimateGoal.TweenFade(1, 1);
    }

    private void ClimbLadder()
    {
        // IncreaseSeason raised the index before this, so it is at least 1. With 7 leagues, an
        // index of 3 lights entry 2 and fills the bar to 3/7; an index of 7 completes the ladder.
        int won = _newLeagueIndex - 1;
        _historySucceeded = _newLeagueIndex == _selectedLeagueImages.Count;
        buttonText.Value = _historySucceeded ? "NEW LEAGUES" : "NEXT";
        historyBarSequence?.Kill();
        historyBarSequence = new Sequence(this)
            .AppendPause(0.1f)
            .Append(Tweens.To(this, () => _selectedHistoryBar.FillAmount, SetBar, (won + 1f) / _selectedLeagueImages.Count, 1))
            .Append(_selectedSmallbars[won].fillBar.TweenFill(1, 0.5f))
            .Append(_selectedLeagueImages[won].title.TweenColor(Color.White, 1))
            .OnComplete(() => ShowButton(_historySucceeded ? startOverButton : closeHistoryButton));
    }

    private void ShowLoss()
    {
        ShowButton(_failedHistory ? startOverButton : closeHistoryButton);
        if (HasLives)
        {
            // The loss is already counted, so the first one crosses item 0. A count beyond the
            // list yields null and draws nothing.
            _selectedLifeItems.ElementAtOrDefault(historyController.CurrentLossCount - 1)?.DrawCross();
        }
    }

    /// <summary>
    /// Null matches neither button and so hides both.
    /// </summary>
    private void ShowButton(Button? shown) => buttonList.ForEach(button => button.SetActive(button == shown));

    private void Close()
    {
        if (_playerWon)
        {
            uIManager.ShowChampionPanel();
        }
        else
        {
            uIManager.ShowMainPanel();
        }

        uIManager.eliminationPanel.ResetUIItems();
    }

    private void StartOver()
    {
        HidePanel();
        ResetDrawing();
        // Reads the flag before it is cleared: true counts a completed ladder, while after the
        // last life it is false and the progress is only zeroed.
        historyController.ResetHistory(_historySucceeded);
        _historySucceeded = false;
        uIManager.ShowMainPanel();
    }
}
