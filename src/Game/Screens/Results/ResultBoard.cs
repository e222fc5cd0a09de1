namespace Korvane.Game;

/// <summary>The widgets that the victory, champion and defeat panels have in common.</summary>
public sealed class ResultBoard
{
    public required RectTransform header;
    public required RectTransform scoreHolder;
    public required Image playerLogo;
    public required Image opponentLogo;
    public required Text playerName;
    public required Text opponentName;
    public required Text playerScoreText;
    public required Text opponentScoreText;
    public required CanvasGroup sliderCanvasGroup;
    public required Image progressSlider;
    public required Image leagueIcon;

    /// <summary>The group that fades in last; it holds the plain way on.</summary>
    public required CanvasGroup claimButtonCanvasGroup;
}
