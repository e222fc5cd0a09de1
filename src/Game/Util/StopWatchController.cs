namespace Korvane.Game;

/// <summary>Times an attempt in real seconds.</summary>
public sealed class StopWatchController : Component
{
    private Watch _watch;

    public void StartWatch() => _watch = new Watch(Time.RealNow, Time.RealNow);

    public float StopWatch()
    {
        _watch.stopTime = Time.RealNow;
        return _watch.stopTime - _watch.startTime;
    }

    /// <summary>When one watch was started and stopped.</summary>
    private record struct Watch(float startTime, float stopTime);
}
