namespace Korvane.Engine;

/// <summary>A node of an animator's graph: what it plays and where it leads. Many animators may share one graph.</summary>
public sealed class AnimatorState(string name, params AnimationClip[] clips)
{
    /// <summary>Seconds of cross-fade, where a transition names none.</summary>
    private const float UsualFade = 0.15f;

    public string Name => name;

    /// <summary>The parameter whose value picks one of several clips.</summary>
    public string? ChosenBy { get; init; }

    /// <summary>The value of that parameter which picks the first clip.</summary>
    public int FirstChoice { get; init; }

    /// <summary>The parameter, 0..1, that shifts a looping clip, so that figures side by side do not move in step.</summary>
    public string? ShiftedBy { get; init; }

    /// <summary>In the order in which they are tried.</summary>
    internal List<Transition> Transitions { get; } = [];

    /// <summary>Leaves as soon as a trigger is set.</summary>
    public AnimatorState On(string trigger, AnimatorState target, float fade = UsualFade) =>
        Add(new Transition(target, fade) { Trigger = trigger });

    /// <summary>Leaves as soon as a condition holds.</summary>
    public AnimatorState When(Func<Animator, bool> condition, AnimatorState target, float fade = UsualFade) =>
        Add(new Transition(target, fade) { Condition = condition });

    /// <summary>Leaves when the clip has ended.</summary>
    public AnimatorState Then(AnimatorState target, float fade = UsualFade) =>
        Add(new Transition(target, fade) { WaitsForEnd = true });

    /// <summary>Leaves when the clip has ended, if a trigger was set while it played.</summary>
    public AnimatorState ThenIf(string trigger, AnimatorState target) =>
        Add(new Transition(target, UsualFade) { Trigger = trigger, WaitsForEnd = true });

    internal AnimationClip ClipFor(Animator animator) =>
        clips[ChosenBy is null ? 0 : Math.Clamp(animator.GetInteger(ChosenBy) - FirstChoice, 0, clips.Length - 1)];

    internal bool Remembers(string trigger)
    {
        foreach (var transition in Transitions)
        {
            if (transition.WaitsForEnd && transition.Trigger == trigger)
            {
                return true;
            }
        }

        return false;
    }

    private AnimatorState Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}

/// <summary>A way out of a state, and when it is taken.</summary>
internal sealed record Transition(AnimatorState Target, float Fade)
{
    public string? Trigger { get; init; }
    public Func<Animator, bool>? Condition { get; init; }
    public bool WaitsForEnd { get; init; }
}
