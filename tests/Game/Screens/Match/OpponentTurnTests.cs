/*
 * Plays a match up to the opponent's simulated turn and checks the commentary, the score and the
 * button that leads on. The first test waits for the panel after missed attempts, the second
 * starts the simulation directly twenty times, and the third scores in a match of one turn so that
 * the opponent's reply ends it. Expected sentences come from the controller's own text lists, so
 * rewording them breaks nothing here.
 */
namespace Korvane.Tests;

/// <summary>The screen that tells the opponent's turn.</summary>
public sealed class OpponentTurnTests
{
    [Theory]
    [InlineData(-50, 0, 4, 0)]
    [InlineData(-50, 1, 4, 0)]
    [InlineData(500, 0, 4, 6)]
    [InlineData(500, 1, 6, 7)]
    public void The_turn_is_told_a_line_a_second_and_counts_only_at_its_end(int winRate, int kick, int lines, int points)
    {
        using var game = TestGame.InMatch(1, $"EnemyMinWinRate={winRate}", $"KickActive={kick}");
        var (panel, dice) = (game.Ui.opponentSimulationPanel, game.Screen<OpponentSimulationController>());
        game.MissEveryAttempt();
        game.RunUntil(() => panel.IsShown);

        // The score must still be 0 here. With 4 lines this is 4.3 s in, and the button must
        // follow between 4.4 and 4.7 s.
        game.RunFor(lines + 0.3f);
        Assert.Equal(("0", 0), (panel.opponentScoreText.Value, game.Manager.scoreHolder.opponentScore));
        Assert.InRange(game.SecondsUntil(() => panel.yourTurnButton.IsLive), 0.1f, 0.4f);
        Assert.Equal(($"{points}", points), (panel.opponentScoreText.Value, game.Manager.scoreHolder.opponentScore));
        Assert.Equal(lines, game.All<SimulationItem>().Count(slot => slot.canvasGroup.Alpha == 1));
        Assert.Contains(panel.simulationItems[^1].sentence.Value, points > 0 ? dice.touchDownTexts : dice.failTexts);
        Assert.Equal(points == 7, dice.kickGoalTexts.Contains(panel.kickResultLine.sentence.Value));

        Assert.False(panel.endMatchButton.IsLive);
        game.Tap(panel.yourTurnButton);
        Assert.Equal(1, game.Manager.CurrentTurn);
    }

    [Fact]
    public void The_commentary_of_every_turn_agrees_with_its_points_and_keeps_nothing_of_the_last()
    {
        using var game = TestGame.InMatch(3, "EnemyMinWinRate=65", "KickActive=1");
        var (panel, dice) = (game.Ui.opponentSimulationPanel, game.Screen<OpponentSimulationController>());
        var seen = new SortedSet<int>();
        for (int turn = 0; turn < 20; turn++)
        {
            game.Manager.scoreHolder.opponentScore = 0;
            game.Run(dice.StartOpponentSimulation);
            // Seven seconds outlast the longest telling, six lines and at most 0.7 s more.
            game.RunFor(7);
            int points = game.Manager.scoreHolder.opponentScore;
            seen.Add(points);
            // Without a touchdown the kick line must be empty, which catches a verdict left over
            // from an earlier turn.
            var verdicts = points == 7 ? dice.kickGoalTexts : points == 6 ? dice.kickMissTexts : [""];
            Assert.Contains(panel.kickResultLine.sentence.Value, verdicts);
        }

        // All three outcomes have to turn up in the twenty turns, or the check above has not
        // covered every branch.
        Assert.Equal([0, 6, 7], seen);
    }

    [Fact]
    public void After_the_opponents_last_turn_the_only_button_ends_the_match()
    {
        using var game = TestGame.InMatch(1, "PlayerGameTurnCount=1", "EnemyPlaysLastTurn=1", "EnemyMinWinRate=500");
        var panel = game.Ui.opponentSimulationPanel;
        game.Score();
        game.RunUntil(() => panel.endMatchButton.IsLive);
        Assert.False(panel.yourTurnButton.IsLive);

        game.Tap(panel.endMatchButton);
        Assert.True(game.Ui.defeatPanel.IsShown);
    }
}
