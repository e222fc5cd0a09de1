namespace Korvane.Game;

/// <summary>The game's four screen canvases, bottom first. The services' own canvases lie above all of them.</summary>
public sealed class ScreenLayers
{
    /// <summary>What points into the field, under every screen.</summary>
    public RectTransform Field { get; } = Canvas.OnScreen("Field", order: -1);

    /// <summary>The screens of which one is shown at a time.</summary>
    public RectTransform Screens { get; } = Canvas.OnScreen("Screens", order: 0);

    /// <summary>What opens over a screen.</summary>
    public RectTransform Popups { get; } = Canvas.OnScreen("Popups", order: 1);

    public RectTransform Coins { get; } = Canvas.OnScreen("Coins", order: 2);
}
