/*
 * Has a real game process buy trainings, kills it soon after a save, and loads its settings into a
 * headless game to compare coins with ratings. The settings file lives on in the sandbox from run
 * to run, so each run goes on from the coins and ratings that the last one left.
 */
using Korvane.Desktop;

namespace Korvane.Tests.Soak;

/// <summary>A game that is killed while it saves loses nothing that was paid for.</summary>
public sealed class KillTests : IDisposable
{
    private const int StartCoins = 10_000_000;
    private const int Price = 100;
    private const int StartRating = 20;

    /// <summary>Every point of rating costs the same, and there are enough of them for any number of runs.</summary>
    private static readonly string[] Economy =
    [
        $"StartGoldAmount={StartCoins}",
        "EconomyTeamPlayerUpgradeAndBuyCostList=" + string.Join('-', Enumerable.Repeat($"{Price}.{Price}", 100 - StartRating)),
        "EconomyExtraTeamPlayerUpgradeAndBuyCostList=" + string.Join('-', Enumerable.Repeat($"{Price}.{Price}", 899)),
        "ExtraTeamPlayerUpgradeAmount=899",
    ];

    private readonly Sandbox _sandbox = new();

    private string SettingsPath => _sandbox.PathOf("profiles/default/settings.json");

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_game_that_is_killed_while_it_saves_leaves_coins_and_goods_in_step()
    {
        _sandbox.StartDisplay();
        var dice = new Random(1);
        int coins = StartCoins;
        for (int run = 0; run < (LongRuns.AreFull ? 100 : 2); run++)
        {
            TrainUntilKilled(slot: run % 4, coins, TimeSpan.FromMilliseconds(dice.Next(200)));

            // Both are disposed at the end of each pass, before the next run starts the real game
            // on the same settings.
            using var file = new SettingsFile(SettingsPath, Assert.Fail);
            using var game = TestGame.AtMenu(TestGame.SetupFor(1, Economy) with { Saved = new(file.Load()) });
            int trained = game.Manager.teamPlayersController.AttackTeamPlayersData.UnitDatas
                .Sum(unit => unit.Rating - StartRating);
            // At least one training must have been paid for in this run, or the kill has tested
            // nothing.
            Assert.InRange(game.Coins, 0, coins - Price);
            coins = game.Coins;
            // Ratings add up over the runs, hence the comparison with the first amount: 3
            // trainings leave 9,999,700, and 3 * 100 makes up the rest.
            Assert.Equal(StartCoins, coins + trained * Price);
        }
    }

    /// <summary>Clicks a train button as fast as the real game takes it, so that nearly every frame is saved.</summary>
    private void TrainUntilKilled(int slot, int coinsBefore, TimeSpan afterFirstSave)
    {
        var game = _sandbox.StartGame([.. Economy.SelectMany(value => new[] { "--set", value })]);
        string window = _sandbox.FindGameWindow();
        // The window is a quarter of the game's layout, and xdotool counts y from the top: a
        // button at (540, 400) is clicked at (135, 380).
        var button = TrainButton(slot) / 4;
        _sandbox.Run(
            $"xdotool windowsize --sync {window} 270 480 mousemove --window {window} {(int)button.X} {480 - (int)button.Y}");
        var clicks = _sandbox.Start("xdotool", "click", "--repeat", "100000", "--delay", "30", "1");
        // While there is no file or no amount, `SavedCoins` is null, and null < coinsBefore is
        // false, so the wait goes on.
        Sandbox.WaitUntil(() => SavedCoins() < coinsBefore, "a training is saved");
        Thread.Sleep(afterFirstSave);
        game.Kill();
        game.WaitForExit();
        clicks.Kill();
        // The clicker may die between press and release, which would leave the button held down on
        // the display that the next run shares.
        _sandbox.Run("xdotool mouseup 1");
    }

    private int? SavedCoins() => File.Exists(SettingsPath)
        ? (int?)System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(SettingsPath))?[PlayerPrefKeys.CurrentMoneyAmount]
        : null;

    private static Vector2 TrainButton(int slot)
    {
        using var game = TestGame.AtMenu();
        game.RunFor(1);
        return game.Screen<TeamPlayersUpgradeWidget>().attackTeamPlayersWidget.Card(slot).trainButton.Rect.WorldCenter;
    }
}
