/*
 * Plays emitters in an app without a scene and checks them by their live count and by the mesh
 * built for a viewer. Emitter puts a system on a new object, under a parent when it is to be a
 * layer of another system. Lifetime and size have equal bounds, so counts and positions can be
 * worked out beforehand.
 */
namespace Korvane.Tests;

/// <summary>How particles are emitted and die.</summary>
public class ParticleSystemTests
{
    private static readonly Viewpoint Viewer = new(new Vector3(0, 0, -10), Quaternion.Identity);
    private static readonly ParticleStyle OneSecond = new() { Lifetime = (1, 1), Size = (1, 1) };

    /// <summary>
    /// At speed 4 a life of one second lasts 0.25 seconds, so the burst is alive at 0.2 and gone by
    /// 0.3.
    /// </summary>
    [Theory]
    [InlineData(1, 0.9f, 1.1f)]
    [InlineData(4, 0.2f, 0.3f)]
    public void A_burst_plays_until_its_particles_have_lived_their_time(float speed, float stillPlaying, float over)
    {
        using var app = new AppDriver(() => { });
        var system = Emitter(OneSecond with { Burst = 7 });
        system.SimulationSpeed = speed;
        Assert.False(system.IsPlaying);

        system.Play();
        app.RunFor(stillPlaying);
        // Each particle is a quad of four vertices.
        Assert.Equal(7 * 4, system.MeshFor(Viewer)!.Vertices.Length);

        app.RunFor(over - stillPlaying);
        Assert.False(system.IsPlaying);
        Assert.Null(system.MeshFor(Viewer));
    }

    [Fact]
    public void Stopping_a_stream_stops_its_layers_and_lets_their_particles_live_on()
    {
        using var app = new AppDriver(() => { });
        var system = Emitter(OneSecond with { Rate = 20 });
        var layer = Emitter(OneSecond with { Rate = 200 }, system.Transform);
        system.Play();
        app.RunFor(3);
        // At 20 a second and a life of one second, about 20 are alive at any time.
        Assert.InRange(system.Count, 19, 21);

        system.Stop();
        app.RunFor(0.5f);
        // Half a second after the stop, half of the layer's 200 particles are left.
        Assert.InRange(layer.Count, 92, 108);
        app.RunFor(0.6f);
        Assert.False(system.IsPlaying || layer.IsPlaying);
    }

    [Fact]
    public void Particles_leave_along_the_emitter_and_then_fly_free_of_it()
    {
        using var app = new AppDriver(() => { });
        var system = Emitter(OneSecond with { Burst = 1, Velocity = Vector3.UnitZ * 4, Gravity = 8 });
        system.Transform.Rotation = Rotations.Euler(0, 90, 0);
        system.Play();
        system.Transform.Position = new Vector3(50);
        app.RunFor(0.5f);

        var corners = system.MeshFor(Viewer)!.Vertices;
        // The turn points the velocity along X: 4 * 0.5 gives 2, and the fall is 8 * 0.5² / 2 = 1.
        // Opposite corners average to the particle's centre, which ignores the emitter's later
        // move to 50.
        Assert.InRange(Vector3.Distance((corners[0].Position + corners[2].Position) / 2, new Vector3(2, -1, 0)), 0, 0.1f);
    }

    [Fact]
    public void An_effect_leaves_the_games_dice_alone_and_allocates_nothing_once_warm()
    {
        using var quiet = new AppDriver(() => { });
        // The first roll of an untouched app, which the app with the effect must still give
        // afterwards.
        int expected = Rng.Range(0, int.MaxValue);

        using var app = new AppDriver(() => { });
        var system = Emitter(OneSecond with { Burst = 50, Rate = 100, Scatter = Vector3.One, Spin = 1 });
        system.Play();
        app.RunFor(0.99f);
        system.MeshFor(Viewer);
        long before = GC.GetAllocatedBytesForCurrentThread();
        system.Play();
        system.MeshFor(Viewer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(expected, Rng.Range(0, int.MaxValue));
    }

    private static ParticleSystem Emitter(ParticleStyle style, Transform? parent = null) =>
        new SceneObject("Emitter", parent).Add(new ParticleSystem(style));
}
