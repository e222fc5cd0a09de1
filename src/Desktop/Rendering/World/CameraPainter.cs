/*
 * Draws one camera's share of a frame. Draw gathers the renderers into _items, with the visible
 * ones queued by index, then DrawMeshes renders the shadow map, sorts the queue, draws it and
 * empties both lists. World canvases follow, so that their widgets are tested against the depth of
 * the meshes. Rehearse takes a single renderer down a similar path with a blank mesh.
 */
using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Draws what a camera sees: shadows, then opaque meshes near to far, then the rest far to near.</summary>
internal sealed class CameraPainter(OpenGl gl, SmoothBuffer smooth, MeshPainter meshes, WidgetList labels, WidgetPainter widgets)
{
    private readonly List<MeshItem> _items = [];
    /// <summary>
    /// Tuples sort by their first differing field: blend, then the material's order, then depth.
    /// The index leads back into _items and settles ties in the order of gathering.
    /// </summary>
    private readonly List<(Blend Blend, int Order, float Depth, int Index)> _queue = [];
    private readonly List<(float Depth, int Index)> _canvasQueue = [];
    private ShadowMap? _shadowMap;

    /// <summary>Draws a part, in fractions, of a surface into the anti-aliased buffer.</summary>
    public void Draw(Scene scene, Camera camera, Surface surface, Rect part)
    {
        var light = LightFor(scene, camera);
        var view = View.Of(camera, light);
        foreach (var renderer in scene.Live<Renderer>())
        {
            if (Sees(camera, renderer) && !Canvas.IsOnScreen(renderer))
            {
                Add(renderer, view);
            }
        }

        DrawMeshes(camera, light, view, surface, part);
        DrawCanvases(scene, camera, view);
        // DrawMeshes confined drawing to this camera's part, and the canvases still needed that.
        gl.Confine(Rect.Unit, surface.Size);
    }

    /// <summary>Goes through the motions of drawing one renderer as a camera would, without touching a pixel.</summary>
    public void Rehearse(Scene scene, Camera camera, Surface surface, Renderer renderer)
    {
        // The renderer must have a material, which Rehearsal checks before it calls.
        var item = meshes.PrepareBlank(renderer);
        var view = View.OfScreen;
        if (LightFor(scene, camera) is { CastsShadows: true } && !Canvas.IsOnScreen(renderer))
        {
            // The matrix only has to be present, since that is what selects the shader with
            // shadows; its value does not matter for a triangle of no size.
            view = view with { WorldToShadow = Matrix4x4.Identity };
            (_shadowMap ??= new ShadowMap(gl)).Begin();
            if (renderer.CastsShadow)
            {
                meshes.Draw(item, View.OfScreen, ShaderFeatures.DepthOnly);
            }
        }

        // Drawing has to return from the shadow map to the surface's buffer.
        smooth.Begin(surface);
        meshes.Draw(item, view);
    }

    public static bool Sees(Camera camera, Component component) => (camera.Layers & component.SceneObject.Layer) != 0;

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

    private void Add(Renderer renderer, in View view)
    {
        if (meshes.Prepare(renderer, view.Viewpoint) is not { } item)
        {
            return;
        }

        // A mesh out of the camera's sight is not queued but still joins _items, because its
        // shadow may fall into view.
        if (item.Bounds.IsSeenThrough(view.ViewProjection))
        {
            float distance = Vector3.Distance(item.Bounds.Center, view.Viewpoint.Position);
            var blend = renderer.Opacity < 1 ? Blend.Transparent : item.Material.Blend;
            // Negating the distance puts far things first: at 10 and 4 units away they get -10 and
            // -4. The count is the index that the item receives just below.
            _queue.Add((blend, item.Material.Order, blend == Blend.Opaque ? distance : -distance, _items.Count));
        }

        _items.Add(item);
    }

    private void DrawMeshes(Camera camera, Light? light, View view, Surface surface, Rect part)
    {
        if (light is { CastsShadows: true } && camera.Target is null)
        {
            // The shadow matrix goes into this method's own copy of the view, so the canvases are
            // drawn without it. The map has to be finished before the buffer is begun, as it is
            // drawn into a framebuffer of its own.
            view = view with { WorldToShadow = DrawShadows(view) };
        }

        smooth.Begin(surface);
        // Confining comes before clearing, so that the background fills this camera's part and
        // leaves the rest of the surface alone.
        gl.Confine(part, surface.Size);
        gl.ClearTo(camera.Background);
        _queue.Sort();
        foreach (var entry in _queue)
        {
            var item = _items[entry.Index];
            if (item.Renderer.Opacity < 1)
            {
                // Its depth goes first, so that it does not show its own far side.
                meshes.Draw(item, view, groupAlpha: 0);
            }

            meshes.Draw(item, view, groupAlpha: item.Renderer.Opacity);
        }

        _queue.Clear();
        _items.Clear();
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
                // Distances are negated so that the farthest canvas is listed first and nearer
                // ones are drawn over it.
                _canvasQueue.Add((-Vector3.Distance(canvases[i].Transform.Position, view.Viewpoint.Position), i));
            }
        }

        _canvasQueue.Sort();
        labels.Clear();
        foreach (var (_, index) in _canvasQueue)
        {
            labels.Add(canvases[index]);
        }

        // This only completes the items here: a widget in the world never counts as covering the
        // screen, so none are dropped.
        labels.Prepare();
        widgets.DrawInWorld(labels.Items, view);
    }
}
