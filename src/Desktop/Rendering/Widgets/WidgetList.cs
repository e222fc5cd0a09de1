/*
 * Walks the tree under a canvas and lists what is to be drawn, a parent before its children and an
 * earlier sibling before a later one, so that later items lie on top. A caller clears the list,
 * adds its canvases from back to front and then calls Prepare, which has the fitter complete the
 * items and cuts off whatever a covering one hides. Items is read after that.
 */
using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>What some canvases show in this frame, back to front, without whatever is hidden, clipped away or covered.</summary>
internal sealed class WidgetList(WidgetFitter fitter, TextureStore textures)
{
    /// <summary>An alpha below this changes no pixel.</summary>
    private const float Invisible = 0.002f;

    private readonly List<WidgetItem> _items = [];

    /// <summary>
    /// The span lies over the list's own storage, so a write through it changes the listed item.
    /// Adding or removing items makes an earlier span stale, which is why Prepare asks for it
    /// afresh each time.
    /// </summary>
    public Span<WidgetItem> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>The first item is opaque and fills the screen, so nothing behind it need be drawn.</summary>
    public bool CoversScreen { get; private set; }

    public void Clear() => _items.Clear();

    public void Add(Canvas canvas) => Add(canvas.Transform, canvas, 1, Rect.Unit);

    /// <summary>Finds each item's picture, from the top down, until one of them hides all the rest.</summary>
    public void Prepare()
    {
        CoversScreen = false;
        for (int i = _items.Count - 1; i >= 0 && !CoversScreen; i--)
        {
            // Fitting comes before the test, which reads the item's area and raster. Items below a
            // covering one are never fitted.
            fitter.Fit(ref Items[i]);
            if (HidesAllBelow(Items[i]))
            {
                // With a covering item at index 6 of 10, items 0 to 5 go and four stay, the
                // covering one now first.
                _items.RemoveRange(0, i);
                CoversScreen = true;
            }
        }
    }

    private static bool ShowsSomething(Component component) => component switch
    {
        Graphic { Alpha: < Invisible } => false,
        Image image => image.FillAmount > 0 && !image.Rect.Rect.IsEmpty(),
        Text text => text.Value.Length > 0 || text.Caret is not null,
        RawImage raw => raw.Texture is not null,
        _ => false,
    };

    private bool HidesAllBelow(in WidgetItem item)
    {
        if (item is not { IsInWorld: false, Alpha: >= 1, Component: Graphic { Alpha: >= 1 } graphic })
        {
            return false;
        }

        var toWorld = graphic.Transform.LocalToWorld;
        return toWorld.IsUpright()
            && item.Area.OnScreen(toWorld).Intersect(item.Clip) is { Width: > 0.9999f, Height: > 0.9999f }
            && graphic switch
            {
                Image { FillAmount: >= 1 } image => image.Sprite is null || item.Raster?.Texture is { IsOpaque: true },
                RawImage { Texture: { } texture } => textures.Find(texture) is { IsOpaque: true },
                _ => false,
            };
    }

    private void Add(Transform node, Canvas canvas, float alpha, Rect clip)
    {
        var components = node.SceneObject.Components;
        // A mask trims what lies below its node but not the node's own graphics, which keep the
        // clip that was passed in.
        var clipBelow = clip;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // A nested canvas ends the walk here, children included, so it shows only if it is
                // added by a call of its own.
                case Canvas other when other != canvas:
                    return;
                case CanvasGroup { IsLive: true } group:
                    alpha *= MathF.Min(group.Alpha, 1);
                    break;
                case Mask { IsLive: true } mask when !canvas.IsInWorld:
                    clipBelow = clip.Intersect(mask.Rect.Rect.OnScreen(node.LocalToWorld));
                    break;
            }
        }

        // Groups cannot raise the alpha again further down, so the whole subtree can be skipped:
        // nine nested groups at 0.5 leave about 0.00195.
        if (alpha < Invisible)
        {
            return;
        }

        // This is a second pass because a group may stand after a graphic among the components and
        // must still fade it.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsLive: true } component && IsOnShow(component, canvas, clip))
            {
                _items.Add(new WidgetItem { Component = component, IsInWorld = canvas.IsInWorld, Alpha = alpha, Clip = clip });
            }
        }

        for (int i = 0; i < node.Children.Count && !clipBelow.IsEmpty(); i++)
        {
            if (node.Children[i].SceneObject.IsActive)
            {
                Add(node.Children[i], canvas, alpha, clipBelow);
            }
        }
    }

    /// <summary>
    /// A renderer under a world canvas is left out: CameraPainter draws it with the other meshes,
    /// and DrawInWorld casts each item to a graphic.
    /// </summary>
    private static bool IsOnShow(Component component, Canvas canvas, Rect clip) => component switch
    {
        Renderer => !canvas.IsInWorld,
        Graphic graphic when ShowsSomething(graphic) =>
            canvas.IsInWorld || !graphic.Rect.Rect.OnScreen(graphic.Transform.LocalToWorld).Intersect(clip).IsEmpty(),
        _ => false,
    };
}
