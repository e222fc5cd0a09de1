using System.Runtime.CompilerServices;

namespace Korvane.Desktop;

/// <summary>Finds or makes the raster in which to show a drawing. Sprites of equal markup share theirs.</summary>
internal sealed class RasterStore(OpenGl gl, GpuCache cache)
{
    private readonly ConditionalWeakTable<Sprite, SvgDrawing> _sprites = [];
    private readonly ConditionalWeakTable<Text, TextDrawing> _labels = [];

    public SvgDrawing DrawingOf(Sprite sprite)
    {
        if (!_sprites.TryGetValue(sprite, out var drawing))
        {
            var shared = cache.Find<SharedDrawing>(sprite.Markup) ?? cache.Keep(sprite.Markup, new SharedDrawing(sprite));
            _sprites.Add(sprite, drawing = shared.Drawing);
        }

        return drawing;
    }

    public TextDrawing DrawingOf(Text label)
    {
        if (_labels.TryGetValue(label, out var drawing) && drawing.Shows(label))
        {
            return drawing;
        }

        while (drawing?.Rasters is [var outdated, ..])
        {
            cache.Release(outdated);
        }

        _labels.AddOrUpdate(label, drawing = new TextDrawing(label));
        return drawing;
    }

    /// <summary>The raster of exactly one size, which may still be being painted.</summary>
    public Raster Exact(Drawing drawing, PixelSize size)
    {
        foreach (var raster in drawing.Rasters)
        {
            if (raster.Size == size)
            {
                return cache.Find<Raster>(raster)!;
            }
        }

        var fresh = new Raster(gl, drawing, size);
        return cache.Keep(fresh, fresh);
    }

    /// <summary>A finished raster that can stand in for a size: the nearest, unless it would look blurred.</summary>
    public Raster? StandIn(Drawing drawing, PixelSize size)
    {
        const float MostEnlarged = 2.5f;
        (Raster? Raster, float Misfit) best = (null, float.MaxValue);
        foreach (var raster in drawing.Rasters)
        {
            var enlarged = size.ToVector() / raster.Size.ToVector();
            float misfit = MathF.Abs(MathF.Log(enlarged.X)) + MathF.Abs(MathF.Log(enlarged.Y));
            if (raster.IsReady && misfit < best.Misfit && enlarged.X < MostEnlarged)
            {
                best = (raster, misfit);
            }
        }

        return best.Raster is null ? null : cache.Find<Raster>(best.Raster);
    }

    /// <summary>Lets the cache forget a markup like anything else that nobody asks for.</summary>
    private sealed class SharedDrawing(Sprite sprite) : GpuResource
    {
        public SvgDrawing Drawing { get; } = new(sprite);

        public override void Dispose() { }
    }
}
