/*
 * Opens the developer's console with the back quote key and checks what it does to the running
 * game, and that a player without the Developer setup gets none. One test works through the
 * visible rows and buttons, while another writes the DebugOptions properties by reflection.
 * Reflection brings a newly added option under the last test without a change here.
 */
using System.Reflection;

namespace Korvane.Tests;

/// <summary>The developer's console and its options.</summary>
public sealed class DebugConsoleTests
{
    [Fact]
    public void A_player_has_no_console()
    {
        using var game = TestGame.AtMenu();
        game.Press(Key.Backquote);

        Assert.Empty(game.All<DebugConsole>());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_console_freezes_the_game_steps_live_values_and_shows_adverts_past_every_gate()
    {
        using var game = TestGame.AtMenu(new GameSetup { Developer = true });
        float speed = game.Manager.aiController._playerMinSpeed;
        var row = game.All<DebugOptionRow>().Single(candidate => candidate.property.Name == "PlayerMinSpeed");

        game.Press(Key.Backquote);
        Assert.Equal(0, Time.Scale);
        // Three raises and one lowering leave two steps, which together make the 0.2 expected
        // below.
        Array.ForEach([row.raiseButton, row.raiseButton, row.raiseButton, row.lowerButton], game.Tap);
        Assert.Equal(speed + 0.2f, game.Manager.aiController._playerMinSpeed, tolerance: 0.001f);
        Assert.Equal($"{speed + 0.2f:0.#}", row.valueText.Value);

        foreach (string action in (string[])["TryShowInter", "TryShowRewarded"])
        {
            game.Tap(game.All<Button>().Single(button => button.SceneObject.Name == action));
            game.WatchAdvert();
        }

        game.Press(Key.Backquote);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Each_option_reads_back_what_was_written_and_changes_no_other()
    {
        using var game = TestGame.InMatch(new GameSetup { Developer = true });
        var options = new DebugOptions();
        PropertyInfo[] properties = typeof(DebugOptions).GetProperties();

        foreach (var (i, property) in properties.Index())
        {
            // The values are read afresh before each write and only entry i is raised by one, so
            // an option that also moves another one shows up as a difference in the whole array.
            double[] expected = ReadAll();
            expected[i] += 1;
            // The values are compared as doubles, but SetValue needs the property's own type,
            // hence the conversion back.
            game.Run(() => property.SetValue(options, Convert.ChangeType(expected[i], property.PropertyType)));
            Assert.Equal(expected, ReadAll(), (a, b) => Math.Abs(a - b) < 0.01);
        }

        Assert.True(game.Manager.narrowStadium.IsLive);
        game.RunFor(1);

        double[] ReadAll() => [.. properties.Select(property => Convert.ToDouble(property.GetValue(options)))];
    }
}
