/*
 * Plays matches and leagues through their panels, closes the game at a chosen moment, starts it
 * again and compares the coins and counters with what a single payment gives. A test first brings
 * the game to its moment, then calls Restart, and checks after the bracket has been opened or the
 * menu reached, so that whatever the new start still owes has been settled. RestartPartWay does
 * this for the tests of a won and a lost league, which hand it their buttons in the order of the
 * panels. The coin constants make up the expected sums.
 */
namespace Korvane.Tests;

/// <summary>Closing the game at any moment of a league loses nothing and pays nothing twice.</summary>
public sealed class RestartTests
{
    private const int StartCoins = 200;
    private const int MatchReward = 400;
    private const int LeagueReward = 3000;

    [Theory]
    [InlineData("touchdown splash", 1)]
    [InlineData("victory", 1)]
    [InlineData("advert", 1)]
    [InlineData("count-up", 2)]
    [InlineData("coins in flight", 1)]
    [InlineData("bracket", 1)]
    public void A_won_match_is_paid_and_entered_once_wherever_the_game_is_closed(string moment, int times)
    {
        using var game = Careers.Start("", "PlayerGameTurnCount=1");
        var victory = game.Ui.victoryPanel;
        game.StartMatch();
        // The bracket as saved before the result. It is kept here because the check at the end
        // needs it after the game has changed it.
        string draw = game.SavedBracket;
        game.Score();
        // "touchdown splash" has no case on purpose of its row: the game is then closed straight
        // after the score, before the victory panel is awaited.
        switch (moment)
        {
            case "victory":
                game.RunUntil(() => victory.IsShown);
                break;
            case "advert":
                game.TapWhenReady(victory.bonusButton);
                game.RunFor(1);
                break;
            // Differs from "advert" only in that the advert is watched to its end. That is the
            // point from which the doubled reward is owed, so this row expects two rewards and the
            // other one.
            case "count-up":
                game.TapWhenReady(victory.bonusButton);
                game.WatchAdvert();
                break;
            case "coins in flight":
                game.TapWhenReady(victory.claimButton);
                game.RunUntil(() => game.Coins > StartCoins);
                break;
            case "bracket":
                game.TapWhenReady(victory.claimButton);
                game.RunUntil(() => game.Ui.eliminationPanel.IsShown);
                break;
        }

        game.Restart();
        Assert.Same(game.Ui.eliminationPanel.startMatchButton, game.OpenBracket());
        // One reward gives 200 + 400 = 600 coins. The count-up row gives 200 + 2 * 400 = 1000. The
        // round and the win count once in both cases, since the advert multiplies only the coins.
        Assert.Equal((StartCoins + times * MatchReward, 1, 1), (game.Coins, game.RoundsPlayed, game.Manager.TotalWinCount));
        // The result is added behind the saved draw, so the old text must remain as the beginning
        // of the new one. A restart that drew new opponents would break this.
        Assert.StartsWith(draw, game.SavedBracket);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_won_league_is_counted_and_paid_once_after_any_number_of_its_buttons(int buttons)
    {
        using var game = Careers.Start($"EliminationData={Careers.BeforeTheFinal}");
        game.StartMatch();
        game.EndMatch(won: true);
        // A function and not an array, because RestartPartWay asks for the buttons again after the
        // restart. The order is that of the panels, and the bracket's button must stay at index 1.
        Button[] WayOn() =>
        [
            game.Ui.victoryPanel.claimButton, game.Ui.eliminationPanel.completeLeagueButton,
            game.Ui.historyPanel.closeHistoryButton, game.Ui.championPanel.claimButton,
        ];
        RestartPartWay(game, WayOn, buttons);

        Assert.Same(game.Ui.eliminationPanel.startMatchButton, game.OpenBracket());
        Assert.Equal((StartCoins + MatchReward + LeagueReward, 0), (game.Coins, game.RoundsPlayed));
        // Compared with the lost league below, the first number rises only for a win and the
        // fourth only for a loss, while the third rises for both.
        Assert.Equal((1, 0, 1, 0), game.Standing);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_lost_league_costs_one_life_after_any_number_of_its_buttons(int buttons)
    {
        using var game = Careers.Start();
        game.StartMatch();
        game.EndMatch(won: false);
        Button[] WayOn() =>
        [
            game.Ui.defeatPanel.giveUpButton, game.Ui.eliminationPanel.leagueFailedButton,
            game.Ui.historyPanel.closeHistoryButton,
        ];
        RestartPartWay(game, WayOn, buttons);

        Assert.Same(game.Ui.eliminationPanel.startMatchButton, game.OpenBracket());
        Assert.Equal((StartCoins, (0, 0, 1, 1)), (game.Coins, game.Standing));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(LeagueReward)]
    public void A_crash_loses_none_of_a_leagues_reward_however_much_has_landed(int landed)
    {
        using var game = Careers.Start($"EliminationData={Careers.BeforeTheFinal}");
        game.DecideLeague(won: true);
        // With 0 the crash comes before the reward is claimed. With 1 it comes once the coins
        // reach 200 + 400 + 1 = 601, and with 3000 once they reach 3600, when nothing is left to
        // land.
        if (landed > 0)
        {
            game.TapWhenReady(game.Ui.historyPanel.closeHistoryButton);
            game.TapWhenReady(game.Ui.championPanel.claimButton);
            game.RunUntil(() => game.Coins >= StartCoins + MatchReward + landed);
        }

        // The first start has to make up what is missing from the reward, and the second shows
        // that it is not paid again.
        for (int start = 0; start < 2; start++)
        {
            game.Restart(crash: true);
            game.RunToMenu();
            Assert.Equal(StartCoins + MatchReward + LeagueReward, game.Coins);
        }
    }

    [Fact]
    public void A_match_that_is_left_undecided_is_played_again_against_the_same_team()
    {
        using var game = Careers.Start($"EliminationData={Careers.BeforeTheFinal}");
        game.StartMatch();
        game.Restart();
        game.StartMatch();
        Assert.Equal((Careers.BeforeTheFinal, StartCoins), (game.SavedBracket, game.Coins));
        Assert.Equal(3, game.Manager.currentOpponent.team.teamID);
    }

    [Fact]
    public void A_ladder_completed_just_before_closing_is_counted_at_the_next_start()
    {
        using var game = Careers.Start($"EliminationData={Careers.BeforeTheFinal} CurrentLeagueIndexAlternative=6");
        game.DecideLeague(won: true);
        // Taken after the league is decided and before closing, so the comparison shows that
        // counting the ladder at the next start brings no coins.
        int coins = game.Coins;
        game.Restart();
        game.RunToMenu();
        Assert.Equal((coins, (0, 1, 0, 0)), (game.Coins, game.Standing));
    }

    /// <summary>Taps the first buttons on the way on from a league's end and closes the game; if it closed before the
    /// bracket's button, opens the bracket and taps from that button on. A restart builds the buttons anew.</summary>
    private static void RestartPartWay(TestGame game, Func<Button[]> wayOn, int buttons)
    {
        Array.ForEach(wayOn()[..buttons], button => game.TapWhenReady(button));
        game.Restart();
        // With 0 or 1 taps the bracket's own button, index 1, is still to come. From 2 on it was
        // tapped before closing, and the tests expect nothing to be left to do.
        if (buttons < 2)
        {
            game.OpenBracket();
            Array.ForEach(wayOn()[1..], button => game.TapWhenReady(button));
        }
    }
}
