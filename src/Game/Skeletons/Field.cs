// SKELETON: field
namespace Korvane.Game;

/// <summary>
/// Missed has the value 0, so a FailReason that was not set reads as Missed. A new member placed
/// first would take over that role.
/// </summary>
public enum FailReason { Missed, Enemy }
/// <summary>
/// Idle comes first and so has the value 0, which is why Runner.state starts as Idle without being
/// assigned. Keep it first when adding a state.
/// </summary>
public enum RunnerState { Idle, FollowingPath, RunningToBall }
public enum EnemyStates { Idle, RunningToNearestPlayer, RunningToBall }
public sealed class Runner : Component
{
    public RunnerState state;
    public int swipeCount;
    public float movementSpeedForward, movementSpeedForward_MIN, movementAmountHorizontal, horizontalMovementTime, movementSpeedOnSpline, staminaDecreasePerSecond;
    public void Initialize(Material mat, float playerSpeed, float playerStamina) { }
    public void FailCondition() { }
    public int GetCurrentStaminePercentage() => 0;
}
public sealed class Enemy : Component
{
    /// <summary>
    /// Not assigned here, so it starts as Idle, the zero value of EnemyStates.
    /// </summary>
    public EnemyStates state;
    public float initialMovementSpeed, chasingSpeed, runToBallSpeed;
    public void Initialize(Material material, float enemySpeed) { }
    public void EnemyWon() { }
}
public sealed class StartingPlayer : Component
{
    public float fightingTime;
    public void Initialize(Material allyMaterial, Material enemyMaterial) { }
    public void StartRun() { }
    public void StopStartingPlayers() { }
}
public sealed class ThrowerController : Component { public void Initialize(Material mat) { } }
/// <summary>
/// OnLateThrow is a plain delegate field and not an event: += adds a handler, while = drops those
/// that were there. It is null until the first handler is added.
/// </summary>
public sealed class BallThrowController : Component { public Action? OnLateThrow; }
public sealed class RunnerController : Component;
public sealed class EnemyController : Component { public void Stop() { } }
public sealed class BallTrajectoryThrow : Component
{
    public Action<Vector3>? OnBallThrown;
    public Action? OnThrowingStarted;
    public bool throwCompleted;
    /// <summary>
    /// Holds null until it is assigned, in spite of its non-nullable type, so the ball must be set
    /// before it is read.
    /// </summary>
    public SceneObject ballObject = null!;
    /// <summary>
    /// Static, so one threshold holds for every thrower in the game and outlives the scene. The
    /// setter takes a value as it comes, with no range check.
    /// </summary>
    public static float DragThreshold { get; set; } = 25;
    public void Initialize() { }
    public void DisableTrajectory() { }
}
public sealed class FinishControl : Component { public Action? onFinish; }
public sealed class ParticleController : Component { public void Initialize() { } }
public sealed class GameCamera : Component { public void SetTarget(Transform? target, bool instant) { } }
public sealed class GameCameraController : Component
{
    public float initialDistance, initialHeight, initialTiltAngle, finishDistance, finishHeight, finishTiltAngle;
    /// <summary>
    /// Created together with the controller and without a setter, so a reference to it stays good
    /// for as long as the controller lives.
    /// </summary>
    public GameCamera GameCamera { get; } = new();
    public void Initialize() { }
    public void Reset() { }
    public void SetWinCamera() { }
    public void StartFollowBall(Transform target) { }
}
public sealed class Stadium : Component
{
    /// <summary>
    /// Exists from the start, so onFinish can be given a handler without a null check. Replacing
    /// the control leaves the handlers behind on the old one.
    /// </summary>
    public FinishControl finishControl = new();
    public float startBorder;
    /// <summary>
    /// Each marker is the Transform of a SceneObject of its own, so the two can be moved
    /// independently and are not null before they are placed.
    /// </summary>
    public Transform endLevelCallPoint = new SceneObject("").Transform, maxStartPoint = new SceneObject("").Transform;
    public SceneObject spectatorGroupFront = new(""), spectatorGroupLeft = new(""), spectatorGroupRight = new("");
    /// <summary>
    /// Unlike the markers and stands above, this one starts as null and has to be assigned before
    /// use.
    /// </summary>
    public ParticleSystem winParticle = null!;
    /// <summary>
    /// The same 60 for the wide and the narrow stadium; it is not worked out from startBorder or
    /// the markers.
    /// </summary>
    public float GetStadiumLength() => 60;
    public float GetPositionPercentage(float pos) => 0;
}
public sealed class KickGameplayManager : Component
{
    /// <summary>
    /// Six separate delegate fields, each null until a handler is added, so they have to be raised
    /// with a null check.
    /// </summary>
    public Action? OnPowerProgressStarted, OnAimProgressStarted, OnPowerProcessEnded, OnAimProcessEnded, OnKickSucceeded, OnKickFailed;
    public void StartKickGameplay() { }
    public void DestroyKickLevel() { }
    public void SetPowerResult(PowerResult result) { }
    public void SetAimResult(AimResult result) { }
}
/// <summary>
/// Low has the value 0, so a result that was not set reads as Low and not as Best; AimResult
/// likewise falls back to Left.
/// </summary>
public enum PowerResult { Low, Best, High }
public enum AimResult { Left, Best, Right }

/// <summary>
/// Constructing this object is what creates the field: the property initializers make the scene
/// objects in the order in which they are declared. The properties that hold an object have no
/// setter, so they give the same instance throughout.
/// </summary>
public sealed class FieldScene
{
    public Stadium WideStadium { get; } = new SceneObject("Wide").Add(new Stadium());
    public Stadium NarrowStadium { get; } = new SceneObject("Narrow").Add(new Stadium());
    public Camera Camera { get; } = new SceneObject("Camera").Add(new Camera { Background = Color.Hex(0x4DB84A) });
    public GameCameraController CameraController { get; } = new SceneObject("Rig").Add(new GameCameraController());
    public Light Sun { get; } = new SceneObject("Sun").Add(new Light { Sun = Color.White, Sky = Color.Black, Ground = Color.Black });
    public ParticleController Particles { get; } = new SceneObject("Particles").Add(new ParticleController());
    public KickGameplayManager Kick { get; } = new SceneObject("Kick").Add(new KickGameplayManager());
    public Transform StartLine { get; } = new SceneObject("Start").Transform;
    /// <summary>
    /// Each of the three lists gets a template from its own call of Formation, so a change to one
    /// list does not show in the others. They hold one entry, which makes 0 the only valid index
    /// until more are added.
    /// </summary>
    public List<Template> WideFormations { get; } = [Formation()];
    public List<Template> NarrowFormations { get; } = [Formation()];
    public List<Template> NearGoalFormations { get; } = [Formation()];
    /// <summary>
    /// Starts with no levels, so any index into it is out of range until it is filled.
    /// </summary>
    public LevelData Levels { get; } = new() { levels = [] };
    public float EnemyJumpTime => 4;
    public float EnemyJumpForward => 1;
    public float JumpChanceOnChase => 50;
    /// <summary>
    /// Makes a complete new set of scene objects on each call, so keep the result and do not call
    /// again to look something up.
    /// </summary>
    public static FieldScene Build(KickUI kickPanel) => new();
    /// <summary>
    /// The function makes a fresh root under the parent it is given, so formations built from one
    /// template share no components. Both ball components sit on the root itself, next to the
    /// camera tag, so code that looks them up there need not search children.
    /// </summary>
    private static Template Formation() => new("Formation", parent =>
    {
        var root = new SceneObject("Formation", parent) { Tag = Tags.GameCameraTarget };
        root.Add(new BallThrowController());
        root.Add(new BallTrajectoryThrow());
        return root;
    });
}
