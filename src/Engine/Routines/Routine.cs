/*
 * Runs a routine's steps from a stack of iterators, the innermost nested one on top. Begin runs
 * them up to the first wait; after that the scheduler calls Resume at each resume point, and once
 * the wait is over RunToNextWait advances to the next. Stopping only clears a flag, by which the
 * scheduler later drops the routine.
 */
namespace Korvane.Engine;

/// <summary>A running timed routine.</summary>
public sealed class Routine
{
    /// <summary>Seconds; keeps a wait of exactly n frames from lasting n + 1 through rounding.</summary>
    private const double Slack = 1e-5;

    private readonly Stack<IEnumerator<Wait>> _nesting = new();
    private Wait _wait;
    private double _dueAt;
    private int _waitingSinceFrame;

    internal Routine(IEnumerable<Wait> steps) => _nesting.Push(steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// Code that stops its own routine still runs on to its next yield.
    /// </summary>
    public void Stop() => IsRunning = false;

    /// <summary>Goes on to the next wait if the present one is over.</summary>
    internal void Resume(ResumePoint point, FrameClock clock)
    {
        // A wait of 0.5 seconds begun at 2.0 is over from 2.49999 on, but never within the frame
        // that began it.
        bool isDue = _wait.Point == point
            && (point != ResumePoint.Frame || (clock.FrameCount > _waitingSinceFrame && Now(clock) + Slack >= _dueAt));
        if (!IsRunning || !isDue)
        {
            return;
        }

        try
        {
            if (_wait.Condition?.Invoke() ?? true)
            {
                RunToNextWait(clock);
            }
        }
        catch (Exception exception)
        {
            Stop();
            App.Current.ReportFault(exception);
        }
    }

    internal void Begin(FrameClock clock)
    {
        // The default wait is due at 0, so -1 lets the first steps run at once, even in frame 0.
        _waitingSinceFrame = -1;
        Resume(ResumePoint.Frame, clock);
    }

    private void RunToNextWait(FrameClock clock)
    {
        // Entering or ending nested steps loops on, so neither costs a frame.
        while (IsRunning && _nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _nesting.Pop().Dispose();
            }
            else if (steps.Current.Nested is { } nested)
            {
                _nesting.Push(nested.GetEnumerator());
            }
            else
            {
                _wait = steps.Current;
                // Now picks its clock by _wait, which must be set first.
                _dueAt = Now(clock) + _wait.Duration;
                _waitingSinceFrame = clock.FrameCount;
                return;
            }
        }

        Stop();
    }

    private double Now(FrameClock clock) => _wait.IsRealTime ? clock.RealTime : clock.GameTime;
}
