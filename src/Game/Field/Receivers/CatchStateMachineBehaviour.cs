namespace Korvane.Game;

/// <summary>Turns a receiver down the field when his catch animation ends.</summary>
public sealed class CatchStateMachineBehaviour : StateBehaviour
{
    public override void OnStateExit(Animator animator)
    {
        // A catch in the end zone has scored by now, and the turn would break off the dance.
        if (animator.SceneObject.GetInParents<Runner>() is { IsFinished: false } runner)
        {
            runner.state = RunnerState.RotateForward;
        }
    }
}
