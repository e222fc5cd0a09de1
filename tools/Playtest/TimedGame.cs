using System.Diagnostics;
using Korvane.Desktop;

namespace Korvane.Playtest;

/// <summary>The real game in a window, with a stopwatch on each frame. What a bot does in between is not counted.</summary>
internal sealed class TimedGame(GameWindow window, GameSetup setup)
    : GameDriver(setup with { Display = new TimedDisplay(window) })
{
    private readonly FramePacer _pacer = new();

    /// <summary>Until this is set, frames are not counted and pass in real time, as they do for a player.</summary>
    public bool IsTiming { get; set; }

    public List<Frame> Frames { get; } = [];

    protected override void PlayFrame()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        window.Poll();
        long polled = Stopwatch.GetTimestamp();
        base.PlayFrame();
        var update = Stopwatch.GetElapsedTime(polled) - ((TimedDisplay)Setup.Display!).LastDraw;
        window.Present();
        var whole = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        if (IsTiming)
        {
            bool isInPlay = Manager.IsAttemptOpen && Ui.gamePlayPanel.IsShown;
            Frames.Add(new Frame(whole.TotalMilliseconds, update.TotalMilliseconds, bytes, isInPlay));
        }
        else
        {
            _pacer.WaitForNextFrame(Setup.FrameRate);
        }
    }

    public readonly record struct Frame(double Milliseconds, double UpdateMilliseconds, long Bytes, bool IsInPlay);

    private sealed class TimedDisplay(IDisplay display) : IDisplay
    {
        public TimeSpan LastDraw { get; private set; }

        public void Draw(Scene scene)
        {
            long start = Stopwatch.GetTimestamp();
            display.Draw(scene);
            LastDraw = Stopwatch.GetElapsedTime(start);
        }

        public void CopyPixels(RenderTexture? source, Rect part, Texture2D target) => display.CopyPixels(source, part, target);
    }
}
