/*
 * Turns a swipe that begins on the thrower into a ball flight of fixed duration. Update walks
 * throwState from press to release, picks what lies under the pointer, announces it through
 * OnThrowingStarted and starts the animation; LateThrow frees the ball after throwLatency and
 * starts MoveBall, which steers it to the target. A runner who was aimed at becomes active on
 * arrival. While GameManager.throwingEnded is set DrawLine draws nothing, and Reset clears it for
 * the next throw.
 */
namespace Korvane.Game;

/// <summary>How far the swipe that throws has come.</summary>
public enum ThrowState
{
    None,
    StartSwipe,
    EndSwipe,
    Throwing,
}

/// <summary>The lane game's throw: a swipe from the thrower to a target sends the ball straight there.</summary>
public sealed class BallThrowController : Component
{
    /// <summary>World units.</summary>
    private const float RayLength = 1000;

    /// <summary>Seconds.</summary>
    private const float FlightTime = 1;

    /// <summary>Seconds from the start of the throw animation to the release.</summary>
    public required float throwLatency;

    public required SceneObject ball;
    public required Animator animator;
    public required string throwTrigger;
    public int throwLayer = Layers.CatchCollider;

    public ThrowState throwState;
    public Action<Vector3, SceneObject?>? OnThrowingStarted;

    /// <summary>The release.</summary>
    public Action? OnLateThrow;

    /// <summary>Where the ball was at the start.</summary>
    public Vector3 _ballInitialPosition;

    /// <summary>The ball has been released.</summary>
    public bool _updateLastPoint;

    private Vector3 _ballTargetPosition;
    private SceneObject? _targetObject;
    private RunnerController? _targetRunner;
    private Transform _ballParent = null!;

    public IEnumerable<Wait> MoveBall()
    {
        var start = ball.Transform.Position;
        for (float elapsed = 0; elapsed < FlightTime;)
        {
            elapsed += Time.Delta;
            // A target object is followed as it moves, so the ball heads for where it is now; the
            // stored point serves only when there is none. After 0.5 seconds the ball is midway
            // between its start and the target's present position.
            var end = _targetObject?.Transform.Position ?? _ballTargetPosition;
            ball.Transform.Position = Maths.Lerp(start, end, elapsed / FlightTime);
            yield return Wait.NextFrame;
        }

        OnThrowCompleted();
    }

    /// <summary>
    /// Puts the ball back under the parent that OnStart stored, so it cannot run before that.
    /// </summary>
    public void Reset()
    {
        _targetRunner = null;
        GameManager.instance.throwingEnded = false;
        ball.SetActive(true);
        ball.Transform.SetParent(_ballParent);
        ball.Transform.Position = _ballParent.Position;
        Transform.Forward = Vector3.UnitZ;
    }

    protected override void OnStart() => (_ballInitialPosition, _ballParent) = (ball.Transform.Position, ball.Transform.Parent!);

    protected override void Update()
    {
        if (Input.PointerPressed && UnderPointer(layers: ~0)?.Collider.Tag == Tags.InitialPlayer)
        {
            throwState = ThrowState.StartSwipe;
        }

        if (throwState == ThrowState.StartSwipe && Input.PointerReleased)
        {
            throwState = ThrowState.EndSwipe;
        }

        if (throwState == ThrowState.EndSwipe)
        {
            ChooseTarget();
            throwState = ThrowState.Throwing;
            OnThrowingStarted?.Invoke(_ballTargetPosition, _targetObject);
        }
        else if (throwState == ThrowState.Throwing)
        {
            // Reached one Update after the release, since the branch above has only just set this
            // state. Going to None keeps the trigger from firing again during the latency.
            animator.SetTrigger(throwTrigger);
            throwState = ThrowState.None;
            CallAfter(throwLatency, LateThrow);
        }
    }

    private static RayHit? UnderPointer(int layers) =>
        Camera.Main is { } camera ? Physics.Raycast(camera.ScreenToRay(Input.PointerPosition), RayLength, layers) : null;

    private void ChooseTarget()
    {
        if (UnderPointer(throwLayer) is not { Collider.SceneObject: var target } hit)
        {
            return;
        }

        GameLog.Info("rAY HIT TO LAYER" + target.Name);
        if (target.Tag == Tags.Ally)
        {
            GameLog.Info("RAY HIT TO PLAYER");
            _targetRunner = target.Get<RunnerController>();
            (_targetObject, _ballTargetPosition) = (target, (_targetRunner?.ballThrowTarget ?? target).Transform.Position);
        }
        else
        {
            // An enemy is followed like a receiver; on anything else the ball goes to the spot
            // that the ray hit.
            _targetObject = target.Tag == Tags.Enemy ? target : null;
            _ballTargetPosition = _targetObject?.Transform.Position ?? hit.Point;
        }
    }

    private void LateThrow()
    {
        _updateLastPoint = true;
        GameManager.instance.throwingEnded = true;
        // Takes the ball off its old parent without moving it, so that the flight starts from the
        // point of release.
        ball.Transform.SetParent(Transform.Parent, keepWorldPose: true);
        ball.Transform.Forward = Vector3.UnitZ;
        OnLateThrow?.Invoke();
        StartRoutine(MoveBall());
    }

    private void OnThrowCompleted()
    {
        // Without a runner to catch it the ball stays visible where it came down.
        if (_targetRunner is not null)
        {
            _targetRunner.MarkPlayerAsActive();
            ball.SetActive(false);
        }
    }
}
