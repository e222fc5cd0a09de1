/*
 * Drives the game through a virtual display, a window manager and command line tools, and judges
 * it by photographs, window geometry and process data. OpenWindow comes first in each test,
 * because it starts these in order and fills in _window, which Photograph and the xdotool commands
 * need. Whatever happens in another process is awaited by polling with Sandbox.WaitUntil.
 * FindPlayButton instead runs the game inside the test process, to learn where the button should
 * appear.
 */
using System.Diagnostics;
using Korvane.Desktop;

namespace Korvane.Tests;

/// <summary>The real game in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    /// <summary>
    /// The window that Photograph captures, as the identifier xdotool prints. The test with two
    /// games changes it from the first window to the second.
    /// </summary>
    private string _window = "";

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void The_real_window_shows_the_menu_takes_a_click_rests_while_minimised_and_quits_when_told()
    {
        var playButton = FindPlayButton();
        var game = OpenWindow();

        // This shape is wider than the game's upright screen, so the window has bars at both
        // sides, which are probed below with points left and right of the screen.
        _sandbox.Run($"xdotool windowsize --sync {_window} 800 640 windowmove {_window} 0 0");
        Sandbox.WaitUntil(() => ShowsButton(Photograph(), playButton), "the menu shows");
        var menu = Photograph();
        Assert.Equal(Color.Black, menu.At(new Vector2(-100, 960)));
        Assert.Equal(Color.Black, menu.At(new Vector2(1180, 960)));

        // Pressed and released at once, so that the whole click falls between two frames.
        var (x, y) = menu.PixelOf(playButton.Center);
        // The photograph has the window's own pixels, so a pixel found in it also serves as the
        // pointer's position in the window.
        _sandbox.Run($"xdotool mousemove --window {_window} {x} {y} mousedown 1 mouseup 1");
        Sandbox.WaitUntil(() => Photograph().ShareUnlike(menu) > 0.5f, "the click leaves the menu");

        _sandbox.Run($"xdotool windowminimize --sync {_window}");
        Sandbox.WaitUntil(() => ProcessorShare(game) < 0.03, "the minimised game rests");

        // Finish waits for the process to end, so the settings and the log are read only after the
        // game has written its last.
        _sandbox.Run($"kill -TERM {game.Id}");
        Assert.Equal((0, "", ""), Sandbox.Finish(game));
        Assert.StartsWith("{", File.ReadAllText(_sandbox.PathOf("profiles/default/settings.json")));
        Assert.DoesNotContain(" Exception: ", File.ReadAllText(_sandbox.PathOf("profiles/default/game.log")));
    }

    [Fact]
    public void The_game_starts_over_in_its_own_process_to_keep_one_heap_arena()
    {
        // Cleared so that the value found below must come from the game and not from the sandbox.
        _sandbox.Environment["MALLOC_ARENA_MAX"] = null;

        var game = OpenWindow();

        // Linux shows here the environment a program was started with, separated by NUL
        // characters. Finding the value under the same process id means that the program was
        // replaced in place, not started as a child.
        Assert.Contains("MALLOC_ARENA_MAX=1", File.ReadAllText($"/proc/{game.Id}/environ").Split('\0'));
    }

    [Fact]
    public void A_second_game_of_the_same_install_opens_its_window_where_the_first_does_not_cover_it()
    {
        OpenWindow();
        string first = _window;
        _sandbox.StartGame("--profile", "second");
        // The search can return both windows, so the first is taken out of the answer and what is
        // left, once not empty, is the second.
        Sandbox.WaitUntil(() => (_window = _sandbox.FindGameWindow().Replace(first, "").Trim()) != "", "the second window opens");

        var (corner, size) = Geometry(first);
        var screen = _sandbox.Run("xdotool getdisplaygeometry").Split(' ').Select(float.Parse).ToArray();
        // Only the step from one corner to the other is compared, so a shift that the window
        // manager gives both windows alike cancels out.
        var places = new[] { 0, 1 }.Select(slot => WindowPlacement.Corner(slot, Vector2.Zero, new(screen[0], screen[1]), size));

        // Against the screen's edge, the window manager may move a window by its frame's width to keep the frame on it.
        Assert.InRange(Vector2.Distance(places.Last() - places.First(), Geometry(_window).Corner - corner), 0, 2);
    }

    private (Vector2 Corner, Vector2 Size) Geometry(string window)
    {
        var values = _sandbox.Run($"xdotool getwindowgeometry --shell {window}").Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        float Value(string name) => float.Parse(values[name]);
        return (new(Value("X"), Value("Y")), new(Value("WIDTH"), Value("HEIGHT")));
    }

    private static Rect FindPlayButton()
    {
        using var game = new GameDriver();
        game.RunToMenu();
        game.RunFor(1);
        var button = game.Ui.mainPanel.readyButton.Rect;
        return new Rect(button.WorldCenter - button.Size / 2, button.Size);
    }

    /// <summary>A green face with white letters, and the outline at both its ends that tells it from turf.</summary>
    private static bool ShowsButton(Shot shot, Rect button)
    {
        // The row begins 15 pixels before the button and ends 15 after it, so each end of 30
        // straddles an edge. A button from 300 to 700 is read from 285 to 714, and its ends are
        // 285 to 314 and 685 to 714.
        const int EndWidth = 30;
        var row = Enumerable.Range((int)button.X - EndWidth / 2, (int)button.Width + EndWidth)
            .Select(x => shot.At(new Vector2(x, button.Center.Y)))
            .ToList();
        static Func<Color, bool> Near(Color wanted) => color => Shot.Difference(color, wanted) < 0.22f;

        return row.Count(Near(Palette.Go)) > row.Count / 4
            && row.Any(Near(Color.White))
            && row.Take(EndWidth).Any(Near(Palette.Ink))
            && row.TakeLast(EndWidth).Any(Near(Palette.Ink));
    }

    /// <summary>
    /// Processor time used in about a second, divided by the time that passed: 1 is one core kept
    /// busy, 0.03 is 30 milliseconds. Refresh drops the values the Process object has cached.
    /// </summary>
    private static double ProcessorShare(Process process)
    {
        var (before, watch) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(1));
        process.Refresh();
        return (process.TotalProcessorTime - before) / watch.Elapsed;
    }

    private Process OpenWindow()
    {
        _sandbox.StartDisplay();
        // The window manager creates the file from its startup command, which shows that it is
        // running before the game opens a window.
        _sandbox.Start("openbox", "--startup", $"touch {_sandbox.PathOf("managed")}");
        Sandbox.WaitUntil(() => File.Exists(_sandbox.PathOf("managed")), "the window manager runs");

        var game = _sandbox.StartGame();
        _window = _sandbox.FindGameWindow();
        return game;
    }

    /// <summary>
    /// Each call overwrites the same file. Earlier shots stay usable because Shot decodes the
    /// picture when it is constructed.
    /// </summary>
    private Shot Photograph()
    {
        string path = _sandbox.PathOf("window.png");
        string? display = _sandbox.Environment["DISPLAY"];
        _sandbox.Run($"ffmpeg -y -f x11grab -draw_mouse 0 -window_id {_window} -i {display} -frames:v 1 {path}");
        return new Shot(path);
    }
}
