namespace Korvane.Desktop;

/// <summary>A graphic, or a mesh among the widgets, that is on show in this frame.</summary>
internal struct WidgetItem
{
    public required Component Component;
    public required bool IsInWorld;

    /// <summary>The alpha of all the groups above it.</summary>
    public required float Alpha;

    /// <summary>What the masks above it leave of the screen, in fractions.</summary>
    public required Rect Clip;

    /// <summary>What it covers, in its own space.</summary>
    public Rect Area;

    /// <summary>The part of its picture that it shows, in fractions.</summary>
    public Rect Uv;

    /// <summary>The border of a sliced image in its own space: left, top, right and bottom.</summary>
    public Vector4 Border;

    public Raster? Raster;
}
