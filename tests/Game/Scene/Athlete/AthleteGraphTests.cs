/*
 * Drives one figure per test through its animation states by setting parameters and letting time
 * pass, then reads the state or clip it has reached. Play takes the seconds, the speed and the
 * parameters to set. The figure's role decides which states it can enter. Hooks and events catch
 * moments that the state at the end of a step would not show.
 */
using static Korvane.Game.AthleteParameters;

namespace Korvane.Tests;

/// <summary>Which clip each kind of figure plays, and when.</summary>
public sealed class AthleteGraphTests
{
    [Fact]
    public void A_receiver_catches_once_carries_the_ball_and_dances_on_the_value_alone()
    {
        using var stage = new AthleteStage(AthleteRole.Receiver);
        int catches = 0;
        // Counting exits shows that the catch was left just once, even though the final state is
        // already "Carry".
        stage.Animator.AddBehaviour(AthleteStates.Catch, new ExitHook(() => catches++));

        stage.Play(1, 6, SprintRun);
        Assert.Equal("Sprint", stage.State);
        stage.Play(0.45f, 0, Catch);
        stage.Play(1, 6, Run);
        Assert.Equal((1, "Carry"), (catches, stage.State));

        // The sequence is lazy, so the stage moves only while Count runs below; going through it
        // twice would play the dances again.
        var dances = Enumerable.Range(1, 10).Select(dance =>
        {
            stage.Animator.SetFloat(DanceBlend, dance);
            stage.Play(0.1f);
            return stage.Animator.Clip.Name;
        });
        Assert.Equal(10, dances.Where(name => name.StartsWith("Dance")).Distinct().Count());
    }

    [Theory]
    [InlineData(false, "DefenderStance")]
    [InlineData(true, "Celebrate")]
    public void A_defender_finishes_his_lunge_while_told_to_idle_and_celebrates_only_a_tackle(bool tackles, string after)
    {
        using var stage = new AthleteStage(AthleteRole.Defender);
        stage.Play(1, 2, Run);
        Assert.Equal("Jog", stage.State);
        stage.Play(1, 5, Run);
        Assert.Equal("Run", stage.State);

        stage.Play(0, 5, Run, Attack);
        stage.Play(0.3f, 0, Idle);
        // For a defender, Catch reports a tackle. It comes in the middle of the lunge and must be
        // remembered until the lunge ends.
        stage.Play(0, 0, tackles ? [Catch, Idle] : [Idle]);
        stage.Play(0.5f, 0, Idle);
        // Idle has been asked for throughout these 0.8 seconds, yet the lunge goes on.
        Assert.Equal(AthleteStates.Attack, stage.State);
        stage.Play(2, 0, Idle);
        Assert.Equal(after, stage.State);
    }

    [Fact]
    public void A_lineman_blocks_rushes_and_stays_stopped_even_in_the_middle_of_a_block()
    {
        using var stage = new AthleteStage(AthleteRole.Lineman);
        foreach (var (fight, state) in new[] { (5, "Block"), (0, "Charge"), (2, "Block") })
        {
            stage.Animator.SetFloat(Fight, fight);
            stage.Play(0.3f, speed: fight == 0 ? 3 : 0);
            Assert.Equal(state, stage.State);
        }

        // The fight value is still 2 from the loop, so Idle has to win over a block that would
        // otherwise continue.
        stage.Play(0, 0, Idle);
        stage.Play(3);
        Assert.Equal("Idle", stage.State);
    }

    [Fact]
    public void The_kick_is_announced_when_the_boot_is_at_the_ball()
    {
        using var stage = new AthleteStage(AthleteRole.Kicker);
        var boots = new List<Vector3>();
        // The boot's place is recorded at the moment of the event, since the leg has swung on by
        // the end of the clip.
        stage.Animator.EventRaised += _ =>
            boots.Add(Vector3.Transform(AthleteRig.Joint(AthleteRig.Foot), stage.Animator.Bones[AthleteRig.Foot]));

        stage.Play(3, 0, Kick);
        Assert.InRange(Vector3.Distance(Assert.Single(boots), Athlete.KickPoint), 0, 0.4f);
    }
}
