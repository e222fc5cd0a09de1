using System.Diagnostics;

namespace Korvane.Desktop;

/// <summary>Sleeps away what is left of each frame.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;

    /// <summary>A rate of zero or less sets no limit.</summary>
    public void WaitForNextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due keeps the rate exact, although every sleep is a little off.
        _due += framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        var left = _due - _clock.Elapsed;
        if (left > TimeSpan.Zero)
        {
            Thread.Sleep(left);
        }
        else
        {
            _due -= left;
        }
    }
}
