using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Korvane.Desktop;

/// <summary>Draws what a camera sees: shadows, then opaque meshes near to far, then the rest far to near.</summary>
internal sealed class CameraPainter(GL gl, MeshPainter meshes, WidgetList labels, WidgetPainter widgets)
{
    private readonly List<MeshItem> _items = [];
    private readonly List<(Blend Blend, int Order, float Depth, int Index)> _queue = [];
    private readonly List<(float Depth, int Index)> _canvasQueue = [];
    private ShadowMap? _shadowMap;

    /// <summary>Draws into a part, in fractions, of a surface's anti-aliased buffer.</summary>
    public void Draw(Scene scene, Camera camera, Surface surface, Rect part)
    {
        var light = LightFor(scene, camera);
        var view = View.Of(camera, light);
        Gather(scene, camera, view);
        if (light is { CastsShadows: true } && camera.Target is null)
        {
            view = view with { WorldToShadow = DrawShadows(view) };
        }

        surface.Begin(antiAliased: true);
        gl.Confine(part, surface.Size);
        gl.ClearTo(camera.Background);
        foreach (var entry in _queue)
        {
            meshes.Draw(_items[entry.Index], view);
        }

        DrawCanvases(scene, camera, view);
        gl.Confine(Rect.Unit, surface.Size);
        _items.Clear();
    }

    private static bool Sees(Camera camera, Component component) => (camera.Layers & component.SceneObject.Layer) != 0;

    private static Light? LightFor(Scene scene, Camera camera)
    {
        foreach (var light in scene.Live<Light>())
        {
            if (Sees(camera, light))
            {
                return light;
            }
        }

        return null;
    }

    private void Gather(Scene scene, Camera camera, in View view)
    {
        _queue.Clear();
        foreach (var renderer in scene.Live<Renderer>())
        {
            if (!Sees(camera, renderer) || Canvas.IsOnScreen(renderer) || meshes.Prepare(renderer, view.Viewpoint) is not { } item)
            {
                continue;
            }

            if (item.Bounds.IsSeenThrough(view.ViewProjection))
            {
                float distance = Vector3.Distance(item.Bounds.Center, view.Viewpoint.Position);
                var blend = item.Material.Blend;
                _queue.Add((blend, item.Material.Order, blend == Blend.Opaque ? distance : -distance, _items.Count));
            }

            _items.Add(item);
        }

        _queue.Sort();
    }

    private Matrix4x4 DrawShadows(in View camera)
    {
        var sun = ShadowMap.FitTo(camera);
        (_shadowMap ??= new ShadowMap(gl)).Begin();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_items))
        {
            if (item.Renderer.CastsShadow && item.Bounds.IsSeenThrough(sun.ViewProjection))
            {
                meshes.Draw(item, sun, ShaderFeatures.DepthOnly);
            }
        }

        return ShadowMap.WorldToMap(sun);
    }

    private void DrawCanvases(Scene scene, Camera camera, in View view)
    {
        var canvases = scene.Live<Canvas>();
        _canvasQueue.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].IsInWorld && Sees(camera, canvases[i]))
            {
                _canvasQueue.Add((-Vector3.Distance(canvases[i].Transform.Position, view.Viewpoint.Position), i));
            }
        }

        _canvasQueue.Sort();
        labels.Clear();
        foreach (var (_, index) in _canvasQueue)
        {
            labels.Add(canvases[index]);
        }

        labels.Prepare();
        widgets.DrawInWorld(labels.Items, view);
    }
}
