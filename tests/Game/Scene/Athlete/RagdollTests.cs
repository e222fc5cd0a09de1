/*
 * Drops athletes out of a run into a ragdoll and checks the pose they come to rest in. Fall does
 * the shared work: it lets the athlete run, switches the ragdoll on and steps until it is at rest.
 * The tests then read the bones or the skinned surface from the stage it returns, which the caller
 * has to dispose.
 */
using static Korvane.Game.AthleteRig;

namespace Korvane.Tests;

/// <summary>How a figure falls and comes to rest.</summary>
public sealed class RagdollTests
{
    [Theory]
    [InlineData(AthleteRole.Receiver, 7)]
    [InlineData(AthleteRole.Thrower, 0)]
    [InlineData(AthleteRole.Lineman, 0)]
    public void A_fallen_athlete_settles_on_the_turf_with_no_limb_bent_backwards(AthleteRole role, float speed)
    {
        // The seed also sets the length of the run, from 0.5 s at seed 0 to 0.99 s at seed 7, so
        // the falls start at different moments of the stride.
        for (int seed = 0; seed < 8; seed++)
        {
            using var stage = Fall(role, speed, seed);

            var surface = stage.Surface();
            Assert.InRange(surface.Min(point => point.Y), -0.12f, 0.1f);
            Assert.InRange(surface.Max(point => point.Y), 0.5f, 1.7f);
            foreach (int side in new[] { 0, Left })
            {
                Assert.InRange(Bend(stage.Animator, Shin + side), 0, 130);
                Assert.InRange(Bend(stage.Animator, Forearm + side), -135, 0);
            }
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_fall()
    {
        using var first = Fall(AthleteRole.Receiver, 7, seed: 3);
        using var second = Fall(AthleteRole.Receiver, 7, seed: 3);
        Assert.Equal(first.Animator.Bones.ToArray(), second.Animator.Bones.ToArray());
    }

    private static AthleteStage Fall(AthleteRole role, float speed, int seed)
    {
        var stage = new AthleteStage(role, seed);
        var ragdoll = stage.App.Screen<Ragdoll>();
        stage.Play(0.5f + seed * 0.07f, speed, AthleteParameters.Run);
        stage.App.Run(() => ragdoll.SwitchOn());
        stage.App.RunUntil(() => ragdoll.IsAtRest, seconds: 3.8f);
        return stage;
    }

    /// <summary>Degrees by which a bone is folded backwards against its parent.</summary>
    private static float Bend(Animator animator, int bone)
    {
        // Relies on the parent having the index just before the bone's. In the parent's space a
        // straight limb points along (0, -1, 0), which gives Atan2(0, 1) = 0 degrees, and one
        // pointing along -Z gives 90.
        Matrix4x4.Invert(animator.Bones[bone - 1], out var intoParent);
        var along = Vector3.TransformNormal(-Vector3.UnitY, animator.Bones[bone] * intoParent);
        return MathF.Atan2(-along.Z, -along.Y) * Maths.RadiansToDegrees;
    }
}
