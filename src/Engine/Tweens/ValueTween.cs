namespace Korvane.Engine;

/// <summary>What a tween does when it starts over.</summary>
public enum LoopMode
{
    Restart,
    BackAndForth,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>Moves one value, slowing down towards the end unless it is given another ease.</summary>
/// <param name="target">What the value belongs to.</param>
/// <param name="seconds">The length of one loop.</param>
/// <param name="begin">Notes the starting value when the tween's turn comes, and returns what shows a fraction.</param>
public sealed class ValueTween(ISceneMember? target, float seconds, Func<Action<float>> begin) : Tween(target)
{
    private Action<float>? _show;
    private Ease _ease = Ease.OutQuad;
    private LoopMode _mode;
    private int _loop;

    internal override float Duration => seconds;

    public ValueTween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public ValueTween LoopForever(LoopMode mode)
    {
        IsEndless = true;
        _mode = mode;
        return this;
    }

    internal override void Show(float time)
    {
        float fraction = seconds > 0 ? time / seconds : 1;
        bool goesBack = _mode == LoopMode.BackAndForth && _loop % 2 == 1;
        _show ??= begin();
        _show(_ease.At(goesBack ? 1 - fraction : fraction) + (_mode == LoopMode.Incremental ? _loop : 0));
    }

    internal override void BeginNextLoop() => _loop++;
}
