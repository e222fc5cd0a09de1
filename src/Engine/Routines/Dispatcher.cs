using System.Collections.Concurrent;

namespace Korvane.Engine;

/// <summary>The way back to the game's thread: what any thread queues here runs there, once a frame.</summary>
public sealed class Dispatcher : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Enqueue(Action action) => _queue.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Enqueue(() => d(state));

    internal void Drain()
    {
        // What these actions queue in turn waits for the next frame.
        for (int waiting = _queue.Count; waiting > 0 && _queue.TryDequeue(out var action); waiting--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                App.Current.ReportFault(exception);
            }
        }
    }
}
