namespace Korvane.Engine;

/// <summary>Looks along its transform's forward direction and draws to the screen, or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The first live camera that draws to the screen.</summary>
    public static Camera? Main => App.Current.Scene.Live<Camera>().Find(static camera => camera.Target is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height, in world units, of what an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; init; } = 0.3f;
    public float Far { get; init; } = 600;

    /// <summary>The layers that this camera sees.</summary>
    public int Layers { get; init; } = ~0;

    public Color Background { get; init; } = Color.Clear;
    public RenderTexture? Target { get; set; }

    public float Aspect => Target is null ? (float)Screen.Width / Screen.Height : (float)Target.Width / Target.Height;

    /// <summary>Where a point appears in screen pixels (xy), and how far in front of the camera it lies (z).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Inverse(Transform.Rotation).Rotate(point - Transform.Position);
        return new Vector3((seen.XY() / HalfViewAt(seen.Z) + Vector2.One) * Screen.Size / 2, seen.Z);
    }

    /// <summary>The point that appears at a pixel and lies a given depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Transform.Position
        + Transform.Rotation.Rotate(new Vector3((pixel * 2 / Screen.Size - Vector2.One) * HalfViewAt(depth), depth));

    /// <summary>How many screen pixels a world unit across the view spans at a depth in front of the camera.</summary>
    public float PixelsPerUnitAt(float depth) => Screen.Height / 2 / HalfViewAt(depth).Y;

    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new Ray(origin, (ScreenToWorld(pixel, Far) - origin).Normalized());
    }

    private Vector2 HalfViewAt(float depth) =>
        new Vector2(Aspect, 1)
        * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2));
}

/// <summary>A half-line through the world; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
