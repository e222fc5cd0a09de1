/*
 * Lays splines through a few points and compares followers, positions and ribbon meshes with
 * values worked out by hand. Two of the tests share the Elbow path, whose length of 10 turns
 * distances into fractions at a glance. The follower is run through real frames, whereas the arc
 * and the ribbon are queried directly, with an app alive but no frame stepped.
 */
namespace Korvane.Tests;

/// <summary>Splines, their followers and their ribbons.</summary>
public sealed class SplineTests
{
    /// <summary>
    /// One unit along Z, then nine along X: 10 in all, with the corner at distance 1.
    /// </summary>
    private static readonly Vector3[] Elbow = [new(0, 0, 0), new(0, 0, 1), new(9, 0, 1)];

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_follower_keeps_its_speed_sets_each_trigger_off_once_and_stays_at_the_end(int frameRate)
    {
        SplineFollower follower = null!;
        var fired = new List<float>();
        using var app = new AppDriver(
            () =>
            {
                var path = new SceneObject("Path").Add(new Spline { Points = Elbow });
                path.Transform.Position = new Vector3(100, 0, 0);
                // Triggers sit at fractions of the path, here its start, middle and end.
                path.Triggers.AddRange((0, () => fired.Add(0)), (0.5f, () => fired.Add(0.5f)), (1, () => fired.Add(1)));
                follower = new SceneObject("Follower").Add(new SplineFollower { Spline = path, Speed = 4, IsFollowing = true });
            },
            new GameSetup { FrameRate = frameRate });

        app.RunFor(1);
        // After 1 s at speed 4 the follower has gone 1 along Z and 3 along X, from a path moved to
        // X = 100. That is 0.4 of the length, short of the middle trigger.
        Near.Equal(new Vector3(103, 0, 1), follower.Transform.Position);
        Near.Equal(Vector3.UnitX, follower.Transform.Forward);
        Assert.Equal([0], fired);
        // Four seconds would cover 16 units of a path of 10, so the follower has to stop at the
        // end without firing a trigger again.
        app.RunFor(3);
        Near.Equal(new Vector3(109, 0, 1), follower.Transform.Position);
        Assert.Equal([0, 0.5f, 1], fired);
    }

    [Fact]
    public void Three_smooth_points_make_a_parabola_that_stays_put_once_it_is_in_the_world()
    {
        using var app = new AppDriver(() => { });
        var arc = new SceneObject("Arc").Add(new Spline { IsSmooth = true, Points = [default, new(0, 4, 10), new(0, 0, 20)] });
        arc.MoveIntoWorld();
        // Once the points are in the world, lifting the object by 50 must not lift the curve.
        arc.Transform.Position = new Vector3(0, 50, 0);

        for (float distance = 0; distance < arc.Length; distance += 1.7f)
        {
            var point = arc.PositionAt(distance);
            // The parabola through the three points peaks at Y = 4 where Z = 10, and at Z = 0
            // gives 4 - 0.04 * 100 = 0.
            Assert.Equal(4 - 0.04f * (point.Z - 10) * (point.Z - 10), point.Y, 0.01f);
        }
    }

    [Theory]
    [InlineData(RibbonUv.Stretch, 0.3f, 0.8f)]
    [InlineData(RibbonUv.Repeat, 3, 8)]
    public void A_clipped_ribbon_covers_its_part_of_the_path_face_up(RibbonUv uv, float firstV, float lastV)
    {
        using var app = new AppDriver(() => { });
        var path = new SceneObject("Path").Add(new Spline { Points = Elbow });
        var ribbon = path.SceneObject.Add(
            new SplineRenderer { Spline = path, Width = 2, Uv = uv, ClipFrom = 0.3f, ClipTo = 0.8f });

        var mesh = ribbon.MeshFor(default)!;
        // The clip starts at distance 3, where the centre is (2, 0, 1); half the width of 2 puts
        // the edge at Z = 0. The far end, at distance 8, is centred on (7, 0, 1).
        Near.Equal(new Vector3(2, 0, 0), mesh.Vertices[0].Position);
        Near.Equal(new Vector3(7, 0, 2), mesh.Vertices[^1].Position);
        Assert.Equal(firstV, mesh.Vertices[0].Uv.Y, 0.001f);
        Assert.Equal(lastV, mesh.Vertices[^1].Uv.Y, 0.001f);
        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
        // The winding of the first triangle must give a normal that points up.
        Assert.True(Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0)).Y > 0);

        ribbon.ClipFrom = ribbon.ClipTo;
        Assert.Null(ribbon.MeshFor(default));
    }
}
