using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>Vector art or lettering that can be turned into pixels at any size, on any thread.</summary>
internal abstract class Drawing
{
    /// <summary>The size in screen pixels at which it was designed.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The sizes at which it has been rasterised and is still kept.</summary>
    public List<Raster> Rasters { get; } = [];

    public Pixels Rasterise(PixelSize size) => Pixels.Paint(size, Size, Paint);

    protected abstract void Paint(SKCanvas canvas);
}
