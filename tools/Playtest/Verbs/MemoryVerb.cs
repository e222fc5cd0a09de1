/*
 * Keeps one game and one career bot alive through many matches and notes the process's memory
 * after each round of league play. The first and last readings are returned side by side, so that
 * growth shows as the gap between them. With --drawn a real window is opened and Glimpses stands
 * between it and the game, passing on a fraction of the frames.
 */
using System.CommandLine;
using System.Diagnostics;
using Korvane.Desktop;

namespace Korvane.Playtest;

/// <summary>Plays league after league without a restart, to show whether memory grows.</summary>
internal sealed class MemoryVerb() : Verb("memory", "Plays many matches in one game and follows its memory.")
{
    private readonly Option<int> _count = new("--count") { Description = "How many matches.", DefaultValueFactory = _ => 100 };
    private readonly Option<bool> _drawn = new("--drawn") { Description = "Draws one frame of each second, at 540 x 960." };

    protected override void Declare(Command command)
    {
        // At least one match also means at least one reading, which the figures at the end need.
        _count.Validators.Add(AtLeast(1));
        command.Add(_count);
        command.Add(_drawn);
    }

    protected override object Run(ParseResult arguments, VerbRun run)
    {
        // Stays null without --drawn, and using accepts that; the game then gets no display
        // either.
        using var window = arguments.GetValue(_drawn) ? OpenWindow() : null;
        var display = window is null ? null : new Glimpses(window);
        using var game = new GameDriver(new GameSetup { Seed = run.Seed, Remote = new(run.Overrides), Display = display });
        var bot = new CareerBot(game, BotStyle.Skilled, run.Seed);
        var megabytes = new List<long>();
        // Checked only between leagues, so the last one is played out and the matches may exceed
        // the count.
        while (bot.Matches < arguments.GetValue(_count))
        {
            bot.PlayLeagueAndGoOn();

            // A real device would have written these away.
            game.Device.Log.Clear();
            game.Device.Services.Journal.Clear();
            // Shifting by 20 turns bytes into megabytes: 524,288,000 becomes 500. The reading
            // comes before GetTotalMemory(true), which collects garbage first.
            megabytes.Add(Environment.WorkingSet >> 20);
            run.Progress($"{bot.Matches} matches: {megabytes[^1]} MB, of which objects {GC.GetTotalMemory(true) >> 10} KB");
        }

        // The peak of the whole process, start-up included, so it may lie above every reading in
        // the list.
        long peak = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        return new { bot.Matches, FirstMb = megabytes[0], LastMb = megabytes[^1], PeakMb = peak };
    }

    private static GameWindow OpenWindow()
    {
        VirtualDisplay.StartIfNeeded();
        var window = GameWindow.ForMeasuring(BenchVerb.WindowSize);
        window.Open();
        return window;
    }

    /// <summary>Draws only now and then: enough to see every screen, without taking hours.</summary>
    private sealed class Glimpses(GameWindow window) : IDisplay
    {
        private const int FramesApart = 60;

        private int _frames;

        public void Draw(Scene scene)
        {
            // The counter also moves on for skipped frames, so frames 0, 60, 120 and so on are
            // drawn, the very first among them.
            if (_frames++ % FramesApart == 0)
            {
                window.Draw(scene);
                window.Present();
            }
        }

        /// <summary>
        /// Passed on every time, since the game is waiting for the pixels.
        /// </summary>
        public void CopyPixels(RenderTexture? source, Rect part, Texture2D target) => window.CopyPixels(source, part, target);
    }
}
