/*
 * Ends a pass by contact or by leaving the limits checked in LateUpdate. BallTrajectoryThrow
 * creates the ball with its collider off, and BallSplineTriggerControl switches it on during the
 * flight. Both kinds of failure meet in Fail, whose flag stops a second report.
 */
namespace Korvane.Game;

/// <summary>The flying ball. It reports a missed or intercepted pass, once.</summary>
public sealed class Ball : Component, IContactListener
{
    private const float BackLimit = -41.6f;
    private const float SideLimit = 16;

    /// <summary>The failure has been reported.</summary>
    private bool _passedBorder;

    public void OnTriggerEnter(Collider other)
    {
        if (_passedBorder || other.Get<FinishControl>() is not null)
        {
            return;
        }

        // A catch leaves _passedBorder false, because nothing failed.
        if (other.Tag == Tags.Ally)
        {
            SetActive(false);
            Get<Collider>()!.Enabled = false;
        }
        else
        {
            Fail(other.Tag == Tags.Enemy ? FailReason.Enemy : FailReason.Missed);
        }
    }

    protected override void LateUpdate()
    {
        if (_passedBorder)
        {
            return;
        }

        var position = Transform.Position;
        if (position.Z < BackLimit)
        {
            GameLog.Info("Z PASSED");
            Fail(FailReason.Missed);
        }
        else if (MathF.Abs(position.X) > SideLimit)
        {
            Fail(FailReason.Missed);
        }
    }

    private void Fail(FailReason reason)
    {
        // Set before CatchFailed, so that whatever that call sets off already finds the failure
        // reported.
        _passedBorder = true;
        Get<Collider>()!.Enabled = false;
        GameManager.instance.CatchFailed(reason);
        if (reason == FailReason.Enemy)
        {
            AnalyticsManager.instance.EnemyInterceptedBall();
        }
        else
        {
            AnalyticsManager.instance.BallDown();
        }

        Haptics.Play(Haptic.Failure);
    }
}
