/*
 * Swaps the running match's level for a lane-based scene: a thrower, two receivers and two
 * defenders between two padded walls. Build is the only way in: it clears the level, runs the
 * private constructor inside the scene's Construct call, then initializes the lanes, the receivers
 * and the defenders, and last enters the defenders in the match's enemy list. BuildPlayer makes
 * the body that the thrower, receivers and defenders share, and each of their methods adds its own
 * controller to it. The players, lanes, walls and chalk hang under one root, while the joystick
 * has a screen canvas and the follower sits on the match's camera.
 */
namespace Korvane.Game;

/// <summary>The earlier, lane-based game, laid out on the field of a running match in place of its formation.</summary>
public sealed class LaneScene
{
    /// <summary>World units from the middle to either wall.</summary>
    private const float HalfWidth = 10;

    /// <summary>
    /// Field initializers run before the constructor's body, so the root and the match are ready
    /// for each Build method that it calls.
    /// </summary>
    private readonly Transform _root = new SceneObject("Lane game").Transform;
    private readonly GameManager _match = GameManager.instance;

    private LaneScene()
    {
        Lanes = BuildLanes();
        Walls = [BuildWall(-1), BuildWall(1)];
        Thrower = BuildThrower();
        // The slot picks the name, the figure and the arrow's colour. On both sides slot 1 is the
        // sprinter and slot 0 is not.
        Receivers = [BuildReceiver(0, x: -4, yaw: 0, sprints: false), BuildReceiver(1, x: 5, yaw: 35, sprints: true)];
        Defenders = [BuildDefender(0, new(-3, 0, 22), sprints: false), BuildDefender(1, new(2, 0, 14), sprints: true)];
        Joystick = BuildJoystick();
        Chalk = BuildChalk();
        Follow = _match.mainCamera.SceneObject.Add(new CameraFollow
        {
            target = _root.Spot("Focus", new Vector3(0, 0, 3)),
            offset = new Vector3(0, 9, -12),
        });
    }

    public LaneGenerator Lanes { get; }

    public DirectionChangerWall[] Walls { get; }

    public BallThrowController Thrower { get; }

    public RunnerController[] Receivers { get; }

    public EnemyController[] Defenders { get; }

    public Joystick Joystick { get; }

    public DrawLine Chalk { get; }

    public CameraFollow Follow { get; }

    public static LaneScene Build()
    {
        // Comes first, so that nothing of the lane scene exists yet when it runs.
        GameManager.instance.DENEMEDESTROYLEVEL();
        // The callback fills this in, so Construct has to run it before returning: the next lines
        // use the scene at once.
        LaneScene scene = null!;
        App.Current.Scene.Construct(() => scene = new LaneScene());
        scene.Lanes.Initialize();
        Array.ForEach(scene.Receivers, receiver => receiver.Initialize());
        Array.ForEach(scene.Defenders, defender => defender.Initialize());
        // Adds to the list without emptying it, so whatever it still holds stays in front of these
        // defenders.
        GameManager.instance.enemyList.AddRange(scene.Defenders);
        return scene;
    }

    /// <summary>
    /// The mesh and material are made inside the callback, when the template is used, and not here.
    /// It must be given a parent, as the stripe is shown on that.
    /// </summary>
    private static Template Stripe(string name, float width, float opacity) => new(name, parent => parent!.Show(
        name,
        new Mesh().AddLevelFace(new Vector3(0, 0.04f, 10), new Vector2(width, 34), Rect.Unit, Palette.Gold.WithAlpha(opacity)),
        new Material("unlit") { Blend = Blend.Transparent }).SceneObject);

    /// <summary>Paints an arrow on the turf ahead of a player.</summary>
    private static (Image Head, Image Body) BuildArrow(Transform player, Color color)
    {
        // At 0.01 units a pixel, the body's 50 by 320 pixels come to 0.5 by 3.2 world units. The
        // quarter turn about x lays the canvas flat, and its height of 0.06 keeps it above the
        // lane stripes at 0.04.
        var canvas = Canvas.InWorld("Arrow", player, Vector2.One, worldUnitsPerPixel: 0.01f);
        (canvas.LocalPosition, canvas.LocalRotation) = (new Vector3(0, 0.06f, 2.5f), Rotations.Euler(90, 0, 0));
        // The tip's offset of -25 below is half of this 50, so change the two together.
        var body = canvas.Block(color, 50, 320);
        var tip = canvas.Box("Tip");
        tip.Add(new ArrowHead { arrowBody = body });

        // The tip sits on the body's corner, half a body's width off its middle.
        return (tip.Icon("up", 170).At(-25, 20).Tinted(color), body);
    }

    /// <summary>
    /// The handle is a child of the background and so goes wherever that is moved.
    /// </summary>
    private static Joystick BuildJoystick()
    {
        var canvas = Canvas.OnScreen("Joystick");
        var background = canvas.Disc(Palette.Ink.WithAlpha(0.45f), 320);
        var handle = background.Picture(Tone.Paper.Paint("button-round"), 140, 154);
        return canvas.Add(new Joystick { radius = 140, background = background.Rect, handle = handle.Rect });
    }

    /// <summary>
    /// The borders lie at x = -10 and 10, where the walls' inner faces are. The stripes are handed
    /// over as templates, so none is drawn until the generator uses them.
    /// </summary>
    private LaneGenerator BuildLanes() => _root.Add(new LaneGenerator
    {
        laneCount = 5,
        leftBorder = _root.Spot("Left border", new Vector3(-HalfWidth, 0, 0)),
        rightBorder = _root.Spot("Right border", new Vector3(HalfWidth, 0, 0)),
        laneParent = _root.Spot("Lanes"),
        laneSeperatorPrefab = Stripe("Separator", 0.2f, 0.9f),
        laneCenterPrefab = Stripe("Centre", 1.2f, 0.15f),
    });

    /// <summary>
    /// The side is -1 for left or 1 for right. Half the thickness is added to HalfWidth, so the
    /// middle lies at 10.3 and the inner face at exactly 10; half the height puts the foot at 0.
    /// Stripe uses the same 10 and 34 along the field, so keep them in step.
    /// </summary>
    private DirectionChangerWall BuildWall(int side)
    {
        var size = new Vector3(0.6f, 1.4f, 34);
        var wall = _root.Spot("Wall", new Vector3(side * (HalfWidth + size.X / 2), size.Y / 2, 10));
        wall.Show("Padding", Shapes.Box(size), FieldMaterials.Glossy(0.2f).SetColor("_Color", Palette.Sky));
        wall.Add(new BoxCollider { Size = size });
        // The debug line is built in either case, but the developer option, read once here,
        // decides whether it starts enabled.
        return wall.Add(new DirectionChangerWall
        {
            debugRay = wall.Add(new LineRenderer
            {
                Material = FieldArt.DrawnLineMaterial(),
                StartColor = Palette.Red,
                EndColor = Palette.Red,
                StartWidth = 0.1f,
                EndWidth = 0.1f,
                Enabled = GameOptions.Current.Developer,
            }),
        });
    }

    /// <summary>The object itself is what a throw is aimed at; a solid body below it meets the walls.</summary>
    private (Transform Player, AthleteParts Figure) BuildPlayer(AthleteRole role, int slot, string tag, Vector3 place, float yaw)
    {
        // Slots count from 0 and names from 1: receiver slot 0 is "Receiver 1".
        var player = _root.Spot($"{role} {slot + 1}", place, tag);
        player.LocalRotation = Rotations.Euler(0, yaw, 0);
        var figure = player.Figure(role, slot);
        // Only the enemy tag gets the enemy material, so the thrower, with a tag of his own, wears
        // the allies'.
        figure.Renderer.Material = tag == Tags.Enemy ? _match.EnemyMaterial : _match.AllyMaterial;
        // Reaches from 0 to 2.6 above the ground. As a trigger it reports contact without stopping
        // anything.
        player.Add(new CapsuleCollider { Radius = 0.7f, Height = 2.6f, Center = Vector3.UnitY * 1.3f, IsTrigger = true });
        // Spans heights 0.3 to 1.3, within the walls' 1.4. It repeats the player's tag, so that a
        // hit on this child still tells which side he is on.
        player.Spot("Body", Vector3.UnitY * 0.8f, tag).Add(new SphereCollider { Radius = 0.5f });
        return (player, figure);
    }

    private BallThrowController BuildThrower()
    {
        var (player, figure) = BuildPlayer(AthleteRole.Thrower, 0, Tags.InitialPlayer, new Vector3(0, 0, -4), yaw: 0);
        return player.Add(new BallThrowController
        {
            ball = BallLook.Build(figure.Hand),
            animator = figure.Animator,
            throwTrigger = AthleteParameters.Throw,
            throwLatency = 0.2f,
        });
    }

    private RunnerController BuildReceiver(int slot, float x, float yaw, bool sprints)
    {
        var (player, figure) = BuildPlayer(AthleteRole.Receiver, slot, Tags.Ally, new Vector3(x, 0, 1), yaw);
        var (head, body) = BuildArrow(player, FieldArt.RouteColor(slot));
        var heldBall = BallLook.Build(figure.Hand);
        // Hidden from the start, unlike the thrower's ball, because a receiver begins with empty
        // hands.
        heldBall.SetActive(false);
        // The faded colour is the arrow's own at zero alpha, so fading to it does not shift the
        // hue.
        var receiver = player.Add(new RunnerController
        {
            speed = 5,
            sprintSpeed = sprints ? 4 : 0,
            isSprinter = sprints,
            animator = figure.Animator,
            catchTrigger = AthleteParameters.Catch,
            winTrigger = AthleteParameters.Win,
            runTrigger = AthleteParameters.Run,
            sprintRunTrigger = AthleteParameters.SprintRun,
            ragdoll = figure.Ragdoll,
            agent = player.Add(new NavAgent { Speed = 5 }),
            arrowHead = head,
            arrowBody = body,
            arrowFadedColor = head.Color.WithAlpha(0),
            ballTargetParent = heldBall,
            ballThrowTarget = player.Spot("Chest", Vector3.UnitY * 1.6f).SceneObject,
            ringAnimationObject = FieldArt.CatchRing(player),
            speedEffect = FieldEffects.RunningDust(player).SceneObject,
            stepEffect = FieldEffects.RunningDust(player).SceneObject,
        });
        // Set after his parts are built, as PlayerBuilder does for its receivers, so that the
        // drawn ones keep the camera's layer.
        player.SceneObject.Layer = Layers.CatchCollider;
        return receiver;
    }

    private EnemyController BuildDefender(int slot, Vector3 place, bool sprints)
    {
        // A yaw of 180 looks straight back towards the thrower; the sprinter stands 40 degrees off
        // that.
        var (player, figure) = BuildPlayer(AthleteRole.Defender, slot, Tags.Enemy, place, yaw: sprints ? 140 : 180);
        var (head, body) = BuildArrow(player, Palette.Red);
        var defender = player.Add(new EnemyController
        {
            speed = 2,
            isSprinter = sprints,
            sensorDistance = 12,
            attackDistance = 3.5f,
            animator = figure.Animator,
            runTrigger = AthleteParameters.Run,
            attackTrigger = AthleteParameters.Attack,
            idleTrigger = AthleteParameters.Idle,
            ragdoll = figure.Ragdoll,
            agent = player.Add(new NavAgent { Speed = 4 }),
            arrowHead = head,
            arrowBody = body,
            arrowFadedColor = head.Color.WithAlpha(0),
        });
        player.SceneObject.Layer = Layers.CatchCollider;
        return defender;
    }

    /// <summary>The line hangs upright over the field; a camera that draws nothing maps the pointer onto it.</summary>
    private DrawLine BuildChalk()
    {
        // The line, its camera and DrawLine share this one object, so moving it keeps the
        // pointer's mapping and the drawing together.
        var easel = _root.Spot("Chalk", new Vector3(0, 5, -2));
        var line = new LineRenderer { Material = FieldArt.DrawnLineMaterial(), StartWidth = 0.3f, EndWidth = 0.3f };
        return easel.Add(new DrawLine
        {
            m_LineRenderer = easel.Add(line),
            m_Camera = easel.Add(new Camera { IsOrthographic = true, OrthographicSize = 16, Enabled = false }),
            fadeColor = Color.Clear,
        });
    }
}
