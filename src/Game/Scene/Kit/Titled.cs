namespace Korvane.Game;

/// <summary>A ribbon, tag or pill, and what stands on it.</summary>
public sealed class Titled : Widget
{
    public required Image Ground { get; init; }
    public required Text Text { get; init; }
    public Image? Icon { get; set; }
}
