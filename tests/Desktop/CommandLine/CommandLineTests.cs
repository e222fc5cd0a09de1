using Korvane.Desktop;

namespace Korvane.Tests;

/// <summary>What the game says to a command line that it cannot follow.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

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

    [Fact]
    public void A_profile_that_another_game_holds_is_refused()
    {
        _sandbox.StartDisplay();
        using var held = new Profile(_sandbox.Folder, "anna", _ => { });

        AssertRefused("in use", "--profile", "anna");

        Assert.EndsWith("lock", Assert.Single(Directory.GetFiles(_sandbox.Folder, "*", SearchOption.AllDirectories)));
    }

    private void AssertRefused(string complaint, params string[] arguments)
    {
        var (exitCode, output, errors) = Sandbox.Finish(_sandbox.StartGame(arguments));

        Assert.Equal((1, ""), (exitCode, output));
        Assert.Contains(complaint, Assert.Single(errors.Split('\n')));
    }
}
