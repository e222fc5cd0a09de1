/*
 * Flies a ball along Z and looks at the strip its trail builds for a viewer above. The strip's
 * vertices come in pairs across its width, from the ball back to the oldest point.
 */
namespace Korvane.Tests;

/// <summary>The strips that are drawn behind what moves.</summary>
public class TrailRendererTests
{
    private static readonly Viewpoint Above = new(new Vector3(0, 100, 0), Rotations.Euler(90, 0, 0));

    [Fact]
    public void A_trail_tapers_back_over_its_last_moments_and_runs_out_when_its_object_rests()
    {
        using var app = new AppDriver(() => { });
        var trail = Flying(seconds: 1);
        app.RunFor(1);

        var strip = trail.MeshFor(Above)!.Vertices;
        // The ball covers 10 units in a second, so a trail of 0.3 seconds reaches back 3, from 10
        // to 7. Its width falls from 2 to 0, where the last pair meets.
        Assert.Equal(10, strip[0].Position.Z, tolerance: 0.4f);
        Assert.Equal(7, strip[^1].Position.Z, tolerance: 0.4f);
        Assert.Equal(2, MathF.Abs(strip[0].Position.X - strip[1].Position.X), tolerance: 0.01f);
        Assert.Equal(strip[^1].Position, strip[^2].Position);

        app.RunFor(0.5f);
        Assert.Null(trail.MeshFor(Above));
    }

    [Fact]
    public void A_trail_that_is_switched_on_again_does_not_reach_back_to_where_it_was()
    {
        using var app = new AppDriver(() => { });
        var trail = Flying(seconds: 0.2f);
        // Still within 0.3 seconds of the flight, so there is a trail left to forget.
        app.RunFor(0.25f);

        trail.Enabled = false;
        trail.Transform.Position = new Vector3(30, 0, 0);
        trail.Enabled = true;
        app.Step();
        Assert.Null(trail.MeshFor(Above));
    }

    private static TrailRenderer Flying(float seconds)
    {
        var trail = new SceneObject("Ball").Add(new TrailRenderer { Seconds = 0.3f, StartWidth = 2, EndWidth = 0 });
        trail.Transform.TweenMove(Vector3.UnitZ * 10, seconds).Eased(Ease.Linear);
        return trail;
    }
}
