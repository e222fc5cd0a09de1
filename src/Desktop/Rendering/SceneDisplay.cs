using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>Draws scenes with OpenGL into a picture of the game's screen, at any real resolution.</summary>
public sealed class SceneDisplay : IDisplay, IDisposable
{
    /// <summary>How many screenfuls of pictures are kept after they have gone from view.</summary>
    private const int IdleScreens = 3;

    private readonly OpenGl _gl;
    private readonly GpuCache _cache = new();
    private readonly TextureStore _textures;
    private readonly WidgetFitter _fitter;
    private readonly WidgetList _onScreen;
    private readonly WidgetPainter _widgets;
    private readonly CameraPainter _cameras;
    private readonly List<(int Order, int Index)> _canvasQueue = [];
    private readonly SmoothBuffer _smooth;
    private readonly Rehearsal _rehearsal;
    private Surface _frame;

    /// <param name="waitsForPictures">Shows every picture exact and at once, however long that holds a frame up.</param>
    internal SceneDisplay(OpenGl gl, PixelSize size, bool waitsForPictures)
    {
        var shaders = new ShaderLibrary(gl);
        var rasters = new RasterStore(gl, _cache);
        _gl = gl;
        _textures = new TextureStore(gl, _cache, rasters, waitsForPictures);
        _fitter = new WidgetFitter(rasters, waitsForPictures);
        _onScreen = new WidgetList(_fitter, _textures);
        _frame = new Surface(gl, size);
        _smooth = new SmoothBuffer(gl);

        var meshes = new MeshPainter(gl, _cache, shaders, _textures);
        _widgets = new WidgetPainter(gl, shaders, _textures, meshes);
        _cameras = new CameraPainter(gl, _smooth, meshes, new WidgetList(_fitter, _textures), _widgets);
        _rehearsal = new Rehearsal(_cameras, _textures, rasters);
        gl.BlendFunc(Gl.One, Gl.OneMinusSrcAlpha);
        gl.DepthFunc(Gl.LessOrEqual);
    }

    /// <summary>The real resolution of the game's screen.</summary>
    public PixelSize Size
    {
        get => _frame.Size;
        set
        {
            if (value != Size)
            {
                _frame.Dispose();
                _frame = new Surface(_gl, value);
                _smooth.Shrink();
            }
        }
    }

    public void Draw(Scene scene)
    {
        ListWidgets(scene);
        foreach (var camera in scene.Live<Camera>())
        {
            if (camera.Target is { } target && PartOnShow(target) is { } part)
            {
                DrawIntoTexture(scene, camera, target, part);
            }
        }

        // While an opaque screen hides the world, the main camera is not drawn, and its time goes into readying the
        // world's shaders and pictures instead, so that the first frame after the screen goes does not stall.
        var main = Camera.Main;
        if (main is not null && _onScreen.CoversScreen)
        {
            _rehearsal.Advance(scene, main, _frame);
        }

        DrawFrame(scene, _onScreen.CoversScreen ? null : main);
        _cache.EndFrame(idleBudget: IdleScreens * _frame.Bytes);
    }

    public void CopyPixels(RenderTexture? source, Rect part, Texture2D target)
    {
        var scene = App.Current.Scene;
        var camera = scene.Live<Camera>().Find(camera => camera.Target == source);
        var surface = source is null ? _frame
            : camera is not null ? DrawIntoTexture(scene, camera, source, Rect.Unit)
            : _cache.Find<Surface>(source);
        if (surface is not null)
        {
            _textures.Hold(target, source is null ? surface.Read(part).Flatten() : surface.Read(part));
        }
    }

    /// <summary>The frame that was drawn last.</summary>
    public SKImage Photograph()
    {
        using var pixels = _frame.Read(Rect.Unit).Flatten();
        return pixels.ToImage();
    }

    public void Dispose()
    {
        _cache.Dispose();
        _smooth.Dispose();
        _frame.Dispose();
    }

    /// <summary>Throws an <see cref="AssetException"/> unless a shader compiles.</summary>
    internal void CheckShader(string name) =>
        new ShaderProgram(_gl, name, ShaderFeatures.Skinned | ShaderFeatures.Instanced | ShaderFeatures.Textured).Delete();

    internal void Present(PixelSize window) => _frame.Present(window);

    private static int CountUpToLastMesh(ReadOnlySpan<WidgetItem> items)
    {
        int count = items.Length;
        while (count > 0 && !(items[count - 1].Component is Renderer renderer
            && renderer.MeshFor(View.OfScreen.Viewpoint) is { Indices.Length: > 0 }))
        {
            count--;
        }

        return count;
    }

    private void ListWidgets(Scene scene)
    {
        var canvases = scene.Live<Canvas>();
        _canvasQueue.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            if (!canvases[i].IsInWorld)
            {
                _canvasQueue.Add((canvases[i].Order, i));
            }
        }

        _canvasQueue.Sort();
        _onScreen.Clear();
        foreach (var (_, index) in _canvasQueue)
        {
            _onScreen.Add(canvases[index]);
        }

        _fitter.Density = Size.ToVector() / Screen.Size;
        _onScreen.Prepare();
    }

    /// <summary>The fractions of a render texture that the screen's widgets show, if any.</summary>
    private Rect? PartOnShow(RenderTexture texture)
    {
        Rect? part = null;
        foreach (ref readonly var item in _onScreen.Items)
        {
            if (item.Component is RawImage image && image.Texture == texture)
            {
                var (corner, opposite) = (item.Uv.Min, item.Uv.Max);
                var shown = Rects.Between(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
                part = part?.Union(shown) ?? shown;
            }
        }

        return part?.Intersect(Rect.Unit);
    }

    private Surface DrawIntoTexture(Scene scene, Camera camera, RenderTexture target, Rect part)
    {
        var size = PixelSize.Near(new Vector2(target.Width, target.Height) * _fitter.Density);
        var surface = _cache.Find<Surface>(target) is { } kept && kept.Size == size
            ? kept
            : _cache.Keep(target, new Surface(_gl, size));
        _cameras.Draw(scene, camera, surface, part);
        surface.Resolve(part);
        return surface;
    }

    /// <summary>Only meshes need anti-aliasing. The widgets above the last of them are far cheaper without.</summary>
    private void DrawFrame(Scene scene, Camera? camera)
    {
        var items = _onScreen.Items;
        int smooth = CountUpToLastMesh(items);
        if (camera is not null)
        {
            _cameras.Draw(scene, camera, _frame, Rect.Unit);
        }
        else if (smooth > 0 || !_onScreen.CoversScreen)
        {
            _smooth.Begin(_frame);
            _gl.ClearTo(Color.Black);
        }
        else
        {
            // A screen of flat widgets alone: nothing to smooth, so it goes straight into the frame.
            _frame.Begin();
            _widgets.DrawOnScreen(items, Size);
            return;
        }

        if (camera is not null && smooth > 0)
        {
            _gl.ResetDepth();
        }

        _widgets.DrawOnScreen(items[..smooth], Size);
        _frame.Resolve(Rect.Unit);
        _widgets.DrawOnScreen(items[smooth..], Size);
    }
}
