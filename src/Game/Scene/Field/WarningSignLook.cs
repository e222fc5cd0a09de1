namespace Korvane.Game;

/// <summary>
/// Sets a defender's warning sign on his helmet, so that among several it is plain whose it is, moves it aside where it would
/// cover the ball carrier's head and shoulders or his stamina bar, and while it is up but wholly out of sight, points at him from
/// the edge of the screen.
/// </summary>
/// <remarks>It only moves the sign: when it shows, and which way it turns, is the defender's business.</remarks>
public sealed class WarningSignLook : Component
{
    /// <summary>World units between the top of the helmet and the foot of the sign.</summary>
    private const float Gap = 0.08f;

    /// <summary>Pixels kept free between a sign and the carrier.</summary>
    private const float Clearance = 12;

    /// <summary>Pixels by which a defender must be over on the carrier's other side before his sign crosses to it.</summary>
    private const float SideSwitch = 40;

    /// <summary>World units from a runner's middle nearly to the ends of his shoulder pads, and up to his chest.</summary>
    private const float ShoulderReach = 0.6f, Chest = 1.5f;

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

    /// <summary>The carrier's side, on the screen, to which the sign has gone aside: -1 left, 1 right, 0 not aside.</summary>
    private float _aside;

    /// <summary>The pixels that a sign standing on a point covers at the top of its throb; nothing behind the camera.</summary>
    public static Rect? Extent(Camera camera, Vector3 foot)
    {
        var seen = camera.WorldToScreen(foot);
        if (seen.Z <= camera.Near)
        {
            return null;
        }

        float nearness = MathF.Min(Vector3.Distance(foot, camera.Transform.Position) / FieldArt.WarningSignFullSizeWithin, 1);
        float size = FieldArt.WarningSignSize * (1 + FieldArt.WarningSignThrob) * nearness * camera.PixelsPerUnitAt(seen.Z);
        return new Rect(seen.X - size / 2, seen.Y, size, size);
    }

    /// <summary>The pixels that an athlete's helmet covers; nothing while it is behind the camera.</summary>
    public static Rect? HeadExtent(Camera camera, Animator figure)
    {
        var seen = camera.WorldToScreen(OnHead(figure, HeadModel.Centre));
        if (seen.Z <= camera.Near)
        {
            return null;
        }

        float reach = HeadModel.Reach * camera.PixelsPerUnitAt(seen.Z);
        return new Rect(seen.X - reach, seen.Y - reach, 2 * reach, 2 * reach);
    }

    /// <summary>The pixels that a runner's helmet and shoulders cover; nothing while they are behind the camera.</summary>
    public static Rect? UpperBodyExtent(Camera camera, Runner runner)
    {
        if (HeadExtent(camera, runner.animator) is not { } head)
        {
            return null;
        }

        var chest = camera.WorldToScreen(runner.Transform.Position + Vector3.UnitY * Chest);
        float reach = ShoulderReach * camera.PixelsPerUnitAt(chest.Z);
        var (left, right) = (MathF.Min(head.X, chest.X - reach), MathF.Max(head.XMax, chest.X + reach));
        return new Rect(left, chest.Y, right - left, head.YMax - chest.Y);
    }

    /// <summary>The pixels that a runner's stamina bar, with its backing and icon, covers while it shows.</summary>
    public static Rect? BarExtent(Camera camera, Runner runner)
    {
        if (runner.sliderCanvas.Alpha <= 0)
        {
            return null;
        }

        var bar = runner.sliderCanvas.Transform;
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int part = 0; part < bar.Children.Count; part++)
        {
            if (bar.Children[part] is not RectTransform piece)
            {
                continue;
            }

            for (int corner = 0; corner < 4; corner++)
            {
                var rect = piece.Rect;
                var local = new Vector3(corner % 2 == 0 ? rect.X : rect.XMax, corner < 2 ? rect.Y : rect.YMax, 0);
                var seen = camera.WorldToScreen(piece.ToWorld(local));
                if (seen.Z <= camera.Near)
                {
                    return null;
                }

                (least, most) = (Vector2.Min(least, seen.XY()), Vector2.Max(most, seen.XY()));
            }
        }

        return least.X <= most.X ? new Rect(least, most - least) : null;
    }

    protected override void LateUpdate()
    {
        if (!sign.IsActive)
        {
            _aside = 0;
            marker.SetActive(false);
            return;
        }

        sign.Transform.Position = OnHead(animator, HeadModel.Crown) + Vector3.UnitY * Gap;
        if (Camera.Main is not { } camera)
        {
            marker.SetActive(false);
            return;
        }

        StepAsideFromCarrier(camera);
        var extent = Extent(camera, sign.Transform.Position);
        var middle = extent is { } seen
            ? camera.ScreenToWorld(seen.Center, camera.WorldToScreen(sign.Transform.Position).Z)
            : sign.Transform.Position + Vector3.UnitY * (FieldArt.WarningSignSize / 2);
        var edge = ScreenEdge.Pointer(camera, middle, extent, MarkerArea);
        marker.SetActive(edge is not null);
        if (edge is var (place, towards))
        {
            marker.AnchoredPosition = place;
            marker.SetScale(1 + FieldArt.WarningSignThrob * MathF.Sin(Time.Now * FieldArt.WarningSignThrobRate));
            pointer.LocalRotation = Rotations.Euler(0, 0, MathF.Atan2(towards.Y, towards.X) * Maths.RadiansToDegrees);
        }
    }

    protected override void OnDisable() => marker.SetActive(false);

    /// <summary>The marker lives on the screen, not under the defender, so it goes with him by hand.</summary>
    protected override void OnDestroy() => marker.SceneObject.Destroy();

    /// <summary>
    /// A sign over a defender just behind or beside the carrier would sit on the carrier's head and shoulders or on his bar: it
    /// goes sideways on the screen, just clear of them, to its defender's side, and stays there until he is plainly on the other.
    /// </summary>
    private void StepAsideFromCarrier(Camera camera)
    {
        var foot = sign.Transform.Position;
        if (GameManager.instance.ActiveRunner is not { } carrier || Extent(camera, foot) is not { } seen
            || UpperBodyExtent(camera, carrier) is not { } body)
        {
            _aside = 0;
            return;
        }

        // Clear all of him that lies level with the sign, so that moving off one part does not put it on the other.
        var (left, right, isOver) = (float.MaxValue, float.MinValue, false);
        ReadOnlySpan<Rect?> parts = [body, BarExtent(camera, carrier)];
        foreach (var part in parts)
        {
            if (part is { } level && level.Y < seen.YMax && seen.Y < level.YMax)
            {
                (left, right, isOver) = (MathF.Min(left, level.X), MathF.Max(right, level.XMax), isOver || level.Overlaps(seen));
            }
        }

        if (!isOver)
        {
            _aside = 0;
            return;
        }

        float over = seen.Center.X - body.Center.X;
        if (_aside == 0 || (MathF.Abs(over) > SideSwitch && MathF.Sign(over) != _aside))
        {
            _aside = over < 0 ? -1 : 1;
        }

        float shift = _aside > 0 ? right + Clearance - seen.X : left - Clearance - seen.XMax;
        float perUnit = camera.PixelsPerUnitAt(camera.WorldToScreen(foot).Z);
        sign.Transform.Position = foot + camera.Transform.Rotation.Rotate(Vector3.UnitX) * (shift / perUnit);
    }

    /// <summary>Where a point of the helmet's bind pose is now.</summary>
    private static Vector3 OnHead(Animator figure, Vector3 point) =>
        figure.Transform.ToWorld(Vector3.Transform(point, figure.Bones[AthleteRig.Head]));
}
