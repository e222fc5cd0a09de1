namespace Korvane.Engine;

/// <summary>Walks a graph of states by its parameters and cross-fades between their clips.</summary>
public sealed partial class Animator(Skeleton skeleton, AnimatorState entry) : Component
{
    /// <summary>Seconds over which the measured speed follows the true one.</summary>
    private const float SpeedSmoothing = 0.08f;

    /// <summary>Units a second; a faster move is a placement, not a run.</summary>
    private const float TeleportSpeed = 40;

    private readonly List<string> _triggers = [];
    private readonly Dictionary<string, float> _values = [];
    private readonly List<(string State, StateBehaviour Behaviour)> _behaviours = [];
    private Vector3 _lastPosition;

    /// <summary>Raised with the name of each clip event that is passed.</summary>
    public event Action<string>? EventRaised;

    public Skeleton Skeleton => skeleton;
    public AnimatorState State { get; private set; } = entry;
    public AnimationClip Clip => Newest.Clip;

    /// <summary>How the object has lately moved through the world, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// A trigger counts for this frame only, unless the present state waits for its clip's end to take it. So one that is
    /// fired every frame leaves nothing behind.
    /// </summary>
    public void SetTrigger(string name)
    {
        if (!_triggers.Contains(name))
        {
            _triggers.Add(name);
        }
    }

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public void SetFloat(string name, float value) => _values[name] = value;

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public int GetInteger(string name) => Maths.Round(GetFloat(name));

    public void AddBehaviour(string state, StateBehaviour behaviour) => _behaviours.Add((state, behaviour));

    protected override void OnStart() => _lastPosition = Transform.Position;

    protected override void Animate()
    {
        MeasureVelocity();
        AdvanceLayers();
        if (OpenTransition() is { } transition)
        {
            Take(transition);
        }
        else if (Clip.Loops && State.ClipFor(this) != Clip)
        {
            FadeIn(State, ChoiceFade);
        }

        ForgetTriggers();
    }

    private void MeasureVelocity()
    {
        var moved = Transform.Position - _lastPosition;
        _lastPosition += moved;
        if (moved.Length() < TeleportSpeed * Time.Delta)
        {
            Velocity = Maths.Lerp(Velocity, moved / Time.Delta, Time.Delta / SpeedSmoothing);
        }
    }

    private Transition? OpenTransition()
    {
        foreach (var transition in State.Transitions)
        {
            if ((!transition.WaitsForEnd || Newest.Time >= Clip.Duration)
                && (transition.Trigger is null || _triggers.Contains(transition.Trigger))
                && (transition.Condition?.Invoke(this) ?? true))
            {
                return transition;
            }
        }

        return null;
    }

    private void Take(Transition transition)
    {
        string left = State.Name;
        State = transition.Target;
        FadeIn(State, transition.Fade);
        foreach (var (state, behaviour) in _behaviours)
        {
            if (state == left)
            {
                behaviour.OnStateExit(this);
            }
        }
    }

    private void ForgetTriggers()
    {
        for (int i = _triggers.Count - 1; i >= 0; i--)
        {
            if (!State.Remembers(_triggers[i]))
            {
                _triggers.RemoveAt(i);
            }
        }
    }
}
