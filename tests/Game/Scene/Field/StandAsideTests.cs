/*
 * Scores a touchdown, puts a defender close behind the scorer and checks that his model is shifted
 * aside while his own transform stays where it was put.
 */
namespace Korvane.Tests;

/// <summary>Who makes way for the touchdown's close-up.</summary>
public sealed class StandAsideTests
{
    [Fact]
    public void A_defender_on_the_scorers_heels_is_drawn_out_of_the_close_up_but_not_moved()
    {
        using var game = TestGame.InMatch(1);
        var scorer = game.CarryAlone().Transform;
        game.RunToOutcome();
        var defender = game.BringBack(0, new Vector3(0.2f, 0, -2.5f));
        // Disabled so that his own behaviour does not carry him off during the second that
        // follows.
        defender.Enabled = false;
        float placedAt = defender.Transform.Position.X;
        game.RunFor(1);

        var model = defender.SceneObject.GetInChildren<StandAside>()!.Transform;
        Assert.True(MathF.Abs(model.Position.X - scorer.Position.X) > 2.5f);
        Assert.Equal(placedAt, defender.Transform.Position.X, tolerance: 0.01f);
    }
}
