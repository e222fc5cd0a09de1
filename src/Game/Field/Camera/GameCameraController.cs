/*
 * Turns each phase of a play into a distance, height, tilt, target and field of view for the chase
 * camera. Initialize comes first: it picks the values for the stadium and stores the starting
 * rotation. The follow methods then set goals; GameCamera glides its pose to them, while Update
 * here eases the lens towards targetFov.
 */
namespace Korvane.Game;

/// <summary>Switches the chase camera's framing with the phase of the play.</summary>
public sealed class GameCameraController : Component
{
    private const float WideFov = 110;
    private const float PlainFov = 85;

    /// <summary>The share of what is left of a change of the field of view that one second makes up.</summary>
    private const float FovRate = 5;

    // The framings: distances and heights in world units, angles in degrees.
    public float initialDistance;
    public float initialHeight;
    public float initialTiltAngle;
    public float finishDistance;
    public float finishHeight;
    public float finishTiltAngle;
    public float chaseDistance;
    public float chaseHeight;
    public float chaseTiltAngle;
    public float winFov = 85;

    public float currentFov;
    public float targetFov;

    private Quaternion _initialRotation = Quaternion.Identity;
    private bool _isInitialized;
    private int _stadiumOption;

    public GameCamera GameCamera => field ??= Get<GameCamera>()!;

    private float ThrowFov => _stadiumOption == 0 ? WideFov : PlainFov;

    public void Initialize()
    {
        var match = GameManager.instance;
        GameCamera.Initialize();
        _stadiumOption = match.sr_StadiumOptionSet ? match.stadiumWidthOption : FirebaseController.StadiumWidthOption;
        targetFov = ThrowFov;
        // Comes after GameCamera.Initialize, which would otherwise take the lens's earlier value
        // as default, and sets the lens directly so that the first throw needs no blend.
        GameCamera.SetFov(targetFov);
        (initialDistance, initialHeight, initialTiltAngle) = (7, _stadiumOption == 0 ? 15 : 6, 30);
        (finishDistance, finishHeight, finishTiltAngle) = (4, 2, 30);
        (chaseDistance, chaseHeight, chaseTiltAngle) = (7, 4, 30);
        Frame(initialDistance, initialHeight, initialTiltAngle);
        _initialRotation = Transform.Rotation;
        _isInitialized = true;
    }

    public void Reset()
    {
        Frame(initialDistance, initialHeight, initialTiltAngle);
        Transform.Rotation = _initialRotation;
        targetFov = ThrowFov;
        // With a target this snaps the pose and replaces the rotation set above; without one the
        // restored rotation stands. The lens still eases through Update.
        GameCamera.ForceUpdateInstantly();
    }

    public void StartFollowBall(Transform target) => Follow(target, initialDistance + 5, initialHeight, initialTiltAngle, winFov);

    public void StartFollowPlayer(Transform target) => Follow(target, chaseDistance, chaseHeight, chaseTiltAngle, PlainFov);

    public void KickerView(Transform target) => Follow(target, 6, 3, initialTiltAngle, winFov);

    public void StartFollowKickBall(Transform target) => Follow(target, 2, 1, initialTiltAngle, winFov);

    public void EnemyHitCamera()
    {
        targetFov = PlainFov;
        // Without a target the camera holds still, and the next one is approached from that spot.
        // SeeThrough also stops fading defenders.
        GameCamera.SetTarget(null, instant: true);
    }

    public void OnFailGame(Transform target)
    {
        SetWinCamera();
        GameCamera.SetTarget(target, instant: false);
    }

    public void SetWinCamera()
    {
        Frame(finishDistance, finishHeight, finishTiltAngle);
        targetFov = winFov;
    }

    protected override void Update()
    {
        currentFov = Maths.Lerp(GameCamera.cameraComponent.FieldOfView, targetFov, Time.Delta * FovRate);
        // From 85 towards 110, a frame of 0.02 seconds covers a tenth of the way, to 87.5. Until
        // Initialize has chosen a goal, the lens is left alone.
        if (_isInitialized && !Maths.Approximately(currentFov, targetFov))
        {
            GameCamera.SetFov(currentFov);
        }
    }

    private void Frame(float distance, float height, float tilt) =>
        (GameCamera.distance, GameCamera.height, GameCamera.tiltAngle) = (distance, height, tilt);

    private void Follow(Transform target, float distance, float height, float tilt, float fov)
    {
        Frame(distance, height, tilt);
        // Must come before SetTarget, which reads its starting pan and tilt from this rotation if
        // the camera had no target.
        Transform.Rotation = _initialRotation;
        GameCamera.SetTarget(target, instant: false);
        targetFov = fov;
    }
}
