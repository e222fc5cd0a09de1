namespace Korvane.Engine;

/// <summary>A rule that hangs on one state of an animator.</summary>
public abstract class StateBehaviour
{
    /// <summary>Runs when the animator leaves the state, as the cross-fade begins.</summary>
    public abstract void OnStateExit(Animator animator);
}
