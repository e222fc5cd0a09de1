/*
 * Furnishes a level with the people of a play: receivers with their routes, defenders with their
 * warning signs, and the two lines of linemen. Each public method places a tagged object, puts a
 * figure on it, then adds colliders, a navigation agent and the component that drives it, filled
 * from the tuning. The methods return nothing and the builder keeps no record of what it made. All
 * of it hangs under the level passed in, except a defender's edge marker, which stands on a screen
 * canvas.
 */
namespace Korvane.Game;

/// <summary>Builds the receivers, defenders and linemen of a play.</summary>
internal sealed class PlayerBuilder(FieldTuning tuning)
{
    /// <summary>World units between each line and the line of scrimmage.</summary>
    private const float LineGap = 1.15f;

    /// <summary>World units before a route's turn at which the receiver begins it.</summary>
    private const float RouteCorner = 1.3f;

    /// <summary>How many linemen's numbers the home line may take before the visitors' begin.</summary>
    private const int HomeLineNumbers = 5;

    /// <summary>The stamina bar's colour; a green one would be lost against the turf.</summary>
    private static readonly Color Rested = Color.Hex(0x4FD8FF);

    /// <summary>
    /// The first point of the route is where he stands, so it must not be empty; Playbook.RouteOf
    /// puts the receiver's spot there. The slot is cast to PlayerPosition unchecked, so it has to
    /// be one of that enum's values.
    /// </summary>
    public void Receiver(Transform level, int slot, Vector3[] route, Material routeMaterial)
    {
        // The path hangs under the level and not under the player, or it would move along with the
        // man who runs on it.
        var path = level.Spot($"Route {slot + 1}").Add(new Spline { Points = route, CornerRadius = RouteCorner });
        DrawRoute(level, slot, route, routeMaterial);

        var player = level.Spot($"Receiver {slot + 1}", route[0], Tags.Ally);
        var figure = player.Figure(AthleteRole.Receiver, slot);
        // Goes on the model, because StandAside moves its own transform and takes the parent for
        // the player.
        figure.Model.Add(new StandAside());
        var bar = FieldArt.StaminaBar(player);
        figure.Animator.AddBehaviour(AthleteStates.Catch, new CatchStateMachineBehaviour());
        // He has two movers: the spline follower at the route's speed, and the agent at the speed
        // for running to the ball. The lean is tuned as one positive number and negated for the
        // other side, so both sides mirror each other. The bar is tinted with the same colour that
        // is given as its default, so it starts out looking rested.
        player.Add(new Runner
        {
            position = (PlayerPosition)slot,
            movementSpeedForward_MIN = tuning.Receiver.TiredSpeed,
            movementAmountHorizontal = tuning.Receiver.StepWidth,
            horizontalMovementTime = tuning.Receiver.StepTime,
            clockWiseMaxRotation = tuning.Receiver.Lean,
            counterClockWiseMaxRotation = -tuning.Receiver.Lean,
            maxStamina = 100,
            animator = figure.Animator,
            catchTrigger = AthleteParameters.Catch,
            runTrigger = AthleteParameters.Run,
            idleTrigger = AthleteParameters.Idle,
            sprintRunTrigger = AthleteParameters.SprintRun,
            ragdoll = figure.Ragdoll,
            runnerRenderer = figure.Renderer,
            agent = player.Add(new NavAgent { Speed = tuning.Receiver.RunToBallSpeed, Acceleration = 60, TurnSpeed = 900 }),
            sphereCollider = player.Add(new SphereCollider { Radius = 1, Center = Vector3.UnitY * 0.6f, IsTrigger = true }),
            splinePath = path,
            splineFollower = player.Add(new SplineFollower { Spline = path, Speed = tuning.Receiver.RouteSpeed }),
            sliderCanvas = bar.Group,
            staminaSlider = bar.Slider,
            staminaFillImage = bar.Fill.Tinted(Rested),
            staminaBarDefaultColor = Rested,
            staminaBarSpendColor = Palette.Gold,
            stepParticle = FieldEffects.RunningDust(player),
            deadParticle = FieldEffects.KnockDown(player),
            ballVisual = BallLook.Build(figure.Hand),
            feedbackRingVisual = FieldArt.CatchRing(player),
            ratingText = FieldArt.RatingLabel(player),
        });

        // Last, so that the parts which are drawn stay on the camera's layer.
        player.SceneObject.Layer = Layers.Receiver;
    }

    /// <param name="markers">The screen canvas on which the defender's edge marker stands.</param>
    public void Defender(Transform level, int slot, DefenderSpot spot, bool narrow, RectTransform markers)
    {
        var style = tuning.Defender;
        var player = level.Spot($"Defender {slot + 1}", new Vector3(spot.X, 0, spot.Z), Tags.Enemy);
        player.FaceUpField();
        var figure = player.Figure(AthleteRole.Defender, slot);
        figure.Model.Add(new StandAside());
        figure.Animator.AddBehaviour(AthleteStates.Attack, new AttackStateMachineBehaviour());
        // Only the body's radius depends on the stadium; the arms reach equally far in both.
        AddBodyAndArms(player, narrow ? style.NarrowBodyRadius : style.BodyRadius, style.Reach);
        // Kinematic, so that collisions do not push him about; his agent moves him.
        player.Add(new RigidBody { IsKinematic = true });

        // The sign keeps its defender's first heading, which is away from the camera.
        var sign = player.Spot("Warning", HeadModel.Crown);
        // The crown is only a starting place: while the sign is active, WarningSignLook sets it on
        // the moving head in each LateUpdate.
        FieldArt.WarningSign(sign).Transform.FaceUpField();
        // The cover speeds need an entry for the spot's kind of cover. The agent starts at speed
        // 0, so he stands still until that is raised. The detection mask names the layer that
        // Receiver puts on its players, so a change to one needs the other.
        var defender = player.Add(new Enemy
        {
            position = (PlayerPosition)slot,
            initialMovementSpeed = style.CoverSpeed[spot.Cover],
            runToBallSpeed = style.RunToBallSpeed,
            jumpDistance = style.LungeDistance,
            warningDistance = style.WarningDistance,
            overlappingSphereRadius = 40,
            detectionMask = Layers.Receiver,
            animator = figure.Animator,
            runTrigger = AthleteParameters.Run,
            idleTrigger = AthleteParameters.Idle,
            attackTrigger = AthleteParameters.Attack,
            catchTrigger = AthleteParameters.Catch,
            enemyRenderer = figure.Renderer,
            ragdoll = figure.Ragdoll,
            innerObjectsParent = figure.Model,
            agent = player.Add(new NavAgent { Speed = 0, Acceleration = style.Acceleration, Radius = 0.7f }),
            warningSign = sign.SceneObject,
            ballObject = BallLook.Build(figure.Hand),
            ratingText = FieldArt.RatingLabel(player),
        });
        // The marker is outside the level, so clearing the level does not take it along;
        // WarningSignLook destroys it when it is destroyed itself.
        var (marker, pointer) = FieldArt.EdgeMarker(markers);
        // Shares the sign with Enemy: the defender decides when it shows, and this component reads
        // that state to place the sign and its marker.
        player.Add(new WarningSignLook { sign = sign.SceneObject, animator = figure.Animator, marker = marker, pointer = pointer });
        player.Add(new SeeThrough { figure = figure.Renderer, defender = defender });
    }

    /// <summary>Builds both lines, face to face across the origin.</summary>
    /// <param name="rushSpeed">How fast the visitors go for the thrower or kicker once their blocks break; without it, the play's.</param>
    public void Lines(Transform level, float[] places, float? rushSpeed = null)
    {
        // Each place makes a pair with the same slot and x. A place of 2 puts an ally at (2, 0,
        // -1.15) and a visitor at (2, 0, 1.15), 2.3 units apart; an empty array builds nobody.
        for (int slot = 0; slot < places.Length; slot++)
        {
            Lineman(level, slot, new Vector3(places[slot], 0, -LineGap), ally: true, rushSpeed);
            Lineman(level, slot, new Vector3(places[slot], 0, LineGap), ally: false, rushSpeed);
        }
    }

    /// <summary>A defender's raised arms pick off a pass, but lie too high to tackle anyone.</summary>
    private static void AddBodyAndArms(Transform player, float radius, float reach)
    {
        // The body spans heights 0 to 2.6. The arms' box is centred at (1.3 + 3.5) / 2 = 2.4 and
        // is 2.2 high, so it runs from waist to fingertips, and reaches equally far to each side,
        // forwards and back.
        const float Height = 2.6f, Waist = 1.3f, Fingertips = 3.5f;
        var (middle, arms) = (Vector3.UnitY * (Height / 2), Vector3.UnitY * ((Waist + Fingertips) / 2));
        var span = new Vector3(2 * reach, Fingertips - Waist, 2 * reach);
        player.Add(new CapsuleCollider { Radius = radius, Height = Height, Center = middle, IsTrigger = true });
        player.Add(new BoxCollider { Size = span, Center = arms, IsTrigger = true });
    }

    private static void DrawRoute(Transform level, int slot, Vector3[] route, Material material)
    {
        // A second spline with the same points and corner radius as the runner's path, so that the
        // drawn line matches his run. It has its own object so that it can be raised off the turf
        // while his path stays on the ground.
        var line = level.Spot($"Route line {slot + 1}", Vector3.UnitY * FieldArt.RouteHeight);
        line.Add(new SplineRenderer
        {
            Spline = line.Add(new Spline { Points = route, CornerRadius = RouteCorner }),
            Width = FieldArt.RouteWidth,
            Color = FieldArt.RouteColor(slot),
            Material = material,
        });
    }

    private void Lineman(Transform level, int slot, Vector3 place, bool ally, float? rushSpeed)
    {
        // Both men of a pair get the same name, so the tag is what tells them apart.
        var player = level.Spot($"Lineman {slot + 1}", place, ally ? Tags.StartingPlayerAlly : Tags.StartingPlayerEnemy);
        if (!ally)
        {
            // Allies keep the default heading, down the field; only the visitors need turning to
            // face them.
            player.FaceUpField();
        }

        // The visitors' line wears numbers of its own.
        var figure = player.Figure(AthleteRole.Lineman, ally ? slot : slot + HomeLineNumbers);
        player.AddLowBody();
        // The opponent's tag is the reverse of the choice made for his own above, so the two must
        // change together. Only a missing rush speed falls back to the tuning; a speed of 0 is
        // kept as 0.
        player.Add(new StartingPlayer
        {
            ally = ally,
            otherPlayerTag = ally ? Tags.StartingPlayerEnemy : Tags.StartingPlayerAlly,
            animator = figure.Animator,
            runTrigger = AthleteParameters.Run,
            fightTrigger = AthleteParameters.Fight,
            ragdoll = figure.Ragdoll,
            startinPlayerRenderer = figure.Renderer,
            agent = player.Add(new NavAgent { Speed = rushSpeed ?? tuning.Lineman.RushSpeed, Radius = 0.55f }),
        });
    }
}
