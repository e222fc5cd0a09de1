/*
 * Checks the kick that follows a touchdown, where a first tap fixes the power and a second the
 * aim. One test starts the kick directly with chosen values, the other reaches it through a score
 * and lets the kicker hesitate.
 */
namespace Korvane.Tests;

/// <summary>The kick after a touchdown.</summary>
public sealed class KickTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void On_every_kick_level_only_the_best_power_with_the_best_aim_scores(int frameRate)
    {
        using var game = TestGame.InMatch(new GameSetup { FrameRate = frameRate, Remote = { ["PlayerGameTurnCount"] = "9" } });
        var kick = game.Manager.kickGameplayManager;
        var results = new List<bool>();
        kick.OnKickSucceeded += () => results.Add(true);
        kick.OnKickFailed += () => results.Add(false);
        var taps = from power in Enum.GetValues<PowerResult>() from aim in Enum.GetValues<AimResult>() select (power, aim);
        foreach (var level in kick.kickLevels)
        {
            // Leaves the kick only this level to choose from. The loop goes on over the collection
            // it started with, so replacing the property does not cut it short.
            kick.kickLevels = [level];
            foreach (var (power, aim) in taps)
            {
                results.Clear();
                // Whatever the previous kick still has running must end first, or it could report
                // its result into this one.
                game.Run(game.Manager.StopAllRoutines);
                game.Run(kick.StartKickGameplay);
                // Power number 1 lands 0.1 above the lower edge of success, number 0 falls 0.2
                // below that edge, and number 2 goes 0.4 above it.
                kick.powerWidget.powerSelectionSlider.Value = kick.powerWidget.successMinValue + 0.1f + ((int)power - 1) * 0.3f;
                game.Tap(Screen.Size / 2);
                kick.aimWidget.Angle = (1 - (int)aim) * 30;
                game.Tap(Screen.Size / 2);
                game.RunFor(3);
                Assert.Equal((power, aim), (kick.powerResult, kick.aimResult));
                // The list must hold exactly one entry, so a kick that reported twice or not at
                // all fails too.
                Assert.Equal([power == PowerResult.Best && aim == AimResult.Best], results);
            }
        }

        Assert.Equal(3, game.Manager.scoreHolder.playerScore);
    }

    [Fact]
    public void A_kick_waits_for_the_first_tap_but_a_kicker_who_does_not_aim_is_sacked()
    {
        using var game = TestGame.InMatch(1, "KickActive=1");
        var kick = game.Manager.kickGameplayManager;
        game.Score();
        game.RunFor(20);
        Assert.False(kick.IsDecided);

        game.Tap(Screen.Size / 2);
        Assert.InRange(game.SecondsUntil(() => kick.IsDecided), 3.5f, 6.5f);
        // This tap comes after the decision and must do nothing: the ball stays kinematic and the
        // failure is logged once.
        game.Tap(Screen.Size / 2);
        game.RunFor(2);
        Assert.True(kick.kickBall.Get<RigidBody>()!.IsKinematic);
        Assert.Single(game.Device.Log, line => line.Contains("FAILED TO KICK!"));
        game.RunUntil(() => game.Ui.opponentSimulationPanel.IsShown, seconds: 1.5f);
        // Only the touchdown's 6 points count, since the kick brought none.
        Assert.Equal(6, game.Manager.scoreHolder.playerScore);
    }
}
