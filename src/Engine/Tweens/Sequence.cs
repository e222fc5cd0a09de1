/*
 * Holds tweens with their start times and drives them through Show, which the base class calls
 * with the sequence's own elapsed time. Append starts a tween at the current end, and Join starts
 * one level with the last appended.
 */
namespace Korvane.Engine;

/// <summary>Plays tweens, pauses and calls one after another.</summary>
public sealed class Sequence(ISceneMember? target = null) : Tween(target)
{
    private readonly List<Entry> _entries = [];
    private float _end;
    private float _lastStart;

    internal override float Duration => _end;

    public Sequence Append(Tween tween)
    {
        _lastStart = _end;
        return Join(tween);
    }

    /// <summary>Plays a tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        // The tween enlisted with the app's player when it was made; this flag makes the player
        // skip and drop it. Its length is read just below, so fill a nested sequence before
        // joining it.
        tween.IsAdopted = true;
        _entries.Add(new Entry(_lastStart, tween));
        _end = MathF.Max(_end, _lastStart + tween.Duration);
        return this;
    }

    public Sequence AppendPause(float seconds)
    {
        // Only the end moves, so a Join after a pause still starts with the tween before the
        // pause.
        _end += seconds;
        return this;
    }

    public Sequence AppendAction(Action action) => Append(new ValueTween(null, 0, () => _ => action()));

    public Sequence LoopForever()
    {
        IsEndless = true;
        return this;
    }

    internal override void Show(float time)
    {
        foreach (var entry in _entries)
        {
            var tween = entry.Tween;
            // IsActive is tested for each entry because an action run by an earlier one may kill
            // the sequence.
            if (!IsActive || entry.IsDone || time < entry.Start || tween.IsOrphaned)
            {
                continue;
            }

            entry.IsDone = time >= entry.Start + tween.Duration;
            tween.Show(entry.IsDone ? tween.Duration : time - entry.Start);
            if (entry.IsDone)
            {
                tween.Completed?.Invoke();
            }
        }
    }

    internal override void BeginNextLoop() => _entries.ForEach(static entry => entry.IsDone = false);

    /// <summary>A tween and the second at which it starts.</summary>
    private sealed record Entry(float Start, Tween Tween)
    {
        public bool IsDone { get; set; }
    }
}
