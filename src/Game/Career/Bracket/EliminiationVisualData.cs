namespace Korvane.Game;

/// <summary>How the bracket looks in one league.</summary>
public sealed class EliminiationVisualData
{
    public required Sprite backdropSprite;
    public required Sprite ribbonSprite;
    public required Sprite bottomLineSprite;
    public required Sprite cupWinnerBackgroundHighlight;
    public required Color lineColor;
    public required Color highlightBorderColor;
    public required Color defaultNameTextColor;
    public required Color playerNameTextColor;

    /// <summary>Shown when the league is won.</summary>
    public required SceneObject? cup;

    public float leagueNameOffsetY;
    public float cupOffsetY;
}
