/*
 * Builds stadiums and spectators in small apps and inspects the instances that the crowd batches
 * hold after a frame. It covers the size, seating and variety of the crowd, a stadium that is
 * switched off, and the developers' key that reseats spectators. For the last, Batch and Seat make
 * crowds whose X positions serve as seat numbers.
 */
namespace Korvane.Tests;

/// <summary>The stadiums, their crowds and the art on the field.</summary>
public class StadiumLookTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stadium_seats_two_thousand_outside_its_walls_who_move_in_different_ways(bool narrow)
    {
        using var app = new AppDriver(() => StadiumLook.Build(new SceneObject("Stadium").Transform, narrow));
        app.Step();

        var crowd = app.All<MeshAnimatorBatch>().SelectMany(batch => batch.Instances!).ToList();
        Assert.InRange(crowd.Count, 2000, 3000);
        float wall = FieldLayout.SideWall(narrow);
        // A fan is misplaced only if he is both between the side walls and short of the far wall,
        // so seats behind the far wall may have any X.
        Assert.DoesNotContain(crowd, fan => MathF.Abs(fan.Placement.X) < wall && fan.Placement.Z < FieldLayout.FarWall);

        int animations = app.Screen<MeshAnimator>().Animations.Count;
        // An even spread gives 1 for each animation. With 8 animations and 2400 fans, 330 fans on
        // one of them give 330 * 8 / 2400 = 1.1, which is within the limits.
        var shares = crowd.CountBy(fan => fan.Extra).Select(pair => (float)pair.Value * animations / crowd.Count);
        Assert.All(shares, share => Assert.InRange(share, 0.8f, 1.2f));
    }

    [Fact]
    public void A_stadium_that_is_not_shown_builds_no_crowd()
    {
        using var app = new AppDriver(() =>
        {
            var root = new SceneObject("Stadium");
            StadiumLook.Build(root.Transform, narrow: false);
            // Switched off in the same call that builds it, before any frame has run.
            root.SetActive(false);
        });
        app.Step();
        Assert.Empty(app.All<MeshAnimator>());
    }

    /// <summary>
    /// The old spectators sit at 1 and 2, the new ones at 7, 8 and 9. For a developer the key moves
    /// the new batch to the old seats, and for others it changes nothing.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 1f, 2 })]
    [InlineData(false, new[] { 7f, 8, 9 })]
    public void The_L_key_reseats_new_spectators_for_developers_only(bool developer, float[] seats)
    {
        using var app = new AppDriver(() => { }, new GameSetup { Developer = developer });
        var (oldBatch, newBatch) = (Batch(), Batch());
        new SceneObject("Placer").Add(new SpectatorPlacer
        {
            oldFrontSpectators = Seat(oldBatch, 1, 2),
            newFrontSpectators = Seat(newBatch, 7, 8, 9),
        });
        app.Step();

        app.Press(Key.L);
        app.Step();
        Assert.Equal(seats, newBatch.Instances!.Select(fan => fan.Placement.X));
    }

    private static MeshAnimatorBatch Batch() => new SceneObject("Crowd").Add(new MeshAnimatorBatch());

    private static List<MeshAnimator> Seat(MeshAnimatorBatch batch, params float[] seats) => seats.Select(x =>
    {
        var figure = new SceneObject("Spectator", batch.Transform);
        figure.Transform.Position = Vector3.UnitX * x;
        return figure.Add(new MeshAnimator { Batch = batch, Animations = [new("Sit", Vector4.Zero)] });
    }).ToList();
}
