/*
 * Measures start-up time, frame times, allocation and peak memory while a skilled bot plays one
 * match against a local backend. Run opens the window, waits for the assets and steps the first
 * frame, then PlayMatch drives the game while TimedGame gathers a list of frames. ReportScreens
 * and the returned figures are both worked out from that list afterwards.
 */
using System.CommandLine;
using System.Diagnostics;
using Korvane.Desktop;

namespace Korvane.Playtest;

/// <summary>Times a bot's match in a real window.</summary>
internal sealed class BenchVerb() : Verb("bench", "Measures a match in a 540 x 960 window, uncapped, with crowd and shadows.")
{
    /// <summary>Seconds spent on the menu, on the throw view and on the result screen.</summary>
    private const float Linger = 2;

    /// <summary>
    /// MemoryVerb opens its window at this size too, so a change here moves its figures as well.
    /// </summary>
    public static readonly PixelSize WindowSize = new(540, 960);

    protected override void Declare(Command command) { }

    protected override object Run(ParseResult arguments, VerbRun run)
    {
        // The time spent on starting a virtual display is added to the process's start, which
        // takes it out of the first frame's figure: 3000 ms since the start with 800 ms of display
        // gives 2200.
        var displayStart = Stopwatch.StartNew();
        VirtualDisplay.StartIfNeeded();
        var started = Process.GetCurrentProcess().StartTime + displayStart.Elapsed;

        using var window = GameWindow.ForMeasuring(WindowSize);
        GameScene.WarmUp();
        using var backend = new LocalBackend();
        var assets = new AssetCheck();
        using var game = window.OpenWhile(() => new TimedGame(window, backend.Setup with
        {
            Seed = run.Seed,
            Remote = new(run.Overrides),
            Network = new SocketsHttpHandler { UseProxy = false },
        }));
        assets.AwaitFiles();
        game.Step();
        // Taken straight after the first step, before anything else can add to it.
        double firstFrame = (DateTime.Now - started).TotalMilliseconds;

        PlayMatch(game, run);
        ReportScreens(game.Frames, run);

        // Everything counts from the menu's first frame to the result screen. The loading screen is where stalls belong.
        var all = game.Frames.FindAll(frame => frame.Screen is not LoadingPanel);
        // Medians come from play alone, so that idle menus do not pull them down; the 99th
        // percentile and the maximum cover menus too, where a stall also counts.
        var inPlay = all.FindAll(frame => frame.IsInPlay);
        return new
        {
            FrameMsP50 = Percentile(inPlay, 50, frame => frame.Milliseconds),
            FrameMsP99 = Percentile(all, 99, frame => frame.Milliseconds),
            FrameMsMax = Percentile(all, 100, frame => frame.Milliseconds),
            UpdateMsP50 = Percentile(inPlay, 50, frame => frame.UpdateMilliseconds),
            BytesPerFrameP50 = Percentile(inPlay, 50, frame => frame.Bytes),
            FirstFrameMs = Math.Round(firstFrame),
            PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            Frames = all.Count,
        };
    }

    private static void PlayMatch(TimedGame game, VerbRun run)
    {
        // A fault is recorded and fails the run, yet the frames gathered so far are still
        // reported.
        try
        {
            run.Progress("loading");
            game.RunToMenu();
            run.Progress("playing");
            // Set after loading, so the loading screen runs under the cap.
            game.IsUncapped = true;
            game.RunFor(Linger);
            game.StartMatch();
            // Marks where the throw view begins, so that the median below leaves out the menu's
            // frames.
            int beforeThrowView = game.Frames.Count;
            game.RunFor(Linger);
            run.Progress($"Throw view: median {Percentile(game.Frames[beforeThrowView..], 50, frame => frame.Milliseconds)} ms");
            new Bot(game, BotStyle.Skilled, run.Seed).PlayMatch();
            game.RunFor(Linger);
        }
        catch (Exception exception)
        {
            run.Fault(exception);
        }
    }

    private static void ReportScreens(List<TimedGame.Frame> frames, VerbRun run)
    {
        foreach (var screen in frames.GroupBy(frame => frame.Screen?.GetType().Name ?? "No screen"))
        {
            List<TimedGame.Frame> shown = [.. screen];
            double Time(int percent) => Percentile(shown, percent, frame => frame.Milliseconds);
            run.Progress($"{screen.Key}: {shown.Count} frames, median {Time(50)} ms, longest {Time(100)} ms");
        }
    }

    /// <summary>
    /// The rank is rounded down: of 10 frames, percent 99 gives index 9 * 99 / 100 = 8, the second
    /// longest, and only 100 gives the longest. An empty list gives 0, as ElementAtOrDefault finds
    /// nothing there.
    /// </summary>
    private static double Percentile(List<TimedGame.Frame> frames, int percent, Func<TimedGame.Frame, double> figure) =>
        Math.Round(frames.Select(figure).Order().ElementAtOrDefault((frames.Count - 1) * percent / 100), 2);
}
