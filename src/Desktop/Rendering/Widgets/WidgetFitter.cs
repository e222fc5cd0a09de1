using System.Runtime.CompilerServices;

namespace Korvane.Desktop;

/// <summary>Works out where a graphic lies and which raster shows it.</summary>
/// <remarks>
/// One that is at rest gets a raster of its exact size, laid on whole pixels; one that is growing or shrinking makes do with
/// what there is.
/// </remarks>
internal sealed class WidgetFitter(RasterStore rasters, bool waitsForPictures)
{
    /// <summary>Frames without a change of size after which a graphic counts as at rest.</summary>
    private const int FramesToRest = 3;

    /// <summary>A graphic scaled beyond this is only waiting to splash down, and a sharp raster of it would be huge.</summary>
    private const float LargestRestingScale = 2.5f;

    private readonly ConditionalWeakTable<Graphic, Motion> _motions = [];

    /// <summary>Real pixels in one pixel of the game's screen.</summary>
    public Vector2 Density { get; set; }

    public void Fit(ref WidgetItem item)
    {
        if (item.Component is not Graphic graphic)
        {
            return;
        }

        var toWorld = graphic.Transform.LocalToWorld;
        var density = item.IsInWorld ? Vector2.One : Density;
        var scale = item.IsInWorld ? Vector2.One : new Vector2(toWorld.X.Length(), toWorld.Y.Length());
        var (drawing, drawnSize) = Lay(graphic, ref item);
        var motion = _motions.GetOrCreateValue(graphic);
        motion.Follow(drawnSize, scale);
        bool isAtRest = (motion.IsAtRest && MathF.Min(scale.X, scale.Y) < LargestRestingScale) || waitsForPictures;

        if (drawing is not null)
        {
            // Whatever pops up, pulses or splashes down is about its natural size most of the time.
            var size = PixelSize.Near(drawnSize * density * (isAtRest ? scale : Vector2.One));
            item.Raster = Choose(drawing, size, isPassing: motion.IsResizing && !isAtRest);
        }

        if (isAtRest && !item.IsInWorld && toWorld.IsUpright())
        {
            bool keepsSize = drawing is not null && item.Border == default;
            Snap(ref item, toWorld.Translation.XY() * density, scale * density, keepsSize);
            if (graphic is RawImage { Texture: RenderTexture texture })
            {
                AlignTexels(ref item, texture, item.Area.Size * scale * density);
            }
        }
    }

    private static Rect FitInto(Rect rect, Vector2 shape)
    {
        var size = shape * MathF.Min(rect.Width / shape.X, rect.Height / shape.Y);
        return new Rect(rect.Center - size / 2, size);
    }

    /// <summary>How much a sliced sprite's border is scaled: as asked, or less where opposite borders would overlap.</summary>
    private static Vector2 BorderScale(Image image, Sprite sprite)
    {
        var borders = new Vector2(sprite.Border.X + sprite.Border.Z, sprite.Border.Y + sprite.Border.W);
        var room = image.Rect.Size / Vector2.Max(borders, new Vector2(0.001f));
        return Vector2.Min(new Vector2(image.BorderScale), room);
    }

    private static void Snap(ref WidgetItem item, Vector2 origin, Vector2 pixelsPerUnit, bool keepsSize)
    {
        var min = Vector2.Round(origin + item.Area.Min * pixelsPerUnit);
        var size = keepsSize ? item.Area.Size * pixelsPerUnit : origin + item.Area.Max * pixelsPerUnit - min;
        var bothWays = new Vector4(pixelsPerUnit.X, pixelsPerUnit.Y, pixelsPerUnit.X, pixelsPerUnit.Y);
        item.Area = new Rect((min - origin) / pixelsPerUnit, Vector2.Max(Vector2.Round(size), Vector2.One) / pixelsPerUnit);
        item.Border = Vector4.Truncate(item.Border * bothWays + new Vector4(0.01f)) / bothWays;
    }

    /// <summary>A camera's picture that is shown at its own size stays sharp only if each texel falls on one pixel.</summary>
    private void AlignTexels(ref WidgetItem item, RenderTexture texture, Vector2 pixels)
    {
        var texels = PixelSize.Near(new Vector2(texture.Width, texture.Height) * Density).ToVector();
        if (Vector2.Distance(item.Uv.Size * texels, pixels) < 2)
        {
            item.Uv = new Rect(Vector2.Round(item.Uv.Min * texels) / texels, pixels / texels);
        }
    }

    /// <summary>Sets the item's area and border; gives its drawing, and the unscaled size at which that is drawn.</summary>
    private (Drawing? Drawing, Vector2 Size) Lay(Graphic graphic, ref WidgetItem item)
    {
        var rect = item.Area = graphic.Rect.Rect;
        item.Uv = (graphic as RawImage)?.UvRect ?? Rect.Unit;
        switch (graphic)
        {
            case Text label:
                var lettering = rasters.DrawingOf(label);
                item.Area = new Rect(rect.Min + lettering.Area.Min, lettering.Size);
                return (lettering, lettering.Size);
            case Image { Sprite: { } sprite, PreservesAspect: true }:
                item.Area = FitInto(rect, sprite.Size);
                return (rasters.DrawingOf(sprite), item.Area.Size);
            case Image { Sprite: { } sprite } image when sprite.Border != default:
                var scale = BorderScale(image, sprite);
                item.Border = sprite.Border * new Vector4(scale.X, scale.Y, scale.X, scale.Y);
                return (rasters.DrawingOf(sprite), sprite.Size * scale);
            case Image { Sprite: { } sprite }:
                return (rasters.DrawingOf(sprite), rect.Size);
            default:
                return (null, rect.Size);
        }
    }

    private Raster Choose(Drawing drawing, PixelSize size, bool isPassing)
    {
        if (isPassing && rasters.StandIn(drawing, size) is { } standIn)
        {
            return standIn;
        }

        var exact = rasters.Exact(drawing, size);
        return exact.IsReady || waitsForPictures ? exact : rasters.StandIn(drawing, size) ?? exact;
    }

    /// <summary>How a graphic's size has changed over the last frames.</summary>
    private sealed class Motion
    {
        private const float Tolerance = 0.002f;

        private Vector2? _size;
        private Vector2 _scaledSize;
        private int _stillFrames;

        public bool IsAtRest => _stillFrames == FramesToRest;

        /// <summary>Its rectangle is changing, not just its scale.</summary>
        public bool IsResizing { get; private set; }

        public void Follow(Vector2 size, Vector2 scale)
        {
            bool isStill = Vector2.Distance(size * scale, _scaledSize) < Tolerance;
            IsResizing = Vector2.Distance(size, _size ?? size) >= Tolerance;
            (_size, _scaledSize, _stillFrames) = (size, size * scale, isStill ? Math.Min(_stillFrames + 1, FramesToRest) : 0);
        }
    }
}
