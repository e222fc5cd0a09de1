namespace Korvane.Engine;

/// <summary>The root of a tree of widgets, drawn parents first: over the whole screen, or standing in the world.</summary>
public sealed class Canvas : Widget
{
    /// <summary>Screen pixels in one world unit of a screen canvas.</summary>
    public const float PixelsPerWorldUnit = 192;

    /// <summary>A world canvas is drawn by the cameras that see its layer, and takes no input.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>A screen canvas of a higher order lies on top.</summary>
    public int Order { get; init; }

    /// <summary>Makes a canvas that covers the screen.</summary>
    public static RectTransform OnScreen(string name, int order = 0, Transform? parent = null)
    {
        var root = RectTransform.Create(name, parent).Place(Vector2.Zero, Screen.Size / 2, Screen.Size);
        root.Add(new Canvas { Order = order });
        return root;
    }

    /// <summary>Makes a canvas of the given size in pixels that reads the right way round when looking along +z.</summary>
    public static RectTransform InWorld(string name, Transform parent, Vector2 size, float worldUnitsPerPixel)
    {
        var root = RectTransform.Create(name, parent).Place(Vector2.Zero, Vector2.Zero, size);
        root.SetScale(worldUnitsPerPixel);
        root.Add(new Canvas { IsInWorld = true });
        return root;
    }

    /// <summary>Whether something belongs to a screen rather than to the world.</summary>
    public static bool IsOnScreen(ISceneMember member) => member.SceneObject.GetInParents<Canvas>() is { IsInWorld: false };
}
