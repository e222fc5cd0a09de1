/*
 * Creates everything a match needs once, in the constructor that Build calls, and exposes it
 * through read-only properties. Both stadiums are made up front and left inactive. Attempts and
 * kicks are kept as templates, which build their level only when asked. The order matters: the
 * start line comes before the formations, the formations before the levels checked against them,
 * and the camera before the kick manager that uses it.
 */
namespace Korvane.Game;

/// <summary>Builds the world of a match: both stadiums, the camera, the controllers of the play and its levels.</summary>
public sealed class FieldScene
{
    /// <summary>
    /// A field initializer runs before the constructor's body, so the tuning has been loaded and
    /// checked before any object is made.
    /// </summary>
    private readonly FieldTuning _tuning = FieldTuning.Load();

    private FieldScene(KickUI kickPanel, RectTransform markers)
    {
        var root = new SceneObject("Field").Transform;
        Sun = StadiumLook.BuildSky(root);
        WideStadium = StadiumBuilder.Build(root, narrow: false, _tuning.Lines);
        NarrowStadium = StadiumBuilder.Build(root, narrow: true, _tuning.Lines);
        WideStadium.SetActive(false);
        NarrowStadium.SetActive(false);
        // The formation builder keeps this transform, not its number, and reads its z whenever it
        // builds an attempt. Moving it beforehand changes how routes and defenders are fitted to
        // the field.
        StartLine = root.Spot("Start line", Vector3.UnitZ * _tuning.Lines.Start);
        CameraController = BuildCamera();
        Particles = root.Add(new ParticleController { winParticle = FieldEffects.Touchdown(root) });
        root.Add(new SwipeGesture());
        root.Add(new GlobalEnemyController { enemyAttackInterval = _tuning.Defender.LungeInterval });

        var playbook = new Playbook();
        var formations = new FormationBuilder(_tuning, playbook, StartLine, markers);
        // Whether the field is narrow is asked when a template is built, not here, where both
        // stadiums are inactive. The right stadium has to be active before an attempt is built.
        List<Template> Templates(Formation[] plays) =>
            [.. plays.Select(play => formations.TemplateOf(play, () => NarrowStadium.SceneObject.IsActive))];
        WideFormations = Templates(playbook.Wide);
        NarrowFormations = Templates(playbook.Narrow);
        NearGoalFormations = Templates(playbook.NearGoal);
        // The smaller count is the limit, so that each number in a level exists in both lists.
        // With 12 wide and 10 narrow formations, 1 to 10 would be allowed.
        Levels = LoadLevels(Math.Min(WideFormations.Count, NarrowFormations.Count));

        // The kick panel must already contain both widgets, as a missing one would go in as null.
        // The kick line uses the same Lines.Kick from which the kick levels measure their distance
        // to the posts.
        Kick = root.Add(new KickGameplayManager
        {
            kickForce = _tuning.KickForce,
            gameCameraController = CameraController,
            powerWidget = kickPanel.SceneObject.GetInChildren<PowerWidget>()!,
            aimWidget = kickPanel.SceneObject.GetInChildren<AimWidget>()!,
            kickLevels = [.. playbook.Kicks.Select(new KickLevelBuilder(_tuning).TemplateOf)],
            kickGameStartPosition = root.Spot("Kick line", Vector3.UnitZ * _tuning.Lines.Kick),
        });
    }

    public Stadium WideStadium { get; }

    public Stadium NarrowStadium { get; }

    public GameCameraController CameraController { get; }

    public Camera Camera => CameraController.GameCamera.cameraComponent;

    public Light Sun { get; }

    public ParticleController Particles { get; }

    public KickGameplayManager Kick { get; }

    public Transform StartLine { get; }

    public List<Template> WideFormations { get; }

    public List<Template> NarrowFormations { get; }

    public List<Template> NearGoalFormations { get; }

    public LevelData Levels { get; }

    /// <summary>Tenths of a second.</summary>
    public float EnemyJumpTime => _tuning.Defender.LungeTime * 10;

    /// <summary>
    /// Half the tuned lead: a LungeLead of 3 would give 1.5.
    /// </summary>
    public float EnemyJumpForward => _tuning.Defender.LungeLead / 2;

    public float JumpChanceOnChase => 50;

    /// <param name="markers">The screen canvas that points at defenders out of sight.</param>
    public static FieldScene Build(KickUI kickPanel, RectTransform markers) => new(kickPanel, markers);

    private static GameCameraController BuildCamera()
    {
        // Has no parent, so the camera stands outside the "Field" object and does not follow
        // changes to it.
        var rig = new SceneObject("Match camera").Transform;
        (rig.Position, rig.Rotation) = (new Vector3(0, 9, -30), Rotations.Euler(14, 0, 0));
        rig.Add(new GameCamera
        {
            cameraComponent = rig.Add(new Camera { Layers = SceneObject.DefaultLayer, Background = Palette.Sky }),
            speedParticle = FieldEffects.SpeedLines(rig),
            panAngle = 0,
            panAngleTweenSpeed = 3,

            // The screen is narrow: a carrier who sidesteps would leave it before a slower camera caught up.
            offsetChaseFactor = 0.97f,
            offsetChaseTweenSpeed = 6,
        });
        // Added last, when the rig already carries its Camera and GameCamera.
        return rig.Add(new GameCameraController());
    }

    private static LevelData LoadLevels(int formations)
    {
        const string File = "field/levels";
        var table = Assets.Data<LevelData>(File);
        // Numbers count from 1 and include the limit. A level that lists no formations passes,
        // because All is true for an empty list.
        bool areKnown = table.levels.All(level => level.formationIDs.All(number => number >= 1 && number <= formations));
        Assets.Check(File, areKnown, $"formations are numbered from 1 to {formations}");
        return table;
    }
}
