using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>A picture in memory as the graphics card takes it: premultiplied BGRA, bottom row first.</summary>
internal sealed unsafe class Pixels(PixelSize size) : IDisposable
{
    private readonly SKBitmap _bitmap = new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    public PixelSize Size => size;
    public void* Data => (void*)_bitmap.GetPixels();

    public bool IsOpaque =>
        !MemoryMarshal.Cast<byte, uint>(_bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFF);

    /// <summary>Paints on a canvas whose origin is at the top left, and whose area is stretched over all the pixels.</summary>
    public static Pixels Paint(PixelSize size, Vector2 area, Action<SKCanvas> paint)
    {
        var pixels = new Pixels(size);
        using var canvas = new SKCanvas(pixels._bitmap);
        canvas.Clear();
        canvas.Translate(0, size.Height);
        canvas.Scale(size.Width / area.X, -size.Height / area.Y);
        paint(canvas);
        return pixels;
    }

    /// <summary>The pixels of an image, no larger than a texture may be.</summary>
    public static Pixels From(SKImage image)
    {
        var area = new Vector2(image.Width, image.Height);
        return Paint(PixelSize.Near(area), area, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    /// <summary>Lays the picture on black, as a window shows it.</summary>
    public Pixels Flatten()
    {
        using var canvas = new SKCanvas(_bitmap);
        canvas.DrawColor(SKColors.Black, SKBlendMode.DstOver);
        return this;
    }

    /// <summary>The same picture with its top row first, as files have it.</summary>
    public SKImage ToImage()
    {
        using var upsideDown = SKImage.FromBitmap(_bitmap);
        using var upright = From(upsideDown);
        return SKImage.FromBitmap(upright._bitmap);
    }

    public void Dispose() => _bitmap.Dispose();
}
