namespace Korvane.Engine;

/// <summary>The sun, shining along its transform's forward direction, and the sky's light that fills the shade.</summary>
public sealed class Light : Component
{
    public required Color Sun { get; init; }

    /// <summary>What falls on a surface that faces up.</summary>
    public required Color Sky { get; init; }

    /// <summary>What the ground throws back on a surface that faces down.</summary>
    public required Color Ground { get; init; }

    public bool CastsShadows { get; set; } = true;
}
