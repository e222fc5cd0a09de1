/*
 * Measures the versus screen's opening by stepping frame by frame and noting when the emblem
 * appears, when either power box starts to move and when both have arrived. The moments are
 * compared as differences, with one frame of tolerance because a change is seen only at the next
 * step.
 */
namespace Korvane.Tests;

/// <summary>The introduction of a match.</summary>
public sealed class VersusTests
{
    [Fact]
    public void The_power_boxes_set_off_a_fifth_of_a_second_after_the_emblem_and_one_another()
    {
        using var game = TestGame.AtMenu();
        var panel = game.Ui.vsPanel;
        game.TapWhenReady(game.Ui.mainPanel.readyButton);
        game.TapWhenReady(game.Ui.eliminationPanel.startMatchButton);
        game.RunUntil(() => panel.IsShown);
        var (player, opponent) = (panel.playerPowerBox, panel.opponentPowerBox);
        // The waiting places are read before anything moves, so that a departure is any difference
        // from them.
        var (playerWaits, opponentWaits) = (player.AnchoredPosition, opponent.AnchoredPosition);
        float? emblem = null, playerLeaves = null, opponentLeaves = null, bothRest = null;
        while (bothRest is null)
        {
            game.Step();
            float now = Time.Now;
            // The assignment keeps the first frame on which the condition held and ignores later
            // ones.
            emblem ??= panel.vsImage.LocalScale.X > 0 ? now : null;
            playerLeaves ??= player.AnchoredPosition != playerWaits ? now : null;
            opponentLeaves ??= opponent.AnchoredPosition != opponentWaits ? now : null;
            bothRest ??= opponentLeaves is not null && opponent.AnchoredPosition.X == 0 && player.AnchoredPosition.X == 0
                ? now
                : null;
        }

        float frame = 1f / game.Setup.FrameRate;
        Assert.Equal(0.2f, playerLeaves!.Value - emblem!.Value, frame);
        Assert.Equal(0.2f, opponentLeaves!.Value - playerLeaves.Value, frame);
        // The opponent's box leaves last, 0.2 + 0.2 s after the emblem, and then needs its own
        // travel time.
        Assert.Equal(0.2f + panel.powerBoxAnimTime + 0.2f, bothRest.Value - emblem.Value, frame);
    }
}
