/*
 * Runs the receiver's state machine: Update calls the handler for the current state each frame,
 * then reads the keys. The start of a throw puts him on his route, CatchBall moves him to Catch,
 * the end of the catch animation to RotateForward, and StartRun, once the turn is done, to
 * RunningForward. The spline, the navigation agent and RunForward can each move him, so RunToBall
 * and RunForward switch the spline off, and RunForward the agent too, before he moves.
 */
namespace Korvane.Game;

public sealed partial class Runner
{
    private const string DanceBlend = "DanceBlend";

    /// <summary>World units from the landing point at which he counts as there.</summary>
    private const float ArrivalDistance = 0.01f;

    /// <summary>
    /// Starting at 0.3 brings the first tick early: at the default hapticFrequency of 0.5 it comes
    /// after about 0.2 seconds of running, later ones after about 0.5.
    /// </summary>
    private float _timePassed = 0.3f;
    private bool _rotateTweenCalled;
    private bool _isWaitingForBall;

    protected override void Update()
    {
        switch (state)
        {
            case RunnerState.Idle: sliderCanvas.Alpha = 0; break;
            case RunnerState.FollowingPath: FollowRoute(); break;
            case RunnerState.RunningToBall: RunToBall(); break;
            case RunnerState.RunningForward: RunForward(); break;
            case RunnerState.RotateForward: TurnForward(); break;
            case RunnerState.Catch: PlayCatch(); break;
            case RunnerState.Winning: Dance(); break;
        }

        SteerByKeys();
        // After a score Dance gets one frame, then Idle takes over, whose handler leaves the
        // animator alone and so doesn't disturb the dance.
        if (_finished)
        {
            state = RunnerState.Idle;
        }
    }

    private void FollowRoute()
    {
        animator.SetTrigger(sprintRunTrigger);
        splineFollower.IsFollowing = true;
    }

    private void RunToBall()
    {
        animator.SetTrigger(runTrigger);
        splineFollower.IsFollowing = false;
        agent.IsStopped = false;
        agent.SetDestination(_ballDropPoint);
        if (agent.RemainingDistance >= ArrivalDistance)
        {
            return;
        }

        animator.ResetTrigger(runTrigger);
        animator.SetTrigger(idleTrigger);
        // This part repeats each frame while he waits; the flag keeps it from starting a new turn
        // tween every time.
        if (!_isWaitingForBall)
        {
            _isWaitingForBall = true;
            LookAtThrower(0.5f);
        }
    }

    private void PlayCatch()
    {
        animator.ResetTrigger(sprintRunTrigger);
        animator.ResetTrigger(runTrigger);
        animator.SetTrigger(catchTrigger);
    }

    private void TurnForward()
    {
        // Update comes back here until the tween ends, so only the first frame may start it.
        if (!_rotateTweenCalled)
        {
            _rotateTweenCalled = true;
            animator.ResetTrigger(catchTrigger);
            Transform.TweenRotate(ForwardAngles, 0.1f).OnComplete(StartRun);
        }
    }

    /// <summary>A receiver caught on his route has run it through the catch; it ends here, before it could turn him once more.</summary>
    private void StartRun()
    {
        splineFollower.IsFollowing = false;
        Transform.Forward = Vector3.UnitZ;
        // Reaches beyond this player: it ends the tweens on every target that Canvas.IsOnScreen
        // rejects.
        Tweens.KillWhere(static target => !Canvas.IsOnScreen(target));
        state = RunnerState.RunningForward;
        SetLeanPoses();
        forwardQuaternion = Rotations.Euler(initialRotation.EulerAngles() + ForwardAngles);
    }

    private void RunForward()
    {
        splineFollower.IsFollowing = false;
        animator.ResetTrigger(catchTrigger);
        animator.SetTrigger(runTrigger);
        agent.Enabled = false;
        // He moves along world Z whichever way his body leans, which leaves X to MoveHorizontal.
        Transform.Position += Vector3.UnitZ * (Time.Delta * movementSpeedForward);
        sliderCanvas.Alpha = 1;
        TickHaptics();
        SpendStamina();
    }

    private void TickHaptics()
    {
        _timePassed += Time.Delta;
        if (_timePassed > hapticFrequency)
        {
            _timePassed = 0;
            Haptics.Play(Haptic.Selection);
        }
    }

    private void Dance()
    {
        animator.ResetTrigger(runTrigger);
        animator.SetFloat(DanceBlend, _selectedRandomAnimation);
        sliderCanvas.Alpha = 0;
    }

    private void StandStill()
    {
        splineFollower.IsFollowing = false;
        animator.ResetTrigger(sprintRunTrigger);
        animator.ResetTrigger(runTrigger);
        animator.SetTrigger(idleTrigger);
        state = RunnerState.Idle;
    }

    private void LookAtThrower(float seconds) => Transform.TweenLookAt(ballTrajectoryThrow!.Transform.Position, seconds);
}
