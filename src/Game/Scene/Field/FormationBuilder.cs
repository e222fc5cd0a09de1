namespace Korvane.Game;

/// <summary>Turns a formation of the playbook into the level of one attempt. Its origin is on the line of scrimmage.</summary>
/// <param name="markers">The screen canvas that points at defenders out of sight.</param>
internal sealed class FormationBuilder(FieldTuning tuning, Playbook playbook, Transform startLine, RectTransform markers)
{
    private static readonly Vector3 ThrowerSpot = new(0, 0, -4);
    private static readonly float[] LinemanPlaces = [-1.9f, 0, 1.9f];

    private readonly PlayerBuilder _players = new(tuning);
    private readonly Material _routeMaterial = FieldArt.RouteMaterial();
    private readonly Material _solidAim = FieldArt.SolidAimMaterial();
    private readonly Material _dashedAim = FieldArt.DashedAimMaterial();

    /// <param name="isNarrow">Asked each time that the level is built.</param>
    public Template TemplateOf(Formation formation, Func<bool> isNarrow) =>
        new(formation.Name, parent => Build(new SceneObject(formation.Name, parent).Transform, formation, isNarrow()));

    private static SceneObject BuildBall(Transform? parent)
    {
        var ball = new SceneObject("Ball", parent) { Tag = Tags.Ball };
        ball.Add(new SphereCollider { Radius = BallLook.Radius, IsTrigger = true, IsSwept = true });
        ball.Add(new SplineFollower());
        ball.Add(new Ball());
        BallLook.BuildThrown(ball.Transform);
        return ball;
    }

    /// <summary>Shows the ball in the thrower's hand from the snap until he throws it.</summary>
    private static void BindThrower(ThrowerController thrower, BallTrajectoryThrow pass, SceneObject heldBall)
    {
        heldBall.SetActive(false);
        pass.OnThrowingStarted += () =>
            pass.CallAfter(BallTrajectoryThrow.SnapTime, () => heldBall.SetActive(!pass.throwCompleted));
        pass.OnBallThrown += _ =>
        {
            pass.firstBall.SetActive(false);
            heldBall.SetActive(false);
            thrower.ThrowBall();
        };
    }

    private SceneObject Build(Transform level, Formation formation, bool narrow)
    {
        for (int slot = 0; slot < formation.Receivers.Length; slot++)
        {
            _players.Receiver(level, slot, WithinField(playbook.RouteOf(formation, slot, narrow)), _routeMaterial);
            _players.Defender(level, slot, WithinField(formation.Defenders[slot]), narrow, markers);
        }

        _players.Lines(level, LinemanPlaces);
        BuildThrower(level);
        FieldArt.ScrimmageLine(level, 0);

        // The narrow stadium's lens is longer, so its camera stands further back.
        level.AddCameraMarker(narrow ? new Vector3(0, 13.5f, -12) : new Vector3(0, 13, -10.8f), pitch: narrow ? 32 : 28);
        return level.SceneObject;
    }

    /// <summary>Late in a drive there is less field to defend, and the deep men stand in the end zone.</summary>
    private DefenderSpot WithinField(DefenderSpot spot) =>
        spot with { Z = MathF.Min(spot.Z, FieldLayout.FarGoalLine + spot.Z / 8 - startLine.Position.Z) };

    /// <summary>A route that would run out of the back of the end zone is shortened to end inside it.</summary>
    private Vector3[] WithinField(Vector3[] route)
    {
        float room = FieldLayout.GoalPost - 1 - startLine.Position.Z;
        float share = MathF.Min(1, room / route.Max(point => point.Z));
        return Array.ConvertAll(route, point => point with { Z = MathF.Min(point.Z, point.Z * share) });
    }

    private void BuildThrower(Transform level)
    {
        var player = level.Spot("Thrower", ThrowerSpot);
        var figure = player.Figure(AthleteRole.Thrower);
        var heldBall = BallLook.Build(figure.Hand);
        player.AddLowBody();
        var thrower = player.Add(new ThrowerController
        {
            walkSpeed = tuning.Pass.DropSpeed,
            walkTime = tuning.Pass.DropTime,
            animator = figure.Animator,
            ragdoll = figure.Ragdoll,
            throwerRenderer = figure.Renderer,
            ratingText = FieldArt.RatingLabel(player),
        });
        player.Add(new NavAgent { Speed = 0, IsStopped = true, Radius = 0.3f });
        player.Add(new BallThrowController
        {
            ball = heldBall,
            animator = figure.Animator,
            throwTrigger = AthleteParameters.Throw,
            throwLatency = 0.2f,
        });
        thrower.ballTrajectoryThrow = BuildThrow(level, thrower);
        BindThrower(thrower, thrower.ballTrajectoryThrow, heldBall);
    }

    private BallTrajectoryThrow BuildThrow(Transform level, ThrowerController thrower)
    {
        // The curve ends as high as it starts: low enough for a ball that nobody takes to touch the turf.
        var curve = level.Spot("Throw curve", ThrowerSpot + new Vector3(0, BallLook.Radius - 0.05f, 0.4f));
        var spline = curve.Add(new Spline { IsSmooth = true, Points = new Vector3[3] });
        spline.Triggers.Add((tuning.Pass.CatchableFrom, curve.Add(new BallSplineTriggerControl()).EnableBallColliderOnTrigger));
        var arc = curve.Add(new SplineRenderer { Spline = spline, Width = FieldArt.AimWidth, Facing = RibbonFacing.Viewer });
        var end = curve.Spot("End");
        end.Add(new SplineEndMarker { spline = spline });
        FieldArt.AimShadow(spline);

        var snapBall = level.Spot("Snap ball", Vector3.UnitY * BallLook.Radius);
        BallLook.Build(snapBall);
        return thrower.Transform.Spot("Throw", new Vector3(0, 1.6f, 0)).Add(new BallTrajectoryThrow
        {
            ballSpeed = tuning.Pass.BallSpeed,
            touchMaxRadius = tuning.Pass.LongestDrag,
            throwerController = thrower,
            throwPathVisualSpline = spline,
            pathGenerator = arc,
            pathRenderer = arc,
            lineMaterial = _solidAim,
            dashMaterial = _dashedAim,
            runnerLineMaterial = _routeMaterial,
            splineEndIndicator = FieldArt.AimMarker(end),
            ballPrefab = new Template("Ball", BuildBall),
            firstBall = snapBall.SceneObject,
        });
    }
}
