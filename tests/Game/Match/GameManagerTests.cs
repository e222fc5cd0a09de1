/*
 * Covers what the manager loads and keeps between sessions, and how it reads remote texts about
 * levels and formations. Saved values are placed in the setup before the game is built, because
 * they are read while it loads. Results are taken from the manager, from the device's saved values
 * and from its log, where unreadable remote entries are reported. Restart followed by RunToMenu
 * loads the game again on the same device, which shows what was really stored.
 */
namespace Korvane.Tests;

/// <summary>The player's profile and the course of a match.</summary>
public class GameManagerTests
{
    /// <summary>
    /// The three records fail in different ways: text that is not JSON, a list that is null, and an
    /// id that does not exist. The coins are saved under a key of their own and survive each of
    /// them.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{"unlockedJerseyIds":null}""")]
    [InlineData("""{"selectedJerseyId":999}""")]
    public void A_damaged_wardrobe_record_gives_way_to_the_defaults_and_the_rest_stays(string record)
    {
        using var game = TestGame.AtMenu(new GameSetup { Saved = { ["SaveData"] = record, ["CurrentMoneyAmount"] = 77 } });

        Assert.True(game.Manager.gameData.SelectedJerseyTextureData.isDefault);
        Assert.Equal(77, game.Coins);
    }

    [Fact]
    public void The_wardrobe_record_keeps_its_form_and_drops_unknown_ids()
    {
        const string Stored =
            """{"selectedJerseyId":3,"unlockedJerseyIds":[999,3,3],"selectedJerseyColorId":-1,"unlockedJerseyColorIds":[]}""";
        using var game = TestGame.AtMenu(new GameSetup { Saved = { ["SaveData"] = Stored } });

        // The unknown id 999 and the second 3 are dropped, and the default id 0 is added to both
        // lists. The colour -1 becomes 0. The comparison is by exact text, so the names and order
        // of the fields count as well.
        Assert.Equal(
            """{"selectedJerseyId":3,"unlockedJerseyIds":[0,3],"selectedJerseyColorId":0,"unlockedJerseyColorIds":[0]}""",
            game.Device.Saved["SaveData"]);
    }

    /// <summary>
    /// One recorded match leaves the turn count at 0, while two raise it to 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 3)]
    public void An_old_profile_without_counted_turns_is_given_three(int matches, int turns)
    {
        using var game = TestGame.AtMenu(new GameSetup { Saved = { [PlayerPrefKeys.TotalMatchCount] = matches } });

        Assert.Equal(turns, game.Manager.GetTotalTurnCount());
    }

    [Fact]
    public void A_team_from_the_server_is_applied_in_order_and_raises_each_change()
    {
        using var game = TestGame.AtMenu();
        var (match, told) = (game.Manager, new List<string>());
        // The handlers write down the value they see at the moment of the call, so the list proves
        // both the order and that each value is in place before its event. The last one finds the
        // new powers already applied.
        match.OnPlayerNameChanged += () => told.Add($"name {GameManager.PlayerName}");
        match.OnMainPlayerTeamIconChanged += icon => told.Add($"icon {icon}");
        match.gameData.OnChangedSelectedJerseyTexture += () => told.Add($"jersey {match.gameData.SelectedJerseyTextureIndex}");
        match.gameData.OnChangedSelectedJerseyColor += () => told.Add($"colour {match.gameData.SelectedJerseyColorIndex}");
        match.OnMultiplayerDataRead += () => told.Add($"read {match.GetTeamData().PlayerPowers[7]}");

        game.Run(() => match.SetTeamData(new MultiPlayer.TeamData("COMETS", 4, 2, 1, [31, 32, 33, 34, 41, 42, 43, 44])));

        Assert.Equal(["name COMETS", "icon 4", "jersey 2", "colour 1", "read 44"], told);
        Assert.Equal([31, 32, 33, 34, 41, 42, 43, 44], match.GetTeamData().PlayerPowers);
    }

    /// <summary>
    /// The limit is not a share of the cap: 25 of 30 loses the extras although it is the larger
    /// share, and 45 of 60 keeps them. A machine that reaches its cap of 30 is not taken for a slow
    /// one.
    /// </summary>
    [Theory]
    [InlineData(30, "TargetFrameRate=30", true)]
    [InlineData(25, "TargetFrameRate=30", false)]
    [InlineData(39, "TargetFrameRate=60", false)]
    [InlineData(45, "TargetFrameRate=60", true)]
    public void A_slow_machine_loses_shadows_and_side_crowds_for_good_but_one_at_its_cap_does_not(int fps, string cap, bool keeps)
    {
        using var game = TestGame.AtMenu(TestGame.SetupFor(1, cap) with { FrameRate = fps });
        // The five seconds at the menu give the game time to measure its frame rate before the
        // match starts.
        game.RunFor(5);
        game.StartMatch();
        Assert.Equal(keeps, game.Manager.light.CastsShadows);

        // The second check follows a reload, so the choice must have been saved. The front crowd
        // stays in either case.
        game.Restart();
        game.RunToMenu();

        var stadium = game.Manager.selectedStadium;
        Assert.Equal((keeps, keeps), (game.Manager.light.CastsShadows, stadium.spectatorGroupLeft.IsActive));
        Assert.True(stadium.spectatorGroupFront.IsActive);
    }

    [Fact]
    public void Remote_level_texts_skip_what_they_cannot_read()
    {
        var setup = TestGame.SetupFor(1, "LevelList=5,x,7", "LevelInfo=7.3.x.5,x.4,500");
        setup.Saved["currentLevelIndex"] = 3;
        using var game = TestGame.AtMenu(setup);

        // Only 5 and 7 can be read from the list. The saved index 3 lies past its end and still
        // leads to level 7.
        Assert.Equal(7, game.Manager.GetCurrentLevelID());
        // The x inside level 7 turns into formation 1 and keeps its place, so the 5 stays third.
        // The remaining places are filled with 1 up to nine.
        Assert.Equal([3, 1, 5, 1, 1, 1, 1, 1, 1], game.Manager.levelData.GetFormationIDs(7));
        Assert.Equal(Enumerable.Repeat(1, 9), game.Manager.levelData.GetFormationIDs(500));
        // Turn 3 would need place 3 * 3 + 0 = 9, one past the last, so it begins again with the
        // first formation.
        Assert.Equal(3, game.Manager.GetFormationID(turn: 3, attempt: 0));
        string[] told = [.. game.Device.Log.Where(line => line.Contains("The remote Level"))];
        // There are four unreadable pieces and there must be four messages, one for each, so
        // nothing is reported twice.
        Assert.Equal(4, told.Length);
        Assert.All(
            ["'7.3.x.5' lacks", "'x.4' names no level", "'500' lacks", "LevelList entry 'x'"],
            part => Assert.Contains(told, line => line.Contains(part)));
    }

    [Fact]
    public void A_formation_number_past_the_playbook_plays_one_of_its_formations()
    {
        // The three attempts of the turn ask for formations 99, 0 and -3, which lie above and
        // below the valid range.
        using var game = TestGame.InMatch(1, "LevelList=1", "LevelInfo=1.99.0.-3");
        var match = game.Manager;
        for (int attempt = 0; attempt < 3; attempt++)
        {
            Assert.True(match.IsAttemptOpen);
            Assert.Contains(match.LevelList, play => play.Name == match.runners[0].Transform.Parent!.SceneObject.Name);
            game.Miss();
            var ui = game.Ui;
            // The third failure ends the turn, so the way on leads through the opponent's panel
            // instead of the next attempt button.
            game.TapWhenReady(attempt < 2 ? ui.gameoverPanel.nextStepButton : ui.opponentSimulationPanel.yourTurnButton);
        }
    }

    /// <summary>
    /// A list with no readable entry is worth a warning, but an empty one just means that nothing
    /// was set. The empty LevelInfo must not be reported either.
    /// </summary>
    [Theory]
    [InlineData("x,y", 1)]
    [InlineData("", 0)]
    public void A_level_list_without_a_level_falls_back_to_the_hundred_built_in_levels(string list, int warnings)
    {
        using var game = TestGame.AtMenu(1, $"LevelList={list}", "LevelInfo=");

        Assert.Equal(Enumerable.Range(1, 100), game.Manager.levelList);
        Assert.Equal(warnings, game.Device.Log.Count(line => line.Contains("built-in order")));
        Assert.DoesNotContain(game.Device.Log, line => line.Contains("LevelInfo entry"));
    }

    [Fact]
    public void A_restart_of_the_scene_loads_again_and_plays()
    {
        using var game = TestGame.InMatch();

        game.Run(game.Manager.SILINECEK_RESTART);
        game.Step();
        game.StartMatch();

        Assert.True(game.Manager.IsAttemptOpen);
        // Exactly one manager may be left after the reload, so the old scene has to be gone and
        // not merely covered by the new one.
        Assert.Single(game.All<GameManager>());
    }
}
