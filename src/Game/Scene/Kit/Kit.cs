namespace Korvane.Game;

/// <summary>The widgets that every screen is made of.</summary>
/// <remarks>
/// Each method adds one to the middle of its parent, on top of what is there, and returns it for <see cref="Placement"/>. This
/// file has the plain boxes and pictures.
/// </remarks>
public static partial class Kit
{
    /// <summary>An empty rectangle, to group other widgets.</summary>
    public static RectTransform Box(this ISceneMember parent, string name, float width = 0, float height = 0)
    {
        var box = RectTransform.Create(name, parent.SceneObject.Transform);
        box.Size = new Vector2(width, height);
        return box;
    }

    /// <summary>A rectangle that fills its parent and can be faded as a whole.</summary>
    public static CanvasGroup Group(this ISceneMember parent, string name) => parent.Box(name).Stretch().Add(new CanvasGroup());

    /// <summary>A sprite fitted into a rectangle, keeping its proportions.</summary>
    public static Image Picture(this ISceneMember parent, Sprite? sprite, float width, float height) =>
        parent.Box(sprite?.Name ?? "Picture", width, height).Add(new Image { Sprite = sprite, PreservesAspect = true });

    /// <summary>The picture <c>art/NAME.svg</c> at a multiple of its own size.</summary>
    public static Image Picture(this ISceneMember parent, string name, float scale = 1)
    {
        var sprite = Assets.Sprite(name);
        return parent.Picture(sprite, sprite.Size.X * scale, sprite.Size.Y * scale);
    }

    /// <summary>The picture <c>art/icons/NAME.svg</c>.</summary>
    public static Image Icon(this ISceneMember parent, string name, float size) => parent.Picture(IconSprite(name), size, size);

    public static Sprite IconSprite(string name) => Assets.Sprite($"icons/{name}");

    /// <summary>A sprite stretched, or sliced, over a rectangle.</summary>
    public static Image Sliced(this ISceneMember parent, Sprite sprite, float width, float height, float borderScale = 1) =>
        parent.Box(sprite.Name, width, height).Add(new Image { Sprite = sprite, BorderScale = borderScale });

    /// <summary>A rectangle of flat colour; without a radius its corners are sharp.</summary>
    public static Image Block(this ISceneMember parent, Color color, float width, float height, float radius = 0) => radius > 0
        ? parent.Sliced(Assets.Sprite("ui/rounded"), width, height, radius / 24).Tinted(color)
        : parent.Box("Block", width, height).Add(new Image { Color = color });

    public static Image Disc(this ISceneMember parent, Color color, float size) =>
        parent.Picture(Assets.Sprite("ui/disc"), size, size).Tinted(color);

    /// <summary>Flat colour for a mesh that is drawn among the widgets.</summary>
    public static Material Flat(Color color) =>
        new Material("unlit") { Blend = Blend.Transparent, IsTwoSided = true }.SetColor("_Color", color);

    /// <summary>A soft round light, or in a dark colour a soft shadow.</summary>
    public static Image Glow(this ISceneMember parent, Color color, float width, float height) =>
        parent.Sliced(Assets.Sprite("ui/glow"), width, height).Tinted(color);

    public static Image Rays(this ISceneMember parent, Color color, float size) =>
        parent.Picture(Assets.Sprite("ui/rays"), size, size).Tinted(color);

    /// <summary>A ring that is drawn by its radial fill.</summary>
    public static Image Spinner(this ISceneMember parent, float size)
    {
        var ring = parent.Picture(Assets.Sprite("ui/spinner"), size, size);
        ring.Fill = Fill.Clockwise;
        return ring;
    }

    /// <summary>One of the dots that tell which page of a list is shown.</summary>
    public static Image PageDot(this ISceneMember parent) => parent.Picture("ui/dot");
}
