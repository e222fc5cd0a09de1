namespace Korvane.Game;

/// <summary>Marks the throw curve, and makes the ball catchable when it passes the curve's trigger point.</summary>
public sealed class BallSplineTriggerControl : Component
{
    public void EnableBallColliderOnTrigger()
    {
        if (Scene.Find<Ball>() is { } ball)
        {
            ball.Get<Collider>()!.Enabled = true;
        }
    }
}
