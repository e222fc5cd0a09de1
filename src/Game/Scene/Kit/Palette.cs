namespace Korvane.Game;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>Outlines, shadows and dark text.</summary>
    public static readonly Color Ink = Color.Hex(0x0E1B3D);

    public static readonly Color PanelTop = Color.Hex(0x2450B8);
    public static readonly Color PanelBottom = Color.Hex(0x16307A);

    /// <summary>Cards and light text.</summary>
    public static readonly Color Paper = Color.Hex(0xF6F8FF);

    /// <summary>Secondary text on blue.</summary>
    public static readonly Color Mist = Color.Hex(0xB9CCF7);

    /// <summary>Secondary text on paper.</summary>
    public static readonly Color Slate = Color.Hex(0x55679A);

    public static readonly Color Sky = Color.Hex(0x2F8CFF);

    /// <summary>The one main button of a screen.</summary>
    public static readonly Color Go = Color.Hex(0x35C759);

    /// <summary>Coins, rewards and trophies.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC629);

    /// <summary>Failure, and the opponent.</summary>
    public static readonly Color Red = Color.Hex(0xF0453A);

    /// <summary>Anything paid by an advert.</summary>
    public static readonly Color Advert = Color.Hex(0x9B5CFF);
}
