/*
 * Ends the attempt once the active runner is inside the end zone's trigger: OnTriggerStay starts
 * the haptics and a short wait, after which Finish tells the onFinish listeners and then the
 * GameManager.
 */
namespace Korvane.Game;

/// <summary>The end zone: turns the ball carrier's arrival into a touchdown.</summary>
public sealed class FinishControl : Component, IContactListener
{
    /// <summary>Seconds from crossing the line to the touchdown.</summary>
    private const float WinDelay = 0.2f;

    private const int HapticPulses = 10;

    /// <summary>Seconds of real time.</summary>
    private const float HapticInterval = 0.3f;

    public required string allyTag;
    public Action? onFinish;

    public void OnTriggerStay(Collider other)
    {
        if (other.Tag == allyTag && other.Get<Runner>() is { _isActiveRunner: true })
        {
            StartRoutine(FinishHaptics());
            // A stay contact repeats while he remains inside, so his collider goes off to keep the
            // win from starting twice.
            other.Enabled = false;
            StartRoutine(Win());
        }
    }

    protected override void Update()
    {
        if (DevelopmentKeys.Pressed(Key.F))
        {
            Finish();
        }
    }

    private static IEnumerable<Wait> FinishHaptics()
    {
        for (int pulse = 0; pulse < HapticPulses; pulse++)
        {
            Haptics.Play(Haptic.Success);
            yield return Wait.RealSeconds(HapticInterval);
        }
    }

    private IEnumerable<Wait> Win()
    {
        yield return Wait.Seconds(WinDelay);
        Finish();
    }

    private void Finish()
    {
        // The attempt can close during the wait; then neither the listeners nor the GameManager
        // hear of a touchdown.
        if (GameManager.instance.IsAttemptOpen)
        {
            onFinish?.Invoke();
            GameManager.instance.GameFinished();
        }
    }
}
