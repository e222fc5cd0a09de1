using System.Globalization;

namespace Korvane.Game;

/// <summary>Plays the end of a season on the ladder: the calendar flips, then a league lights up or a life goes.</summary>
public sealed class HistoryPanel : LeaguePanel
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

    public required ScrollList historyScrollRect;
    public required LadderLayout currentHistoryObject;
    public required LadderLayout alternativeHistoryObject;

    /// <summary>The tint of a league that has not been won.</summary>
    public required Color darkColor;

    private Vector3 _calenderStartPoint;
    private int _newLeagueIndex;
    private bool _failedHistory;
    private bool _playerWon;
    private bool _historySucceeded;

    public LadderLayout Layout => FirebaseController.LongHistoryActive ? alternativeHistoryObject : currentHistoryObject;

    public void Initialize()
    {
        closeHistoryButton.Clicked += Close;
        startOverButton.Clicked += StartOver;
        _calenderStartPoint = calenderSheetFront.Position;
        ShowButton(null);
        currentHistoryObject.SetActive(false);
        alternativeHistoryObject.SetActive(false);
        Layout.SetActive(true);
        historyScrollRect.Content.Size = historyScrollRect.Content.Size with { Y = Layout.Rungs.Size.Y };
        ultimateGoalText.Value = $"Become a champion before year {Ladder.Current.GoalYear}!";
        calenderImage_2020.Text.Value = YearText(0);
        calenderImage_2030.Text.Value = YearText(Ladder.Current.GoalYear - Ladder.FirstYear);
        ResetDrawing();
    }

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        ShowButton(null);
        foreach (var (label, art) in Layout.leagueImages.Zip(LadderArt))
        {
            label.Show(art);
        }

        ultimateGoal.SetActive(Ladder.HasLives);
        Layout.Lives.SetActive(Ladder.HasLives);
        calenderImage_2020.SetActive(Ladder.HasLives);
        calenderImage_2030.SetActive(Ladder.HasLives);
    }

    /// <summary>Draws the state before a season's change.</summary>
    public void DrawCurrentStatus(int currentLeagueIndex, int currentYear)
    {
        pastYearText.Value = YearText(currentYear);
        SetBar((float)currentLeagueIndex / Layout.leagueImages.Count);
        foreach (var (league, bar) in Layout.leagueImages.Zip(Layout.smallBarImages).Take(currentLeagueIndex))
        {
            league.title.Color = Color.White;
            bar.fillBar.FillAmount = bar.fillBarShadow.FillAmount = 1;
        }

        foreach (var life in Layout.lifeItems.Take(Ladder.HasLives ? historyController.CurrentLossCount : 0))
        {
            life.DrawInstant();
        }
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
        if (playerWon && currentLeagueIndex < Layout.leagueImages.Count)
        {
            uIManager.PromiseLeagueReward();
        }

        if (Ladder.HasLives)
        {
            StampGoal();
        }

        new Sequence(this)
            .AppendInterval(1.5f)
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
        int won = _newLeagueIndex - 1;
        _historySucceeded = _newLeagueIndex == Layout.leagueImages.Count;
        buttonText.Value = _historySucceeded ? "NEW LEAGUES" : "NEXT";
        new Sequence(this)
            .AppendInterval(0.1f)
            .Append(Tweens.To(this, () => Layout.historyBar.FillAmount, SetBar, (won + 1f) / Layout.leagueImages.Count, 1))
            .Append(Layout.smallBarImages[won].fillBar.TweenFill(1, 0.5f))
            .Append(Layout.leagueImages[won].title.TweenColor(Color.White, 1))
            .OnComplete(() => ShowButton(_historySucceeded ? startOverButton : closeHistoryButton));
    }

    private void ShowLoss()
    {
        ShowButton(_failedHistory ? startOverButton : closeHistoryButton);
        if (Ladder.HasLives)
        {
            Layout.lifeItems.ElementAtOrDefault(historyController.CurrentLossCount - 1)?.DrawCross();
        }
    }

    /// <summary>Fills the ladder's bar and keeps its tip in view.</summary>
    private void SetBar(float fill) => historyScrollRect.NormalizedPosition = Layout.historyBar.FillAmount = fill;

    private void ShowButton(Button? button)
    {
        closeHistoryButton.SetActive(button == closeHistoryButton);
        startOverButton.SetActive(button == startOverButton);
    }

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
        historyController.ResetHistory(_historySucceeded);
        _historySucceeded = false;
        uIManager.ShowMainPanel();
    }

    private void ResetDrawing()
    {
        Layout.lifeItems.ForEach(life => life.ResetItem());
        Layout.smallBarImages.ForEach(bar => bar.fillBar.FillAmount = 0);
        Layout.leagueImages.ForEach(league => league.title.Color = darkColor);
        Layout.historyBar.FillAmount = 0;
    }
}
