namespace Korvane.Desktop;

/// <summary>Something on the graphics card that can be made again, and so may be dropped while it is not in use.</summary>
internal abstract class GpuResource : IDisposable
{
    public long Bytes { get; protected set; }
    public int LastUsed { get; set; }

    public abstract void Dispose();
}
