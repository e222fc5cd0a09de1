namespace Korvane.Engine;

/// <summary>Turns the device's clock into frame times and physics steps.</summary>
internal sealed class FrameClock(TimeProvider source)
{
    /// <summary>Seconds; a longer stall counts as a frame of this length.</summary>
    private const double LongestFrame = 0.1;

    private readonly long _start = source.GetTimestamp();
    private double _lastFrameAt;
    private double _physicsTime;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double GameTime { get; private set; }
    public int FrameCount { get; private set; }
    public double RealTime => source.GetElapsedTime(_start).TotalSeconds;

    /// <summary>How far game time has run on since the last physics step, in steps.</summary>
    public float PhysicsFraction => (float)((GameTime - _physicsTime) / Time.PhysicsDelta);

    public void BeginFrame(bool standsStill)
    {
        double now = RealTime;
        double elapsed = Math.Min(now - _lastFrameAt, LongestFrame);
        _lastFrameAt = now;
        UnscaledDelta = (float)elapsed;
        float scale = standsStill ? 0 : Scale;
        Delta = UnscaledDelta * scale;
        GameTime += elapsed * scale;
        FrameCount++;
    }

    public bool TakePhysicsStep()
    {
        if (_physicsTime + Time.PhysicsDelta > GameTime)
        {
            return false;
        }

        _physicsTime += Time.PhysicsDelta;
        return true;
    }

    public void SkipToNow() => _lastFrameAt = RealTime;
}
