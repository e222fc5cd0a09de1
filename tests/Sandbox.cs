/*
 * Runs real programs for a test in a temporary folder and cleans up after them. Start hands each
 * process the current Environment and remembers it, and Dispose ends whatever was started.
 * StartDisplay has to come before the programs that need a window, because a running process does
 * not see later changes to Environment. WaitUntil and Finish fail the test once Patience has run
 * out.
 */
using System.Diagnostics;

namespace Korvane.Tests;

/// <summary>A folder and some real processes of a test's own, none of which outlives it.</summary>
public sealed class Sandbox : IDisposable
{
    /// <summary>Generous, since only a failure ever waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TemporaryFolder _folder = new();
    private readonly List<Process> _processes = [];
    private VirtualDisplay? _display;

    public string Folder => _folder.Path;
    /// <summary>
    /// A null value keeps the variable from the child process, so no program reaches the display of
    /// the person running the tests before StartDisplay sets one.
    /// </summary>
    public Dictionary<string, string?> Environment { get; } = new() { ["DISPLAY"] = null, ["LP_NUM_THREADS"] = "2" };

    public static void WaitUntil(Func<bool> condition, string what)
    {
        // The condition is checked before the first sleep, so something already true costs no
        // wait.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain until {what}.");
        }
    }

    public static (int ExitCode, string Output, string Errors) Finish(Process process)
    {
        // Both streams are read while the process runs. If they were read only after its exit, a
        // process that filled a pipe would block and never end.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, output.Result.Trim(), errors.Result.Trim());
    }

    public string PathOf(string name) => _folder.PathOf(name);

    public void StartDisplay()
    {
        _display = new VirtualDisplay();
        Environment["DISPLAY"] = _display.Name;
    }

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Environment)
        {
            start.Environment[name] = value;
        }

        _processes.Add(Process.Start(start)!);
        return _processes[^1];
    }

    public Process StartGame(params string[] arguments) => StartGameIn(Folder, arguments);

    public Process StartGameIn(string dataFolder, params string[] arguments) =>
        Start("dotnet", [typeof(Desktop.GameWindow).Assembly.Location, "--data", dataFolder, .. arguments]);

    /// <summary>Waits for the game's window and gives its id.</summary>
    public string FindGameWindow()
    {
        string window = "";
        // Run splits its command at spaces, so the pattern cannot contain one and uses a dot,
        // which matches any character. Each try starts a new xdotool, until one prints an id.
        WaitUntil(() => (window = Run("xdotool search --onlyvisible --name ^Korvane.Zelmora$")) != "", "the window opens");
        return window;
    }

    /// <summary>Runs a command whose words are separated by spaces, and gives what it printed.</summary>
    public string Run(string command) => Finish(Start(command.Split(' ')[0], command.Split(' ')[1..])).Output;

    public void Dispose()
    {
        foreach (var process in _processes)
        {
            // The whole tree is killed and waited for before the display and the folder go, since
            // a process still running could be using either.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }

        _display?.Dispose();
        _folder.Dispose();
    }
}
