/*
 * Plays whole matches and checks the order of turns, kicks, panels and final results. Listen turns
 * the manager's events into a short text with one sign per event, so an entire match can be
 * compared with a string such as T-T-T. It has to be attached before the first outcome, because
 * earlier events are lost. Where the opponent's score would blur the result, a remote setting
 * keeps him from scoring.
 */
namespace Korvane.Tests;

/// <summary>Whole matches, played through the pointer.</summary>
public sealed class MatchFlowTests
{
    private const string OpponentNeverScores = "EnemyMinWinRate=-100";

    /// <summary>
    /// A touchdown is worth 6 and a kick 1, so three turns give 18, or 21 with kicks. When the
    /// opponent has the last turn, the final touchdown brings no kick: 7 + 7 + 6 = 20. Without that
    /// last turn the match ends on the player's own play, so no sign follows it.
    /// </summary>
    [Theory]
    [InlineData("", "T-T-T", 18)]
    [InlineData("KickActive=1", "TK-TK-TK", 21)]
    [InlineData("EnemyPlaysLastTurn=1", "T-T-T+", 18)]
    [InlineData("KickActive=1 EnemyPlaysLastTurn=1", "TK-TK-T+", 20)]
    [InlineData("KickActive=1 PlayerGameTurnCount=1", "TK", 7)]
    public void Touchdowns_kicks_and_the_opponents_turns_come_in_their_order(string switches, string story, int score)
    {
        // Trimming matters for the first case, where the empty switches would otherwise leave an
        // empty setting after the split.
        using var game = TestGame.InMatch(1, $"{OpponentNeverScores} {switches}".Trim().Split(' '));
        var told = Listen(game);
        // The first attempt is already open and its start event is past, so its defenders are
        // removed here. The handler below does the same for the attempts to come.
        game.LeaveDefenders();
        game.Manager.OnGameStarted += _ => game.LeaveDefenders();
        new Bot(game, BotStyle.Skilled with { KickError = 0 }).PlayMatch();

        Assert.Equal(story, string.Concat(told));
        Assert.Equal(score, game.Manager.scoreHolder.playerScore);
        Assert.True(game.Ui.victoryPanel.IsShown);
        Assert.Equal((1, 1), (game.Manager.TotalWinCount, game.Manager.CurrentLevelIndex));
    }

    [Fact]
    public void A_kick_comes_three_seconds_after_its_touchdown_and_the_game_moves_on_three_or_four_seconds_after_it()
    {
        using var game = TestGame.InMatch(1, OpponentNeverScores, "KickActive=1", "PlayerGameTurnCount=2");
        var (ui, kicker) = (game.Ui, new Bot(game, BotStyle.Skilled with { KickError = 0 }));
        // Each turn fills two places: the wait from touchdown to kick, then the wait from kick to
        // the next panel. The expected 3, 3, 3, 4 therefore means that only the final panel takes
        // a second longer.
        float[] seconds = new float[4];
        for (int turn = 0; turn < 2; turn++)
        {
            game.CarryAlone();
            game.RunToOutcome();
            seconds[2 * turn] = game.SecondsUntil(() => ui.kickPanel.IsShown);
            Assert.True(kicker.PlayKick());
            seconds[(2 * turn) + 1] = game.SecondsUntil(() => ui.opponentSimulationPanel.IsShown || ui.victoryPanel.IsShown);
            if (turn == 0)
            {
                game.TapWhenReady(ui.opponentSimulationPanel.yourTurnButton);
            }
        }

        Assert.Equal([3, 3, 3, 4], seconds, (expected, actual) => Math.Abs(expected - actual) < 0.05f);
        Assert.Equal(14, game.Manager.scoreHolder.playerScore);
    }

    [Fact]
    public void Nine_failures_bring_no_kick_and_the_goalless_draw_is_a_defeat_at_once()
    {
        using var game = TestGame.InMatch(1, OpponentNeverScores, "KickActive=1");
        var told = Listen(game);
        for (int attempt = 1; attempt <= 9; attempt++)
        {
            game.ThrowTo(new Vector3(0, 0, -100));
            game.RunToOutcome();
            // Every third failure ends a turn. After the others the next attempt is started by a
            // button.
            if (attempt % 3 != 0)
            {
                game.TapWhenReady(game.Ui.gameoverPanel.nextStepButton);
            }
            else if (attempt < 9)
            {
                Assert.Equal(3, game.SecondsUntil(() => game.Ui.opponentSimulationPanel.IsShown), 0.05f);
                game.TapWhenReady(game.Ui.opponentSimulationPanel.yourTurnButton);
            }
        }

        Assert.Equal("xxx-xxx-xxx", string.Concat(told));
        // No time passes between the ninth outcome and this check, so the defeat has to be shown
        // at once, without the three seconds that come before an opponent's turn.
        Assert.True(game.Ui.defeatPanel.IsShown);
        Assert.Equal((0, 3), (game.Manager.CurrentLevelIndex, game.Manager.GetTotalTurnCount()));
    }

    /// <summary>
    /// One touchdown makes 6 points. That beats 5, but against 6 it is only a draw, and a draw
    /// counts as a defeat.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void The_last_touchdown_wins_only_if_it_takes_the_lead(int opponent, bool won)
    {
        using var game = TestGame.InMatch(1, "PlayerGameTurnCount=1");
        game.Manager.scoreHolder.opponentScore = opponent;
        game.CarryAlone();
        game.RunToOutcome();

        Assert.Equal(3, game.SecondsUntil(() => game.Ui.victoryPanel.IsShown || game.Ui.defeatPanel.IsShown), 0.05f);
        Assert.Equal(won, game.Ui.victoryPanel.IsShown);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_tackle_at_the_goal_line_is_set_back_and_the_next_turn_starts_afresh(int selection, bool nearGoal)
    {
        // With two attempts per turn, the tackle uses up the first and the miss below ends the
        // turn.
        using var game = TestGame.InMatch(1, $"EndLevelSelectionActive={selection}", "AttemptCount=2");
        var (match, stadium) = (game.Manager, game.Manager.selectedStadium);
        var carrier = game.CarryAlone();
        game.RunUntil(() => carrier.Transform.Position.Z > FieldLayout.FarGoalLine - 2);
        game.BringBack(0, Vector3.UnitZ);
        game.TapWhenReady(game.Ui.gameoverPanel.nextStepButton);

        var level = match.runners[0].Transform.Parent!;
        // With the selection switched on, the attempt starts at maxStartPoint with a formation
        // from EndLevelList. Switched off, it starts at endLevelCallPoint with a formation that is
        // not in that list.
        Assert.Equal((nearGoal ? stadium.maxStartPoint : stadium.endLevelCallPoint).Position, level.Position);
        Assert.Equal(nearGoal, match.EndLevelList.Exists(play => play.Name == level.SceneObject.Name));
        game.Miss();
        game.TapWhenReady(game.Ui.opponentSimulationPanel.yourTurnButton);
        // The yards won do not carry over: the new turn starts from the initial position with the
        // attempts counted from 0.
        Assert.Equal((match.initialPosition, 0), (match.runners[0].Transform.Parent!.Position, match.AttemptCount));
    }

    [Fact]
    public void A_new_player_gets_through_tutorial_adverts_and_kicks_and_the_same_seed_gives_the_same_match()
    {
        static string Play()
        {
            using var game = new TestGame(TestGame.SetupFor(5, "KickActive=1"));
            var told = Listen(game);
            // Adding the next start position to the story makes the comparison stricter, since two
            // matches with the same signs could still differ in where the attempts ended.
            game.Manager.OnGameFailed += () => told.Add($"{game.Manager.nextStartPosition}");
            game.StartMatch();
            new Bot(game, BotStyle.Novice).PlayMatch();
            Assert.True(game.Manager.IsTutorialPassed);
            return string.Concat(told);
        }

        // Each call builds a new game with seed 5, so equal texts mean that the course of the
        // match depends on nothing left over from the run before.
        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void An_attempt_takes_its_first_outcome_and_no_later_report()
    {
        using var game = TestGame.InMatch(1, OpponentNeverScores);
        var told = Listen(game);
        // Only the first report may count. The later ones include a second touchdown and a failed
        // catch, yet the score stays at 6.
        game.Score();
        game.Miss();
        game.Score();
        game.Run(() => game.Manager.CatchFailed(FailReason.Enemy));
        game.RunUntil(() => game.Ui.opponentSimulationPanel.IsShown);
        // Five more seconds let anything that a late report might have scheduled come to light,
        // such as a second change of turn.
        game.RunFor(5);

        Assert.Equal("T-", string.Concat(told));
        var match = game.Manager;
        Assert.Equal((6, 1, 0), (match.scoreHolder.playerScore, match.GetTotalTurnCount(), match.CurrentTurn));
    }

    /// <summary>
    /// At -1 the full length is never drawn, so a match of two turns shrinks to one. A match of
    /// three keeps its length even then.
    /// </summary>
    [Theory]
    [InlineData(2, 100, "xxx-xxx")]
    [InlineData(2, -1, "xxx")]
    [InlineData(3, -1, "xxx-xxx-xxx")]
    public void A_match_after_a_won_round_may_lose_its_first_turn_only(int turns, int fullLengthChance, string story)
    {
        var setup = TestGame.SetupFor(
            1, OpponentNeverScores, $"PlayerGameTurnCount={turns}", $"TurnCountPercentage={fullLengthChance}");
        setup.Saved[PlayerPrefKeys.RatePanelShown] = 1;
        using var game = new TestGame(setup.Uninterrupted());
        var ui = game.Ui;
        game.DecideRound(won: true);
        game.TapWhenReady(ui.eliminationPanel.goToMenuButton);
        game.StartMatch();
        // Listening starts only in the second match, so the round won before it leaves no signs in
        // the story.
        var told = Listen(game);
        while (!ui.defeatPanel.IsShown)
        {
            game.MissEveryAttempt();
            // After a turn comes either the opponent's panel or the defeat, depending on the
            // length drawn, so the loop waits for whichever appears first.
            game.RunUntil(() => ui.defeatPanel.IsShown || game.CanTap(ui.opponentSimulationPanel.yourTurnButton));
            if (!ui.defeatPanel.IsShown)
            {
                game.Tap(ui.opponentSimulationPanel.yourTurnButton);
                game.RunUntil(() => game.Manager.IsAttemptOpen);
            }
        }

        Assert.Equal(story, string.Concat(told));
        Assert.Equal((0, 0), (game.Manager.scoreHolder.playerScore, game.Manager.scoreHolder.opponentScore));
    }

    /// <summary>T is a touchdown, x a failure, K a kick, - the opponent's turn and + his last one.</summary>
    private static List<string> Listen(TestGame game)
    {
        // The list is returned empty and filled by the handlers as the match goes on, so callers
        // read it only after playing.
        var told = new List<string>();
        game.Manager.OnGameSucceded += () => told.Add("T");
        game.Manager.OnGameFailed += () => told.Add("x");
        game.Manager.kickGameplayManager.OnPowerProgressStarted += () => told.Add("K");
        game.Manager.OnPlayerTurnEnded += () => told.Add("-");
        game.Manager.OnEnemyLastTurnEnded += () => told.Add("+");
        return told;
    }
}
