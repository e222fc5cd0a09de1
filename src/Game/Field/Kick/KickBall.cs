namespace Korvane.Game;

/// <summary>The kicked ball. Whichever it meets first, the goal or an obstacle, is the kick's result.</summary>
public sealed class KickBall : Component, IContactListener
{
    public required TrailRenderer trailRenderer;

    private static KickGameplayManager Kick => GameManager.instance.kickGameplayManager;

    public void OnCollisionEnter(Collision collision) => OnTriggerEnter(collision.Other);

    public void OnTriggerEnter(Collider other)
    {
        if (Kick.IsDecided)
        {
            return;
        }

        if (other.Tag == Tags.GoalCollider)
        {
            GameLog.Info("GOAL!!!");
            Kick.KickSucceded();
            Haptics.Play(Haptic.Success);
        }
        else if (other.Tag == Tags.KickFailControl)
        {
            GameLog.Info("FAIL");
            Kick.KickFailed();
            Haptics.Play(Haptic.Failure);
        }
    }
}
