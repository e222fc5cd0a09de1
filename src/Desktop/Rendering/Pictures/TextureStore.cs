/*
 * Gives each kind of texture its own route to something the graphics card can sample. Find answers
 * null while a picture is not there yet or cannot be shown, so it has to be asked again. Uploads
 * live in the cache, while decoded or copied pixels stay in a weak table keyed by their texture,
 * so an upload that the cache has dropped can be repeated without decoding.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>Brings each kind of texture onto the graphics card.</summary>
internal sealed class TextureStore(OpenGl gl, GpuCache cache, RasterStore rasters, bool waitsForPictures)
{
    private readonly ConditionalWeakTable<Texture, Task<Pixels?>> _heldPixels = [];

    /// <summary>The texture's pixels, or none while there are none to show.</summary>
    public GpuTexture? Find(Texture texture) => texture switch
    {
        VectorTexture vector => RasterOf(vector).Texture,
        RenderTexture => cache.Find<Surface>(texture)?.Picture,
        Texture2D { Pixels: { } rgba } plain => Upload(plain, rgba),
        EncodedTexture encoded => Upload(texture, _heldPixels.GetValue(encoded, Decode)),
        _ => _heldPixels.TryGetValue(texture, out var copied) ? Upload(texture, copied) : null,
    };

    /// <summary>Starts to paint a material's vector textures without waiting, and says whether they are all finished.</summary>
    public bool Request(Material material)
    {
        bool isReady = true;
        foreach (var texture in material.Textures.Values)
        {
            // The &= runs its right side even after a false, so one unfinished raster does not
            // keep the later ones from being started.
            isReady &= texture is not VectorTexture vector || RasterOf(vector).IsReady;
        }

        return isReady;
    }

    /// <summary>Keeps copied pixels for as long as the game keeps their texture.</summary>
    public void Hold(Texture2D texture, Pixels pixels)
    {
        if (_heldPixels.TryGetValue(texture, out var earlier))
        {
            earlier.Result?.Dispose();
        }

        _heldPixels.AddOrUpdate(texture, Task.FromResult<Pixels?>(pixels));
        // The upload of held pixels compares no version, so without this the old picture would go
        // on being shown.
        cache.Release(texture);
    }

    private static Task<Pixels?> Decode(Texture texture) => Task.Run(() =>
    {
        const long MostPixels = 4096 * 4096;
        using var file = SKData.CreateCopy(((EncodedTexture)texture).File);
        using var image = SKImage.FromEncodedData(file);
        // The long product keeps huge sides from overflowing. 8192 x 2048 is exactly the limit and
        // passes; 5000 x 4000 gives null, which stays in the table, so it is not tried again.
        return image is not null && (long)image.Width * image.Height <= MostPixels ? Pixels.From(image) : null;
    });

    private Raster RasterOf(VectorTexture texture) =>
        rasters.Exact(rasters.DrawingOf(texture.Sprite), PixelSize.Near(new Vector2(texture.Width, texture.Height)));

    /// <summary>
    /// Until decoding is done this gives null, unless waitsForPictures is set, when Result blocks
    /// the caller.
    /// </summary>
    private unsafe GpuTexture? Upload(Texture texture, Task<Pixels?> source) =>
        cache.Find<GpuTexture>(texture)
        ?? ((source.IsCompleted || waitsForPictures) && source.Result is { } pixels
            ? cache.Keep(texture, new GpuTexture(gl, pixels.Size, pixels.Data) { IsOpaque = pixels.IsOpaque })
            : null);

    private unsafe GpuTexture Upload(Texture2D texture, byte[] rgba)
    {
        // Changed pixels are uploaded again only if the texture's version has changed too.
        if (cache.Find<GpuTexture>(texture) is { } uploaded && uploaded.Version == texture.Version)
        {
            return uploaded;
        }

        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, rgba);
        using var pixels = Pixels.From(image);
        return cache.Keep(texture, new GpuTexture(gl, pixels.Size, pixels.Data) { Version = texture.Version });
    }
}
