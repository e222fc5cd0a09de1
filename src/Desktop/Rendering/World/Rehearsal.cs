using System.Diagnostics;

namespace Korvane.Desktop;

/// <summary>Gets the whole scene ready, active or not, while a screen hides the world, so that nothing stalls later.</summary>
/// <remarks>Art is parsed and textures are painted on worker threads, and a few shaders are compiled in each frame.</remarks>
internal sealed class Rehearsal(CameraPainter cameras, TextureStore textures, RasterStore rasters)
{
    /// <summary>The first frames of a run are left alone, so that its first screen comes as early as it can.</summary>
    private const int QuietFrames = 2;

    private static readonly TimeSpan TimeInEachFrame = TimeSpan.FromMilliseconds(4);

    /// <summary>Hashes of all that decides how the driver compiles a shader, and of the textures that it reads.</summary>
    private readonly HashSet<int> _done = [];

    private List<Renderer> _cast = [];
    private Camera? _camera;
    private int _frames;

    public void Advance(Scene scene, Camera camera, Surface frame)
    {
        if (_frames++ < QuietFrames)
        {
            return;
        }

        // Another camera means another scene.
        if (camera != _camera)
        {
            _camera = camera;
            _cast = scene.Everything<Renderer>();
            ParseArt(scene);
        }

        long start = Stopwatch.GetTimestamp();
        Rehearse(_cast, scene, camera, frame, start);
        Rehearse(scene.Live<Renderer>(), scene, camera, frame, start);
    }

    private static int PartOf(Renderer renderer, Material material, bool isOnScreen)
    {
        bool isCoarse = renderer is MeshRenderer { Mesh.IsCoarse: true };
        int part = HashCode.Combine(material.Shader, material.Blend, renderer.CastsShadow, isCoarse, isOnScreen);
        foreach (var texture in material.Textures.Values)
        {
            part = HashCode.Combine(part, (texture as VectorTexture)?.Sprite.Name);
        }

        return part;
    }

    private void ParseArt(Scene scene)
    {
        var sprites = scene.Everything<Image>().Select(image => image.Sprite).OfType<Sprite>();
        List<SvgDrawing> drawings = [.. sprites.Select(rasters.DrawingOf).Distinct()];
        Task.Run(() => drawings.ForEach(drawing => drawing.ParseAhead()));
    }

    /// <summary>Asking for the textures in every frame also keeps them from being dropped as unused.</summary>
    private void Rehearse(List<Renderer> renderers, Scene scene, Camera camera, Surface frame, long start)
    {
        foreach (var renderer in renderers)
        {
            if (renderer is { IsDestroyed: false, Material: { } material } && CameraPainter.Sees(camera, renderer)
                && textures.Request(material)
                && Stopwatch.GetElapsedTime(start) < TimeInEachFrame
                && _done.Add(PartOf(renderer, material, Canvas.IsOnScreen(renderer))))
            {
                cameras.Rehearse(scene, camera, frame, renderer);
            }
        }
    }
}
