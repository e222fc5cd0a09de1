namespace Korvane.Desktop;

/// <summary>Keeps what is on the graphics card, and releases what has lain unused longest once that outgrows a budget.</summary>
internal sealed class GpuCache : IDisposable
{
    /// <summary>Bytes that a resource costs, however small it is.</summary>
    private const long Overhead = 32 << 10;

    /// <summary>Bytes that must have been released before the system is offered them, as that slows the next frame.</summary>
    private const long WorthReturning = 4 << 20;

    private readonly Dictionary<object, GpuResource> _resources = [];
    private int _frame;
    private long _released;

    /// <summary>The resource kept under a key, which thereby counts as in use.</summary>
    public T? Find<T>(object key)
        where T : GpuResource
    {
        if (_resources.TryGetValue(key, out var resource))
        {
            resource.LastUsed = _frame;
        }

        return (T?)resource;
    }

    public T Keep<T>(object key, T resource)
        where T : GpuResource
    {
        Release(key);
        resource.LastUsed = _frame;
        _resources[key] = resource;
        return resource;
    }

    public void Release(object key)
    {
        if (_resources.Remove(key, out var resource))
        {
            _released += resource.Bytes;
            resource.Dispose();
        }
    }

    /// <param name="idleBudget">Bytes.</param>
    public void EndFrame(long idleBudget)
    {
        while (OldestOver(idleBudget) is { } key)
        {
            Release(key);
        }

        if (_released > WorthReturning)
        {
            _released = 0;
            NativeHeap.ReturnGaps();
        }

        _frame++;
    }

    public void Dispose()
    {
        foreach (var resource in _resources.Values)
        {
            resource.Dispose();
        }

        _resources.Clear();
    }

    private object? OldestOver(long idleBudget)
    {
        (object? Key, int LastUsed) oldest = (null, _frame);
        long idleBytes = 0;
        foreach (var (key, resource) in _resources)
        {
            idleBytes += resource.LastUsed < _frame ? resource.Bytes + Overhead : 0;
            oldest = resource.LastUsed < oldest.LastUsed ? (key, resource.LastUsed) : oldest;
        }

        return idleBytes > idleBudget ? oldest.Key : null;
    }
}
