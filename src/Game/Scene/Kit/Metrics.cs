namespace Korvane.Game;

/// <summary>The measures that all screens share, in screen pixels.</summary>
public static class Metrics
{
    public const float Margin = 48;

    /// <summary>The advert banner covers this much of the bottom of the screen.</summary>
    public const float BannerHeight = 162;

    /// <summary>Nothing that matters lies lower than this.</summary>
    public const float SafeBottom = BannerHeight + Margin;

    public const float ContentWidth = Screen.Width - 2 * Margin;
}
