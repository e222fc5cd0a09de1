/*
 * Starts careers from brackets written as text and checks how rounds are read, decided, shown and
 * saved. In that text each round is a list of team ids closed by a dash, neighbours play each
 * other, and 9999 is the player. Some tests call the elimination controller directly and read the
 * saved text back; the others go through the menu and the bracket panel as a player would. The
 * last ones cover a league that is already decided when the career is loaded.
 */
namespace Korvane.Tests;

/// <summary>Drawing a league's bracket and playing its rounds.</summary>
public sealed class BracketTests
{
    /// <summary>
    /// The pairings are 4 against the player, 2 against 6, 1 against 5 and 3 against 7.
    /// </summary>
    private const string Draw = "4,9999,2,6,1,5,3,7-";

    /// <summary>
    /// After the empty and the senseless text, each case breaks one rule: the closing dash, eight
    /// teams, numbers only, the player's presence, no empty round, winners standing in the slot of
    /// their own pairing, and no round after the champion.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("rubbish")]
    [InlineData("4,9999,2,6,1,5,3,7")]
    [InlineData("4,9999,2,6,1,5,3-")]
    [InlineData("4,9999,2,x,6,1,5,3,7-")]
    [InlineData("4,8,2,6,1,5,3,7-")]
    [InlineData(Draw + "-9999,6,5,3-")]
    [InlineData(Draw + "6,9999,5,3-")]
    [InlineData(Careers.BeforeTheFinal + "9999-9999-")]
    public void A_missing_or_unreadable_bracket_is_drawn_anew_and_the_career_stays(string saved)
    {
        using var game = Careers.Start($"EliminationData={saved} CurrentLeagueIndexAlternative=3 PlayerPositionInLeague=2");
        Assert.Same(game.Ui.eliminationPanel.startMatchButton, game.OpenBracket());
        // The range drops the closing dash. Sorting makes the check independent of the draw: every
        // team once, and the player.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 9999], game.SavedBracket[..^1].Split(',').Select(int.Parse).Order());
        Assert.Equal((3, 0), (game.Standing.League, game.Manager.PlayerPositionInLeague));
        // An unreadable bracket is logged with its text, whereas an empty one is the normal start
        // of a league and is not.
        Assert.Equal(saved != "", game.Device.Log.Any(line => line.EndsWith($"drawn anew: {saved}")));
    }

    [Theory]
    [InlineData("4,2,6,1,5,3,7,9999-", true, 7, 3, 9999)]
    [InlineData("4,2,9999,1,5,3,7,6-", true, 1, 1, 9999)]
    [InlineData("4,2,9999,1,5,3,7,6-", false, 1, 1, 1)]
    [InlineData(Draw, false, 4, 0, 4)]
    public void The_match_decides_the_players_pairing(string draw, bool won, int opponent, int slot, int advancing)
    {
        using var game = Careers.Start($"EliminationData={draw}");
        game.StartMatch();
        Assert.Equal(opponent, game.Manager.currentOpponent.team.teamID);
        game.Run(() => game.Manager.eliminationController.SimulateElimination(won));
        // The winner moves to the slot at half its index: the player at index 7 lands in slot 3.
        // The pattern pins that slot and lets the other three hold any team.
        Assert.Matches($@"^{draw}(\d+,){{{slot}}}{advancing}(,\d+){{{3 - slot}}}-$", game.SavedBracket);
    }

    [Fact]
    public void The_other_pairings_go_by_a_fair_coin()
    {
        using var game = Careers.Start();
        var bracket = game.Manager.eliminationController;
        int leftWins = 0;
        for (int league = 0; league < 200; league++)
        {
            // Putting the same draw back makes each pass play the first round again.
            bracket.eliminationSaveData.EliminationTeamList = Draw;
            game.Run(() => bracket.SimulateElimination(true));
            leftWins += bracket.eliminationSaveData.GetTeamListFromSaveData()[1].Count(id => id is 2 or 1 or 3);
        }

        // Three pairings in 200 leagues make 600 tosses, so about 300 left wins are expected. The
        // spread is about 12, which puts the bounds more than three spreads away.
        Assert.InRange(leftWins, 260, 340);
    }

    [Theory]
    [InlineData(true, 4f)]
    [InlineData(false, 3.05f)]
    public void A_round_plays_out_before_its_one_button_appears(bool won, float seconds)
    {
        using var game = Careers.Start($"EliminationData={Draw}");
        var panel = game.Ui.eliminationPanel;
        var (opponent, player) = (panel.eliminationTree[0].eliminationItems[0], panel.eliminationTree[0].eliminationItems[1]);
        var buttons = panel.SceneObject.GetAllInChildren<Button>();
        game.DecideRound(won);
        Assert.Equal(seconds, game.SecondsUntil(() => buttons.Any(button => button.IsLive)), 0.15f);
        // Assert.Single also proves that no second button of the panel is live at that moment.
        Assert.Same(won ? panel.goToMenuButton : panel.leagueFailedButton, Assert.Single(buttons, button => button.IsLive));
        Assert.Equal((won, !won), (opponent.IsCrossed, player.IsCrossed));
        // The front line of the winner is drawn from its very start, while that of the loser is
        // not.
        Assert.Equal((won, !won), (player.pathGenereatorFront!.ClipFrom == 0, opponent.pathGenereatorFront!.ClipFrom == 0));
        Assert.Equal(won, panel.eliminationTree[1].eliminationItems[0].IsMainPlayer);
    }

    [Fact]
    public void After_a_won_round_the_menu_starts_the_next_match_without_the_bracket()
    {
        using var game = Careers.Start($"EliminationData={Draw}9999,6,5,3-");
        game.DecideRound(won: true);
        game.TapWhenReady(game.Ui.eliminationPanel.goToMenuButton);
        game.TapWhenReady(game.Ui.mainPanel.readyButton);
        Assert.True(game.Ui.gamePlayPanel.IsShown);
        // The score has to start from 0 again, and two rounds won put the player at position 2.
        Assert.Equal((0, 2), (game.Manager.scoreHolder.playerScore, game.Manager.PlayerPositionInLeague));
        Assert.EndsWith($"-9999,{game.Manager.currentOpponent.team.teamID}-", game.SavedBracket);
    }

    /// <summary>
    /// The player is champion in the first two cases, beaten in the final in the third and in the
    /// first round in the fourth. In the last, the saved loss decides although the bracket has no
    /// result and PlayerWon is set.
    /// </summary>
    [Theory]
    [InlineData($"EliminationData={Careers.BeforeTheFinal}9999-", true)]
    [InlineData($"EliminationData={Careers.BeforeTheFinal}9999- PlayerWon=1", true)]
    [InlineData($"EliminationData={Careers.BeforeTheFinal}3-", false)]
    [InlineData($"EliminationData={Draw}4,6,5,3-", false)]
    [InlineData($"EliminationData={Draw} PlayerLostLastRound=1 PlayerWon=1", false)]
    public void A_decided_league_is_ended_from_the_menu_at_no_cost_in_energy(string saved, bool won)
    {
        using var game = Careers.Start(saved, "EnergySystemActive=1");
        var panel = game.Ui.eliminationPanel;
        int energy = EnergySystem.EnergyManager.Instance.CurrentEnergyCount;
        var button = game.OpenBracket();
        Assert.Same(won ? panel.completeLeagueButton : panel.leagueFailedButton, button);
        game.Tap(button);
        // The second tap must not count: the standing below shows a single year gone by.
        game.Tap(button);
        Assert.Equal(won ? (1, 0, 1, 0) : (0, 0, 1, 1), game.Standing);
        Assert.Equal(energy, EnergySystem.EnergyManager.Instance.CurrentEnergyCount);
    }
}
