/*
 * Drives a lane receiver by two flags that Update reads each frame: sprinterMoveActive, set by the
 * delayed StartSprint, moves him at sprintSpeed, and runnerActive, set by MarkPlayerAsActive,
 * moves him at speed under the joystick. An enemy's touch or the end zone's onFinish clears both.
 * Initialize has to come before MarkPlayerAsActive, because it clears runnerActive, and it also
 * finds the joystick and the lanes.
 */
namespace Korvane.Game;

/// <summary>The lane game's receiver: once he has the ball he runs where he faces, and the joystick turns him.</summary>
public sealed class RunnerController : LanePlayer, IContactListener
{
    /// <summary>World units a second at which a tackle throws him.</summary>
    private const float FallSpeed = 8;

    /// <summary>World units a second before the catch.</summary>
    public required float sprintSpeed;

    /// <summary>Seconds that the timer starts from.</summary>
    public float startDelay;

    public required string catchTrigger;
    public required string winTrigger;
    public required string sprintRunTrigger;
    public required SceneObject ballTargetParent;
    public required SceneObject ballThrowTarget;
    public required SceneObject ringAnimationObject;
    public required SceneObject speedEffect;
    public required SceneObject stepEffect;

    public bool runnerActive;
    public bool sprinterMoveActive;
    public bool finished;
    public float timer;

    private LaneGenerator? laneGenerator;
    private Joystick? joystick;
    private FinishControl? _endZone;

    public void Initialize()
    {
        joystick = Scene.Find<Joystick>();
        laneGenerator = Scene.Find<LaneGenerator>();
        runnerActive = finished = false;
        timer = startDelay;
        ringAnimationObject.SetActive(false);
        HideEffects();
        HideArrowUnlessSprinter();
    }

    public void MarkPlayerAsActive()
    {
        runnerActive = true;
        sprinterMoveActive = false;
        // Update now moves him by writing his position, so the navigation agent has to let go
        // first.
        ReleaseAgent();
        Match.runner = this;
        animator.SetTrigger(runTrigger);
        ballTargetParent.SetActive(true);
        ringAnimationObject.SetActive(true);
        _endZone = Match.finishControl;
        // Removing an absent handler does nothing, so this pair leaves one subscription however
        // often he is marked active.
        _endZone.onFinish -= WinCondition;
        _endZone.onFinish += WinCondition;
    }

    public void EnableRagdoll() => ragdoll.SwitchOn(Transform.Forward * FallSpeed);

    public void DisableRagdoll() => ragdoll.SwitchOff();

    public void TriggerCatchAnimation() => animator.SetTrigger(catchTrigger);

    public void ControlRunParticles(bool activated) => stepEffect.SetActive(activated);

    public void SnapOnMidPosition()
    {
        if (laneGenerator is { laneMidPoints.Length: > 0 })
        {
            var position = Transform.Position;
            // At x 0.4 with centres -4.5, -1.5, 1.5 and 4.5 he moves to 1.5, which is 1.1 away; on
            // a tie MinBy keeps the earlier entry, the lane further left.
            Transform.Position = position with { X = laneGenerator.laneMidPoints.MinBy(x => MathF.Abs(x - position.X)) };
        }
    }

    public void OnCollisionEnter(Collision collision) => OnTriggerEnter(collision.Other);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy)
        {
            // Clearing the flags ends his movement in Update, and isDead below keeps a StartSprint
            // still pending from setting him off again.
            runnerActive = sprinterMoveActive = false;
            EnableRagdoll();
            ControlRunParticles(false);
            isDead = true;
        }
    }

    protected override void OnStart()
    {
        AnimationRandomizer.Randomize(animator);
        CallAfter(SprintDelay, StartSprint);
    }

    protected override void Update()
    {
        if (sprinterMoveActive)
        {
            Advance(sprintSpeed);
        }

        if (runnerActive && !isDead)
        {
            Advance(speed);
            // The turn comes after the step, so it shows in his path from the next frame.
            joystick?.Steer(Transform, strength: 0.5f);
        }
    }

    protected override void OnDestroy() => _endZone?.onFinish -= WinCondition;

    private void StartSprint()
    {
        // Two seconds have passed since OnStart, so he may have been tackled or have finished
        // meanwhile.
        sprinterMoveActive = !isDead && !finished;
        if (isSprinter)
        {
            animator.SetTrigger(sprintRunTrigger);
            FadeArrow();
        }
    }

    private void WinCondition()
    {
        finished = true;
        runnerActive = sprinterMoveActive = false;
        Transform.TweenLookAt(-Vector3.UnitZ, 0.3f);
        animator.SetTrigger(winTrigger);
        HideEffects();
        // A later onFinish then can't restart the win animation.
        _endZone?.onFinish -= WinCondition;
    }

    private void HideEffects()
    {
        speedEffect.SetActive(false);
        stepEffect.SetActive(false);
    }
}
