/*
 * Paints shapes one over another into a pixel buffer and encodes it as PNG; later fills blend over
 * earlier ones.
 */
using System.Numerics;

namespace Korvane.Backend;

/// <summary>A small square picture on which shapes are painted with smooth edges. Colours are 0xRRGGBB.</summary>
internal sealed class Canvas
{
    public const int Size = 128;

    private readonly byte[] _pixels = new byte[Size * Size * Png.BytesPerPixel];

    public void Fill(Shape shape, int colour, float opacity = 1)
    {
        for (var pixel = 0; pixel < Size * Size; pixel++)
        {
            var centre = new Vector2(pixel % Size + 0.5f, pixel / Size + 0.5f);
            // Distance is negative inside a shape. At -0.5 or less a pixel is fully covered, at 0
            // half, and from 0.5 on not at all, which smooths the edge.
            var cover = Math.Clamp(0.5f - shape.Distance(centre), 0, 1) * opacity;
            for (var channel = 0; cover > 0 && channel < Png.BytesPerPixel; channel++)
            {
                ref var value = ref _pixels[pixel * Png.BytesPerPixel + channel];
                value = (byte)MathF.Round(float.Lerp(value, (colour >> (16 - 8 * channel)) & 0xFF, cover));
            }
        }
    }

    public byte[] ToPng() => Png.Encode(_pixels, Size);
}
