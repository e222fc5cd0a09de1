using System.Threading.Channels;

namespace Korvane.Desktop;

/// <summary>Writes to a disk beside the game. When the disk falls behind, the oldest of what waits is dropped.</summary>
internal sealed class BackgroundWriter<T> : IDisposable
{
    private readonly Channel<T> _waiting;
    private readonly Task _writing;
    private volatile bool _isFailing;

    /// <param name="failed">Hears of the first failure after each success.</param>
    public BackgroundWriter(int capacity, Action<T> write, Action<Exception> failed)
    {
        _waiting = Channel.CreateBounded<T>(new BoundedChannelOptions(capacity) { FullMode = BoundedChannelFullMode.DropOldest });
        _writing = Task.Run(async () =>
        {
            await foreach (var item in _waiting.Reader.ReadAllAsync())
            {
                try
                {
                    write(item);
                    _isFailing = false;
                }
                catch (Exception exception) when (Disk.Failed(exception))
                {
                    if (!_isFailing)
                    {
                        _isFailing = true;
                        failed(exception);
                    }
                }
            }
        });
    }

    /// <summary>The last write failed.</summary>
    public bool IsFailing => _isFailing;

    public void Post(T item) => _waiting.Writer.TryWrite(item);

    /// <summary>Waits for whatever is still to be written.</summary>
    public void Dispose()
    {
        _waiting.Writer.TryComplete();
        _writing.GetAwaiter().GetResult();
    }
}
