namespace Korvane.Game;

/// <summary>A plain follow camera: trails its target at an offset and looks at it.</summary>
public sealed class CameraFollow : Component
{
    /// <summary>The share of the way that one frame makes up.</summary>
    public float smoothSpeed = 0.125f;

    public Vector3 offset;
    public Transform? target;

    protected override void Update()
    {
        if (target is { IsDestroyed: false })
        {
            Transform.Position = Maths.Lerp(Transform.Position, target.Position + offset, smoothSpeed);
            Transform.LookAt(target.Position);
        }
    }
}
