/*
 * Drives the kicker's animations and relays their moment of contact to KickGameplayManager.DoKick;
 * an opposing lineman who touches him first turns him into a ragdoll and fails the kick instead.
 */
namespace Korvane.Game;

/// <summary>What the kicker is doing.</summary>
public enum KickerState
{
    Idle,
    Kick,
}

/// <summary>The kicker, who can be sacked until his boot meets the ball.</summary>
public sealed class Kicker : Component, IContactListener
{
    public required Animator animator;
    public required string idleTrigger;
    public required string kickTrigger;
    public required Renderer renderer;
    public required Ragdoll ragdoll;

    public KickerState currentState;

    /// <summary>
    /// Keeps several linemen from reporting the same sack. Initialize leaves it alone, as each kick
    /// spawns a level with its own kicker.
    /// </summary>
    private bool _failedToKick;

    public void Initialize(Material material)
    {
        currentState = KickerState.Idle;
        renderer.Material = material;
    }

    public void KickState() => animator.SetTrigger(kickTrigger);

    public void IdleState() => animator.SetTrigger(idleTrigger);

    public void KickedBall() => GameManager.instance.kickGameplayManager.DoKick();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.StartingPlayerEnemy && !_failedToKick)
        {
            GameLog.Info("FAILED TO KICK!");
            _failedToKick = true;
            ragdoll.SwitchOn();
            GameManager.instance.kickGameplayManager.KickFailed();
        }
    }
}
