/*
 * Reports the ball's first telling contact to the KickGameplayManager as success or failure, by
 * the tag of the collider, with solid and trigger contacts taking the same path.
 */
namespace Korvane.Game;

/// <summary>The kicked ball. Whichever it meets first, the goal or an obstacle, is the kick's result.</summary>
public sealed class KickBall : Component, IContactListener
{
    public required TrailRenderer trailRenderer;

    private bool _scored;
    private bool _failed;

    private static KickGameplayManager Kick => GameManager.instance.kickGameplayManager;

    public void OnCollisionEnter(Collision collision) => OnTriggerEnter(collision.Other);

    public void OnTriggerEnter(Collider other)
    {
        // A sack can decide the kick before the ball meets anything, so the manager is asked as
        // well as the ball's own flags.
        if (_scored || _failed || Kick.IsDecided)
        {
            return;
        }

        if (other.Tag == Tags.GoalCollider)
        {
            GameLog.Info("GOAL!!!");
            _scored = true;
            Kick.KickSucceded();
            Haptics.Play(Haptic.Success);
        }
        else if (other.Tag == Tags.KickFailControl)
        {
            GameLog.Info("FAIL");
            _failed = true;
            Kick.KickFailed();
            Haptics.Play(Haptic.Failure);
        }
    }
}
