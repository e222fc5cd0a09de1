namespace Korvane.Game;

/// <summary>
/// Sets a defender's warning sign on his helmet, so that among several it is plain whose it is, and while it is up but out of
/// sight, points at him from the edge of the screen.
/// </summary>
/// <remarks>It only moves the sign: when it shows, and which way it turns, is the defender's business.</remarks>
public sealed class WarningSignLook : Component
{
    /// <summary>World units between the top of the helmet and the foot of the sign.</summary>
    private const float Gap = 0.08f;

    /// <summary>The marker throbs with the sign: by this share of its size, this many radians a second.</summary>
    private const float Throb = 0.12f, ThrobRate = 14;

    /// <summary>Pixels from the top of the screen that the scoreboard and the attempt's notice take.</summary>
    private const float ScoreboardDepth = 330;

    /// <summary>Where a marker's middle may stand: clear of the screen's edges, the banner and the scoreboard.</summary>
    public static readonly Rect MarkerArea = new(
        Metrics.Margin + FieldArt.EdgeMarkerReach,
        Metrics.SafeBottom + FieldArt.EdgeMarkerReach,
        Screen.Width - 2 * (Metrics.Margin + FieldArt.EdgeMarkerReach),
        Screen.Height - ScoreboardDepth - Metrics.SafeBottom - 2 * FieldArt.EdgeMarkerReach);

    public required SceneObject sign;

    /// <summary>The defender's figure, whose head the sign follows.</summary>
    public required Animator animator;

    /// <summary>On a screen canvas, anchored at its lower left corner.</summary>
    public required RectTransform marker;

    /// <summary>Turns within the marker to point at the defender; at no turn it points right.</summary>
    public required RectTransform pointer;

    protected override void LateUpdate()
    {
        if (!sign.IsActive)
        {
            marker.SetActive(false);
            return;
        }

        var foot = animator.Transform.ToWorld(Vector3.Transform(HeadModel.Crown, animator.Bones[AthleteRig.Head]));
        sign.Transform.Position = foot + Vector3.UnitY * Gap;
        var middle = sign.Transform.Position + Vector3.UnitY * (FieldArt.WarningSignSize / 2);
        var edge = Camera.Main is { } camera ? ScreenEdge.Pointer(camera, middle, MarkerArea) : null;
        marker.SetActive(edge is not null);
        if (edge is var (place, towards))
        {
            marker.AnchoredPosition = place;
            marker.SetScale(1 + Throb * MathF.Sin(Time.Now * ThrobRate));
            pointer.LocalRotation = Rotations.Euler(0, 0, MathF.Atan2(towards.Y, towards.X) * Maths.RadiansToDegrees);
        }
    }

    protected override void OnDisable() => marker.SetActive(false);

    /// <summary>The marker lives on the screen, not under the defender, so it goes with him by hand.</summary>
    protected override void OnDestroy() => marker.SceneObject.Destroy();
}
