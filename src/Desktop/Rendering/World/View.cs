namespace Korvane.Desktop;

/// <summary>A way of looking at meshes: from where, through what lens and in what light.</summary>
internal readonly record struct View(Viewpoint Viewpoint, Matrix4x4 ViewProjection, Lighting Lighting)
{
    /// <summary>Screen pixels before and behind a canvas within which a mesh among its widgets is seen.</summary>
    private const float CanvasDepth = 2000;

    /// <summary>Looks straight at the screen canvases, whose units are screen pixels.</summary>
    public static readonly View OfScreen = Orthographic(
        new Viewpoint(new Vector3(Screen.Size / 2, -CanvasDepth), Quaternion.Identity), Screen.Size, 0, 2 * CanvasDepth,
        Lighting.Studio(Quaternion.Identity));

    /// <summary>Set where the view is drawn with the shadow map.</summary>
    public Matrix4x4? WorldToShadow { get; init; }

    public static View Of(Camera camera, Light? light)
    {
        var viewpoint = new Viewpoint(camera.Transform.Position, camera.Transform.Rotation);
        var lighting = light is null ? Lighting.Studio(viewpoint.Rotation) : Lighting.Of(light);
        var size = new Vector2(camera.Aspect, 1) * 2 * camera.OrthographicSize;
        return camera.IsOrthographic
            ? Orthographic(viewpoint, size, camera.Near, camera.Far, lighting)
            : Through(viewpoint, lighting, Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                camera.FieldOfView * Maths.DegreesToRadians, camera.Aspect, camera.Near, camera.Far));
    }

    public static View Orthographic(Viewpoint viewpoint, Vector2 size, float near, float far, Lighting lighting) =>
        Through(viewpoint, lighting, Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far));

    /// <summary>The one place where the left-handed world meets OpenGL, whose depth runs from -1 to 1.</summary>
    private static View Through(Viewpoint viewpoint, Lighting lighting, Matrix4x4 lens)
    {
        var worldToEye = Matrix4x4.CreateTranslation(-viewpoint.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(viewpoint.Rotation));
        var fullDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };
        return new View(viewpoint, worldToEye * lens * fullDepth, lighting);
    }
}
