/*
 * Starts the game as a process with arguments or a data folder that it must refuse. The tests end
 * in the static AssertRefused, which expects exit code 1, nothing on the standard output and a
 * single line of complaint. They then look into the sandbox folder, to make sure that the refused
 * game left nothing behind.
 */
using Korvane.Desktop;

namespace Korvane.Tests;

/// <summary>What the game says to a command line that it cannot follow.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// The last case is a sound command line: it fails because this test starts no display, and
    /// even then no file may appear.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--set KickActiv=1", "KickActiv")]
    [InlineData("--set KickActive", "KEY=VALUE")]
    [InlineData("--set KickActive=1 --set AttemptCount=many", "AttemptCount")]
    [InlineData("--profile ../other", "plain name")]
    [InlineData("--profile --developer", "--profile")]
    [InlineData("--server http://example.org/", "https")]
    [InlineData("--set KickActive=1", "no display")]
    public void Bad_input_ends_with_one_clear_line_and_changes_nothing(string arguments, string complaint)
    {
        AssertRefused(complaint, arguments.Split(' '));

        Assert.Empty(Directory.GetFileSystemEntries(_sandbox.Folder));
    }

    /// <summary>Without a display, a check that came after the window would be beaten by the complaint about that.</summary>
    [Theory]
    [InlineData("plain-file", "--data takes a folder")]
    [InlineData("plain-file/data", "cannot be made or written")]
    [InlineData("/proc", "cannot be made or written")]
    [InlineData("/proc/data", "cannot be made or written")]
    public void A_data_folder_that_cannot_be_written_is_refused_before_the_window_opens(string folder, string complaint)
    {
        // Made for all four cases, though just the first two use it, so the listing at the end
        // expects exactly this file.
        File.WriteAllText(_sandbox.PathOf("plain-file"), "");
        // Path.Combine drops the first part when the second is rooted, so "/proc" stays "/proc"
        // while "plain-file" lands in the sandbox.
        string path = Path.Combine(_sandbox.Folder, folder);

        string line = AssertRefused(_sandbox.StartGameIn(path), complaint);

        Assert.Contains($"\"{path}\"", line);
        Assert.Equal([_sandbox.PathOf("plain-file")], Directory.GetFileSystemEntries(_sandbox.Folder));
    }

    [Fact]
    public void A_profile_that_another_game_holds_is_refused()
    {
        _sandbox.StartDisplay();
        // Held by this process until the test ends, so the game that starts meanwhile finds the
        // profile taken. The lock is then the one file there: the refused game wrote neither
        // settings nor a log.
        using var held = new Profile(_sandbox.Folder, "anna", _ => { });

        AssertRefused("in use", "--profile", "anna");

        Assert.EndsWith("lock", Assert.Single(Directory.GetFiles(_sandbox.Folder, "*", SearchOption.AllDirectories)));
    }

    private void AssertRefused(string complaint, params string[] arguments) => AssertRefused(_sandbox.StartGame(arguments), complaint);

    /// <returns>The one line of the refusal.</returns>
    private static string AssertRefused(System.Diagnostics.Process game, string complaint)
    {
        var (exitCode, output, errors) = Sandbox.Finish(game);

        Assert.Equal((1, ""), (exitCode, output));
        Assert.Contains(complaint, Assert.Single(errors.Split('\n')));
        return errors;
    }
}
