namespace Korvane.Game;

/// <summary>Fades a defender for as long as he stands between the camera and the ball carrier, but never while he dives.</summary>
public sealed class SeeThrough : Component
{
    private const float FadedOpacity = 0.3f;

    /// <summary>Opacity a second.</summary>
    private const float FadeSpeed = 5;

    /// <summary>World units from the line of sight within which a player blocks it.</summary>
    private const float Clearance = 1.1f;

    private static readonly Vector3 Waist = Vector3.UnitY * 1.2f;
    private static readonly Vector3 Shoulders = Vector3.UnitY * 2;

    public required Renderer figure;

    /// <summary>A dive is the tackle coming, which the player must see.</summary>
    public required Enemy defender;

    protected override void LateUpdate()
    {
        float step = FadeSpeed * Time.Delta;
        figure.Opacity = Math.Clamp(figure.Opacity + (HidesCarrier() ? -step : step), FadedOpacity, 1);
    }

    private bool HidesCarrier()
    {
        // The camera stops chasing at a tackle, and then the tackler belongs in the picture.
        var camera = GameManager.instance.gameCameraController.GameCamera;
        if (defender.IsDiving || GameManager.instance.ActiveRunner?.Transform is not { } carrier || camera.Target != carrier)
        {
            return false;
        }

        var sight = (camera.Transform.Position - carrier.Position - Waist).Normalized();
        var offset = figure.Transform.Position + Shoulders - carrier.Position - Waist;
        return offset.Z < 0 && Vector3.Cross(sight, offset).Length() < Clearance;
    }
}
