using System.Runtime.CompilerServices;

namespace Korvane.Desktop;

/// <summary>
/// Works out where a graphic lies and which raster shows it. One that is at rest gets a raster of its exact size, laid on
/// whole pixels; one that is growing or shrinking makes do with what there is.
/// </summary>
internal sealed class WidgetFitter(RasterStore rasters, bool waitsForPictures)
{
    /// <summary>Frames without a change of size after which a graphic counts as at rest.</summary>
    private const int FramesToRest = 3;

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
        bool isAtRest = _motions.GetOrCreateValue(graphic).Follow(drawnSize * scale) || waitsForPictures;

        if (drawing is not null)
        {
            item.Raster = Choose(drawing, drawnSize * density, scale, isAtRest);
        }

        if (isAtRest && !item.IsInWorld && toWorld.IsUpright())
        {
            Snap(ref item, toWorld.Translation.XY() * density, scale * density, keepsSize: drawing is not null && item.Border == default);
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

    /// <summary>Sets the item's area and border; gives its drawing, and the size in its own space at which that is drawn.</summary>
    private (Drawing? Drawing, Vector2 Size) Lay(Graphic graphic, ref WidgetItem item)
    {
        var rect = item.Area = graphic.Rect.Rect;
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

    private Raster Choose(Drawing drawing, Vector2 unscaledPixels, Vector2 scale, bool isAtRest)
    {
        if (!isAtRest)
        {
            // Whatever pops up or splashes down is on its way to its natural size.
            var natural = PixelSize.Near(unscaledPixels);
            return rasters.StandIn(drawing, natural) ?? rasters.Exact(drawing, natural);
        }

        var size = PixelSize.Near(unscaledPixels * scale);
        var exact = rasters.Exact(drawing, size);
        return exact.IsReady || waitsForPictures ? exact : rasters.StandIn(drawing, size) ?? exact;
    }

    /// <summary>How long a graphic has kept its size.</summary>
    private sealed class Motion
    {
        private Vector2 _size;
        private int _stillFrames;

        public bool Follow(Vector2 size)
        {
            bool isStill = Vector2.Distance(size, _size) < 0.002f;
            (_size, _stillFrames) = (size, isStill ? Math.Min(_stillFrames + 1, FramesToRest) : 0);
            return _stillFrames == FramesToRest;
        }
    }
}
