using System.Diagnostics;
using Korvane.Desktop;

namespace Korvane.Playtest;

/// <summary>The real game in a window, with a stopwatch on each frame. What a bot does in between is not counted.</summary>
internal sealed class TimedGame(GameWindow window, GameSetup setup)
    : GameDriver(setup with { Display = new TimedDisplay(window) })
{
    private readonly FramePacer _pacer = new();
    private List<UIPanel>? _panels;

    /// <summary>Until this is set, frames pass in real time, as they do for a player.</summary>
    public bool IsUncapped { get; set; }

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

        bool isInPlay = Manager.IsAttemptOpen && Ui.gamePlayPanel.IsShown;
        var screen = (_panels ??= All<UIPanel>()).FindLast(panel => panel.IsShown);
        Frames.Add(new Frame(whole.TotalMilliseconds, update.TotalMilliseconds, bytes, screen, isInPlay));
        if (!IsUncapped)
        {
            _pacer.WaitForNextFrame(Setup.FrameRate);
        }
    }

    /// <summary>What one frame cost, and what it showed.</summary>
    public readonly record struct Frame(
        double Milliseconds, double UpdateMilliseconds, long Bytes, UIPanel? Screen, bool IsInPlay);

    /// <summary>Times the drawing of another display.</summary>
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
