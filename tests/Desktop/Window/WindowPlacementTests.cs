using Korvane.Desktop;

namespace Korvane.Tests;

/// <summary>Where the window of a game opens while other games of the same install are running.</summary>
public sealed class WindowPlacementTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Theory]
    // A full-HD monitor has room for three: the middle, right of it, left of it, and then a row lower.
    [InlineData(0, 1920, 1080, 523, 929, 0, 698.5, 75.5)]
    [InlineData(0, 1920, 1080, 523, 929, 1, 1237.5, 75.5)]
    [InlineData(0, 1920, 1080, 523, 929, 2, 159.5, 75.5)]
    [InlineData(0, 1920, 1080, 523, 929, 3, 738.5, 115.5)]
    // On a wide one, the row goes on from the left edge.
    [InlineData(0, 3000, 1000, 500, 900, 2, 2282, 50)]
    [InlineData(0, 3000, 1000, 500, 900, 3, 218, 50)]
    [InlineData(0, 3000, 1000, 500, 900, 5, 1290, 90)]
    // Where two fit but not beside one in the middle, the second stands against the right edge.
    [InlineData(0, 1280, 1024, 496, 881, 1, 784, 71.5)]
    [InlineData(0, 1280, 1024, 496, 881, 2, 432, 111.5)]
    // Where there is room for one, the next lies a little lower; and never beyond the edge.
    [InlineData(0, 1000, 1000, 500, 900, 1, 290, 90)]
    [InlineData(0, 1000, 1000, 500, 900, 3, 370, 100)]
    // A second monitor.
    [InlineData(1920, 2560, 1440, 697, 1238, 2, 2138.5, 101)]
    public void Each_game_opens_beside_those_before_it_where_the_monitor_has_room(
        float monitorX, float width, float height, float windowWidth, float windowHeight, int slot, float x, float y)
    {
        var corner = WindowPlacement.Corner(slot, new(monitorX, 0), new(width, height), new(windowWidth, windowHeight));

        Assert.Equal(new Vector2(x, y), corner);
    }

    [Fact]
    public void A_game_takes_the_lowest_number_that_no_running_game_holds_and_a_killed_game_holds_none()
    {
        string folder = _sandbox.PathOf("windows");
        using var first = WindowSlot.Take(folder);
        // Only the one process holds the lock, so that it is gone once that process has ended.
        string hold = $"touch {_sandbox.PathOf("held")}; exec sleep 600";
        var other = _sandbox.Start("flock", "--close", Path.Combine(folder, "1"), "-c", hold);
        Sandbox.WaitUntil(() => File.Exists(_sandbox.PathOf("held")), "another process holds the second number");

        using (var third = WindowSlot.Take(folder))
        {
            Assert.Equal((0, 2), (first.Number, third.Number));
        }

        other.Kill(entireProcessTree: true);
        other.WaitForExit();
        using var again = WindowSlot.Take(folder);
        first.Dispose();
        using var last = WindowSlot.Take(folder);

        Assert.Equal((1, 0), (again.Number, last.Number));
    }
}
