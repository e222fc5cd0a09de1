namespace Korvane.Game;

/// <summary>The kicked ball. Whichever it meets first, the goal or an obstacle, is the kick's result.</summary>
public sealed class KickBall : Component, IContactListener
{
    public required TrailRenderer trailRenderer;

    private bool _scored;
    private bool _failed;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.GoalCollider && !_scored && !_failed)
        {
            GameLog.Info("GOAL!!!");
            _scored = true;
            GameManager.instance.kickGameplayManager.KickSucceded();
            Haptics.Play(Haptic.Success);
        }
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag == Tags.KickFailControl && !_scored && !_failed)
        {
            GameLog.Info("FAIL");
            _failed = true;
            GameManager.instance.kickGameplayManager.KickFailed();
            Haptics.Play(Haptic.Failure);
        }
    }
}
