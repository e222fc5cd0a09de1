namespace Korvane.Game;

/// <summary>The layers that searches on the field are limited to.</summary>
public static class Layers
{
    public const int Receiver = 1 << 8;

    /// <summary>What the lane game's throw can be aimed at.</summary>
    public const int CatchCollider = 1 << 9;
}
