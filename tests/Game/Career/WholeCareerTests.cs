/*
 * Lets a CareerBot play from the menu until its career ends, then checks how far it came.
 * PlayLadder does the playing and returns whether the ladder was completed; the fixed seed and
 * settings set the conditions of the run.
 */
namespace Korvane.Tests;

/// <summary>Careers played from the first league on.</summary>
public sealed class WholeCareerTests
{
    [Fact]
    public void A_bot_with_attempts_to_spare_climbs_the_whole_ladder()
    {
        using var game = TestGame.AtMenu(seed: 3, "PlayerGameTurnCount=1", "AttemptCount=12");
        Assert.True(new CareerBot(game, BotStyle.Skilled).PlayLadder());
        Assert.Equal(((0, 1, 0, 0), 7), (game.Standing, game.Manager.CurrentLeagueCount));
        Assert.True(game.Ui.mainPanel.IsShown);
        Assert.True(game.Manager.teamPlayersController.TotalTeamPower > 40);
    }

    [Fact]
    public void A_bot_that_never_scores_uses_its_retries_and_its_lives()
    {
        using var game = TestGame.AtMenu(seed: 3, "PlayerGameTurnCount=1", "AttemptCount=1", "EnergySystemActive=1");
        var bot = new CareerBot(game, BotStyle.Idle) { Upgrades = false };
        Assert.False(bot.PlayLadder());
        // Six matches are played without a win, so the coins stay at 200 and the standing at zero.
        // Upgrades are off, so the bot buys none with those coins.
        Assert.Equal((6, (0, 0, 0, 0), 200), (bot.Matches, game.Standing, game.Coins));
    }
}
