using System.Threading.Channels;

namespace Korvane.Desktop;

/// <summary>Writes to a disk beside the game. When the disk falls behind, the oldest of what waits is dropped.</summary>
internal sealed class BackgroundWriter<T> : IDisposable
{
    private readonly Channel<T> _waiting;
    private readonly Task _writing;
    private readonly Action<T> _write;
    private readonly Action<Exception> _failed;
    private volatile bool _isFailing;

    /// <param name="failed">Hears of the first failure after each success.</param>
    /// <param name="retryInterval">
    /// When set, a failed item is tried again after this long, and once more at the end, unless a newer one has come by then.
    /// </param>
    public BackgroundWriter(int capacity, Action<T> write, Action<Exception> failed, TimeSpan? retryInterval = null)
    {
        (_write, _failed) = (write, failed);
        _waiting = Channel.CreateBounded<T>(new BoundedChannelOptions(capacity) { FullMode = BoundedChannelFullMode.DropOldest });
        _writing = Task.Run(() => WriteAll(retryInterval));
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

    /// <summary>
    /// Only this loop picks what to write, so a retry can never put an older item over a newer one.
    /// </summary>
    private async Task WriteAll(TimeSpan? retryInterval)
    {
        var reader = _waiting.Reader;
        T failedItem = default!;
        while (true)
        {
            if (reader.TryRead(out var item))
            {
                failedItem = Attempt(item) ? default! : item;
                continue;
            }

            if (!_isFailing || retryInterval is not { } interval)
            {
                if (!await reader.WaitToReadAsync())
                {
                    return;
                }

                continue;
            }

            switch (await NewerWithin(reader, interval))
            {
                case true:
                    continue;
                case false:
                    Attempt(failedItem);
                    continue;
                case null:
                    Attempt(failedItem);
                    return;
            }
        }
    }

    /// <returns>Whether an item came within the time; null when no more will come.</returns>
    private static async Task<bool?> NewerWithin(ChannelReader<T> reader, TimeSpan interval)
    {
        using var timeout = new CancellationTokenSource(interval);
        try
        {
            return await reader.WaitToReadAsync(timeout.Token) ? true : null;
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested)
        {
            return false;
        }
    }

    /// <returns>Whether the item was written.</returns>
    private bool Attempt(T item)
    {
        try
        {
            _write(item);
            _isFailing = false;
            return true;
        }
        catch (Exception exception) when (Disk.Failed(exception))
        {
            if (!_isFailing)
            {
                _isFailing = true;
                _failed(exception);
            }

            return false;
        }
    }
}
