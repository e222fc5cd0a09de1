using System.Globalization;

namespace Korvane.Game;

/// <summary>Closes a match or a league: a header, the score and the way through the bracket come in one by one.</summary>
public abstract class ResultPanel : LeaguePanel
{
    // The slider's fill at each stage of the bracket, and last with the league won.
    private const float sliderValueMatch0 = 0;
    private const float sliderValueMatch1 = 0.32f;
    private const float sliderValueMatch2 = 0.56f;
    private const float sliderValueMatch3 = 0.82f;
    private const float sliderValueMatch4 = 1;

    public static readonly IReadOnlyList<float> sliderValueList =
        [sliderValueMatch0, sliderValueMatch1, sliderValueMatch2, sliderValueMatch3, sliderValueMatch4];

    public required ResultBoard board;

    private LeagueVisuals _selectedVisuals = null!;
    private List<Sprite> leagueIconList = [];
    private Sequence? _sequence;

    /// <summary>The stage of the bracket at which the slider starts.</summary>
    protected virtual int Stage => Math.Min(gameManager.PlayerPositionInLeague, EliminationSaveData.StageCount);

    protected virtual int ShownLeague => LeagueIndex;

    protected virtual string PlayerName => gameManager.playerController.playerName;

    public virtual void Initialize()
    {
        _selectedVisuals = SelectLadder();
        leagueIconList = _selectedVisuals.GetVisualDataByHistoryCount().visualData.ConvertAll(art => art.leagueBadgeSmall);
    }

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        board.playerName.Value = GameManager.ShownName(PlayerName);
        board.playerLogo.Sprite = gameManager.PlayerLogo;
        board.playerScoreText.Value = Digits(gameManager.scoreHolder.playerScore);
        board.opponentName.Value = gameManager.currentOpponent.team.teamName;
        board.opponentLogo.Sprite = gameManager.currentOpponent.team.teamLogo;
        board.opponentScoreText.Value = Digits(gameManager.scoreHolder.opponentScore);
        board.leagueIcon.Sprite = leagueIconList[Math.Clamp(ShownLeague, 0, leagueIconList.Count - 1)];
        PlayPanelAnimations();
    }

    public void PlayPanelAnimations()
    {
        _sequence?.Kill();
        board.header.SetScale(10);
        board.scoreHolder.SetScale(0);
        board.sliderCanvasGroup.Alpha = 0;
        board.progressSlider.FillAmount = sliderValueList[Stage];

        // The last group takes the pointer only once it starts to show.
        var lastGroup = board.claimButtonCanvasGroup;
        lastGroup.SetVisible(false);
        _sequence = new Sequence(this)
            .AppendPause(0.1f)
            .Append(board.header.TweenScale(1, 0.3f))
            .AppendPause(0.5f)
            .Append(board.scoreHolder.TweenScale(1, 0.3f))
            .AppendPause(0.5f)
            .Append(board.sliderCanvasGroup.TweenFade(1, 0.5f))
            .Unscaled();
        AppendOffer(_sequence);
        _sequence
            .AppendAction(() => lastGroup.Interactable = lastGroup.BlocksPointer = true)
            .Append(lastGroup.TweenFade(1, 0.5f));
    }

    protected static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Hides what the panel offers, and adds the steps that bring it in after the slider.</summary>
    protected abstract void AppendOffer(Sequence entry);
}
