/*
 * Checks the camera from the throw to the outcome, the fading of defenders who block the view, and
 * the effect at a touchdown. The scenes come from the helpers in Plays: CarryAlone completes a
 * pass on an empty field, and BringBack then places single defenders relative to the carrier.
 * Positions are compared as offsets from the carrier or the start position, as both can move.
 */
namespace Korvane.Tests;

/// <summary>How the camera follows a play.</summary>
public sealed class CameraTests
{
    [Theory]
    [InlineData(0, 110)]
    [InlineData(1, 85)]
    public void Each_attempt_opens_on_the_throw_view_and_a_tackle_freezes_the_chase(int stadium, float throwFov)
    {
        using var game = TestGame.InMatch(1, $"StadiumWidthOption={stadium}");
        var camera = game.Manager.mainCamera;
        var opening = camera.Transform.Position - game.Manager.startPosition.Position;
        Assert.Equal(throwFov, camera.FieldOfView);

        var carrier = game.CarryAlone();
        game.RunFor(2);
        Assert.Equal(85, camera.FieldOfView, 0.1f);
        Near.Equal(new Vector3(30, 0, 0), camera.Transform.Rotation.EulerAngles(), 0.1f);
        // The camera looks down at 30 degrees from 7 units away, and sin 30 = 0.5 and cos 30 =
        // 0.866 split that distance. It comes out 4 + 3.5 = 7.5 above the carrier and 6.06 + 0.4 =
        // 6.46 behind him.
        var behindAndAbove = new Vector3(0, 4 + 7 * 0.5f, -7 * 0.866f - 0.4f);
        Near.Equal(behindAndAbove, camera.Transform.Position - carrier.Transform.Position, 0.4f);

        // One unit ahead of a running carrier, so the tackle follows and ends the attempt.
        game.BringBack(0, Vector3.UnitZ);
        game.RunToOutcome();
        var frozen = camera.Transform.Position;
        game.RunFor(1);
        Assert.Equal(frozen, camera.Transform.Position);

        game.TapWhenReady(game.Ui.gameoverPanel.nextStepButton);
        game.RunFor(1);
        Assert.Equal(throwFov, camera.FieldOfView);
        Near.Equal(opening, camera.Transform.Position - game.Manager.startPosition.Position);
    }

    [Fact]
    public void Only_a_defender_who_hides_the_carrier_is_faded()
    {
        using var game = TestGame.InMatch();
        var carrier = game.CarryAlone();
        carrier.movementSpeedForward = carrier.movementSpeedForward_MIN = 0;
        // The camera is behind the carrier, so only the first place, behind him and in line, hides
        // him. The second is beyond him and the third to the side.
        Vector3[] offsets = [new(0, 0, -1.6f), new(0, 0, 1.6f), new(2.5f, 0, -1.6f)];
        var defenders = offsets.Select((offset, slot) => game.BringBack(slot, offset)).ToList();
        // Both the defender and his agent are switched off, otherwise he would leave his place
        // during the second in which the fade takes effect.
        defenders.ForEach(defender => defender.Enabled = defender.agent.Enabled = false);
        game.RunFor(1);
        Assert.Equal([true, false, false], defenders.Select(defender => defender.enemyRenderer.Opacity < 1));
    }

    [Fact]
    public void A_carrier_who_is_dragged_across_the_field_stays_on_the_screen()
    {
        using var game = TestGame.InMatch();
        var carrier = game.CarryAlone();
        for (float x = 20; x < Screen.Width; x += 12)
        {
            game.Point(new Vector2(x, 900), down: true);
            game.Step();
            // The pointer sweeps nearly the full width in steps of 12 pixels, and the carrier must
            // keep 200 pixels from either edge throughout.
            Assert.InRange(game.PixelOf(carrier).X, 200, Screen.Width - 200);
        }
    }

    [Fact]
    public void The_touchdown_effect_goes_off_once_over_the_scorer_however_many_attempts_came_before()
    {
        using var game = TestGame.InMatch();
        for (int attempt = 0; attempt < 2; attempt++)
        {
            // A point far behind the start, where nobody catches the ball, so the attempt fails
            // and the next one begins.
            game.ThrowTo(new Vector3(0, 0, -100));
            game.TapWhenReady(game.Ui.gameoverPanel.nextStepButton);
        }

        var handlers = game.Manager.finishControl.onFinish!.GetInvocationList();
        // A controller that subscribed again for each attempt would appear here several times and
        // set off the effect as often.
        Assert.Single(handlers, handler => handler.Target is ParticleController);

        var carrier = game.CarryAlone();
        var effect = game.Manager.particleController.winParticle;
        game.RunUntil(() => effect.IsPlaying);
        Near.Equal(carrier.Transform.Position + new Vector3(0, 1.5f, 0), effect.Transform.Position, 0.05f);
    }
}
