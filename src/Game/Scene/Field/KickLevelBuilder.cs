namespace Korvane.Game;

/// <summary>Builds the level of one kick. Its origin is on the line of scrimmage.</summary>
internal sealed class KickLevelBuilder(FieldTuning tuning)
{
    /// <summary>Where, on the turf, the ball is stood up.</summary>
    private static readonly Vector3 Tee = new(0, 0, -5);

    private readonly PlayerBuilder _players = new(tuning);

    public Template TemplateOf(KickFormation formation) => new(formation.Name, parent =>
    {
        var level = new SceneObject(formation.Name, parent).Transform;
        var snap = level.Spot("Snap", Vector3.UnitX * formation.X);
        _players.Lines(snap, formation.Linemen, formation.RushSpeed);
        BuildKicker(snap);
        BuildHolder(snap);
        BuildBall(snap);
        BuildWindows(level);
        FieldArt.ScrimmageLine(level, 0);
        snap.AddCameraMarker(new Vector3(0, 11, -20), pitch: 20);
        return level.SceneObject;
    });

    /// <summary>
    /// The camera stops at the result, so a kick is called a little short of the posts, while they are still in view: a true
    /// one by the middle window, a wide or low one by those around it. One bound for an upright passes between them.
    /// </summary>
    private void BuildWindows(Transform level)
    {
        const float Far = 40;
        float posts = FieldLayout.GoalPost - tuning.Lines.Kick;
        void Window(string name, string tag, Vector2 from, Vector2 to) =>
            level.Volume(name, tag, new Vector3(from, posts - 4), new Vector3(to, posts), isTrigger: true);

        Window("Goal", Tags.GoalCollider, new(-1.2f, FieldLayout.CrossbarHeight + 1), new(1.2f, Far));
        Window("Low", Tags.KickFailControl, new(-Far, 0), new(Far, FieldLayout.CrossbarHeight - 1));
        Window("Wide left", Tags.KickFailControl, new(-Far, 0), new(-FieldLayout.UprightOffset - 0.7f, Far));
        Window("Wide right", Tags.KickFailControl, new(FieldLayout.UprightOffset + 0.7f, 0), new(Far, Far));
    }

    private static void BuildKicker(Transform snap)
    {
        // He comes in from the left, so that he does not hide the ball from the camera behind him.
        var facing = Rotations.Euler(0, 30, 0);
        var player = snap.Spot("Kicker", Tee - facing.Rotate(Athlete.KickPoint) with { Y = 0 });
        player.LocalRotation = facing;
        var figure = player.Figure(AthleteRole.Kicker);
        player.AddLowBody();
        var kicker = player.Add(new Kicker
        {
            animator = figure.Animator,
            idleTrigger = AthleteParameters.Idle,
            kickTrigger = AthleteParameters.Kick,
            renderer = figure.Renderer,
            ragdoll = figure.Ragdoll,
        });
        var contact = figure.Model.Add(new KickAnimationEvent { kicker = kicker });
        figure.Animator.EventRaised += name =>
        {
            if (name == AthleteEvents.KickMoment)
            {
                contact.KickMoment();
            }
        };
    }

    private static void BuildHolder(Transform snap)
    {
        // He kneels on the kicker's right and faces the ball.
        var facing = Rotations.Euler(0, -90, 0);
        var player = snap.Spot("Holder", Tee - facing.Rotate(Athlete.HoldPoint) with { Y = 0 });
        player.LocalRotation = facing;
        var figure = player.Figure(AthleteRole.Holder);
        player.Add(new NavAgent { Speed = 0, IsStopped = true });
        player.Add(new BallHolder
        {
            animator = figure.Animator,
            idleTrigger = AthleteParameters.Idle,
            placeBallTrigger = AthleteParameters.PlaceBall,
            renderer = figure.Renderer,
            ballHoldPoint = snap.Spot("Hold point", Tee with { Y = BallLook.HalfLength }),
        });
    }

    private static void BuildBall(Transform snap)
    {
        var ball = snap.Spot("Kick ball", Vector3.UnitY * BallLook.HalfLength);
        ball.Add(new SphereCollider { Radius = BallLook.Radius, IsSwept = true });
        ball.Add(new RigidBody { IsKinematic = true, Bounciness = 0.35f });
        ball.Add(new KickBall { trailRenderer = BallLook.BuildKicked(ball) });
    }
}
