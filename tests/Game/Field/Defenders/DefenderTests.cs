/*
 * Checks how defenders pick a target, warn, lunge and tackle, mostly against a carrier set up by
 * CarryAlone. BringBack puts them at an offset from him, where positive Z is ahead in his running
 * direction, so it needs an active runner. A defender's state tells the outcome: a lunge turns it
 * to Idle, and after a miss it returns to Chasing.
 */
namespace Korvane.Tests;

/// <summary>How defenders cover, chase and lunge.</summary>
public sealed class DefenderTests
{
    [Theory]
    [InlineData(30, 0.25f, true)]
    [InlineData(60, 0.2f, true)]
    [InlineData(144, 0.25f, true)]
    [InlineData(60, 0.5f, false)]
    [InlineData(60, null, false)]
    public void A_swipe_soon_after_the_warning_beats_a_lunge_that_otherwise_tackles(int frameRate, float? reaction, bool escapes)
    {
        using var game = TestGame.InMatch(new GameSetup { FrameRate = frameRate });
        var carrier = game.CarryAlone();
        var defender = game.BringBack(0, new Vector3(0, 0, 16));
        game.RunUntil(() => defender.warningSign.IsActive);
        Assert.Equal(defender.warningDistance, Vector3.Distance(defender.Transform.Position, carrier.Transform.Position), 0.5f);
        if (reaction is { } seconds)
        {
            game.RunFor(seconds);
            game.Hands().Flick(1);
        }

        // Waits for the lunge to begin and then to end, because the result is certain only once
        // the attack animation is over.
        game.RunUntil(() => defender.animator.State.Name == AthleteStates.Attack);
        Assert.False(defender.warningSign.IsActive);
        game.RunUntil(() => defender.animator.State.Name != AthleteStates.Attack);
        Assert.Equal(escapes, game.Manager.IsAttemptOpen);
        Assert.Equal(escapes ? EnemyStates.Chasing : EnemyStates.Idle, defender.state);
    }

    [Fact]
    public void A_dive_from_behind_stays_solid_and_ends_against_the_carrier_it_brings_down()
    {
        using var game = TestGame.InMatch();
        var carrier = game.CarryAlone();
        carrier.movementSpeedForward = carrier.movementSpeedForward_MIN = 0;
        var defender = game.BringBack(0, new Vector3(0, 0, -3));
        float faintest = 1;
        // The condition also records the lowest opacity seen on the way, so a short fade during
        // the dive is caught and not only its final value.
        game.RunUntil(() =>
        {
            faintest = MathF.Min(faintest, defender.enemyRenderer.Opacity);
            return !game.Manager.IsAttemptOpen;
        });

        Assert.True(carrier.ragdoll.IsOn);
        game.RunFor(1);
        // Carrier minus defender, so a positive Z means that the defender ended behind him. The
        // range keeps him close without lying inside the carrier.
        var between = carrier.Transform.Position - defender.Transform.Position;
        Assert.Equal(1, faintest);
        Assert.InRange(between.Z, 0.6f, 1.1f);
        Assert.False(defender.IsDiving);
    }

    [Fact]
    public void A_dive_goes_on_to_its_spot_when_another_defender_makes_the_tackle()
    {
        using var game = TestGame.InMatch();
        var carrier = game.CarryAlone();
        carrier.movementSpeedForward = carrier.movementSpeedForward_MIN = 0;
        // A dive aims ahead of the carrier by twice enemyJumpForward. It is worked out now, while
        // he stands, because the tackle may move him afterwards.
        var spot = carrier.Transform.Position + Vector3.UnitZ * (game.Manager.enemyJumpForward * 2);

        // The dive passes beside him, while the other walks into him.
        var diver = game.BringBack(0, new Vector3(-3.5f, 0, -1.5f));
        var tackler = game.BringBack(1, new Vector3(0, 0, 1.5f));
        (tackler.chasingSpeed, tackler.jumpDistance) = (1, 0);
        game.RunToOutcome();
        Assert.True(diver.IsDiving);
        game.RunFor(1);
        Near.Equal(spot, diver.Transform.Position, 0.05f);
    }

    [Fact]
    public void Of_two_defenders_in_reach_the_second_lunges_only_after_the_interval()
    {
        using var game = TestGame.InMatch();
        var carrier = game.CarryAlone();
        // With his collider off and his speed at zero the carrier stays within reach of both, and
        // the first lunge does not end the attempt before the second is due.
        carrier.sphereCollider.Enabled = false;
        carrier.movementSpeedForward = carrier.movementSpeedForward_MIN = 0;
        Enemy[] pair = [game.BringBack(0, new Vector3(2, 0, 0)), game.BringBack(1, new Vector3(-2, 0, 0))];
        game.Step(2);
        Assert.Equal([EnemyStates.Idle, EnemyStates.Chasing], pair.Select(defender => defender.state));

        // The first defender leaves the field, yet the second must still wait: the interval is
        // kept by the shared controller and not by the one who lunged.
        pair[0].SetActive(false);
        float interval = game.Screen<GlobalEnemyController>().enemyAttackInterval;
        Assert.Equal(interval, game.SecondsUntil(() => pair[1].state == EnemyStates.Idle), 0.06f);
    }

    [Fact]
    public void Each_defender_covers_the_nearest_receiver_and_one_goes_for_the_ball()
    {
        using var game = TestGame.InMatch();
        var (defenders, receivers) = (game.Manager.enemies, game.Manager.runners);
        // The receivers stand still, so the nearest one found before the snap is still the nearest
        // half a second later.
        receivers.ForEach(receiver => receiver.movementSpeedOnSpline = 0);
        var marks = defenders.ConvertAll(defender => receivers.MinBy(receiver => Between(defender, receiver).Length())!);
        var hands = game.Hands();
        hands.Snap();
        game.RunFor(0.5f);
        foreach (var (defender, mark) in defenders.Zip(marks))
        {
            // Only directions are compared. Normalizing removes the speed and the distance, which
            // differ between defenders.
            Near.Equal(Between(defender, mark).Normalized(), defender.agent.Velocity.Normalized(), 0.05f);
        }

        hands.AimAt(defenders[0].Transform.Position);
        hands.LetGo();
        // The ball is thrown right at the first defender, so he alone gives up his receiver. The
        // outer check then makes sure that the one found is he.
        Assert.Same(defenders[0], Assert.Single(defenders, defender => defender.state != EnemyStates.RunningToNearestPlayer));
        Assert.Single(receivers, receiver => receiver.state == RunnerState.RunningToBall);
    }

    private static Vector3 Between(Component from, Component to) => to.Transform.Position - from.Transform.Position;
}
