/*
 * Plays attempts with a defender put at a chosen offset from the carrier and checks in each frame
 * how his warning sign and its edge marker are placed. The geometry comes from the Extent methods
 * of WarningSignLook, which give screen rectangles or nothing, and from ScreenEdge.Pointer, which
 * is also tested directly with made-up rectangles. The frame loops count how often the case of
 * interest came up, so that a test can't pass without having met it. The last tests cover the
 * number of markers, the route colours and the linemen's numbers.
 */
namespace Korvane.Tests;

/// <summary>Telling at a glance who is who on the field: the defenders' signs, their markers, the routes and the numbers.</summary>
public sealed class WarningSignLookTests
{
    /// <summary>
    /// The offset is taken from the carrier, and side is the half of the screen where the marker
    /// belongs: -1 for left, 1 for right. With 0 the sign has to stay in view for the whole
    /// attempt, so no marker may show at all.
    /// </summary>
    [Theory]
    [InlineData(-4.4f, -3.6f, -1)]
    [InlineData(5.6f, -2.2f, 1)]
    [InlineData(0.5f, 6.8f, 0)]
    public void A_sign_rides_on_its_helmet_and_is_marked_at_the_edge_on_his_side_exactly_while_up_and_out_of_sight(
        float x, float z, int side)
    {
        using var game = TestGame.InMatch();
        // Taken before the play starts, because the sign has to keep this heading however the
        // defender turns while he runs.
        var heading = game.Manager.enemies[0].Transform.Rotation;
        game.CarryAlone();
        var defender = game.BringBack(0, new Vector3(x, 0, z));
        var look = defender.Get<WarningSignLook>()!;
        var camera = game.Manager.mainCamera;
        var (up, marked) = (0, 0);
        // Only frames with the sign up count towards the 200, but the marker is checked in the
        // others too, where it has to be hidden.
        while (game.Manager.IsAttemptOpen && up < 200)
        {
            game.Step();
            var sign = defender.warningSign.Transform;
            // Without an extent this compares null with true, which is false, so such a sign
            // counts as out of sight and needs its marker.
            bool isInSight = WarningSignLook.Extent(camera, sign.Position)?.Overlaps(ScreenEdge.View) == true;
            Assert.Equal(defender.warningSign.IsActive && !isInSight, look.marker.SceneObject.IsActive);
            if (!defender.warningSign.IsActive)
            {
                continue;
            }

            up++;
            Assert.True(Rotations.Angle(heading, sign.Rotation) < 0.1f);
            var overFeet = sign.Position - defender.Transform.Position;
            Assert.True(overFeet.Y is > 2 and < 3, $"The sign stands {overFeet.Y} over its defender's feet.");
            Assert.True((overFeet with { Y = 0 }).Length() < 0.6f, $"The sign stands {overFeet} from its defender.");
            if (look.marker.SceneObject.IsActive)
            {
                marked++;
                Assert.Equal(side, MathF.Sign(look.marker.AnchoredPosition.X - Screen.Width / 2));
                Assert.True(WarningSignLook.MarkerArea.Contains(look.marker.AnchoredPosition));
            }
        }

        Assert.True(up > 0);
        Assert.Equal(side != 0, marked > 0);
    }

    /// <summary>Signs by the lower left corner of their pixels, from the view's, or none for one behind the camera.</summary>
    [Theory]
    [InlineData(465f, 900f, false, 0, 0)]
    [InlineData(1010f, 900f, false, 0, 0)]
    [InlineData(1090f, 900f, true, 1, 0)]
    [InlineData(-160f, 900f, true, -1, 0)]
    [InlineData(465f, -100f, false, 0, 0)]
    [InlineData(465f, -160f, true, 0, -1)]
    [InlineData(float.NaN, 0f, true, 0, -1)]
    public void An_edge_marker_shows_only_while_all_of_its_sign_is_out_of_view(
        float x, float y, bool isMarked, int side, int below)
    {
        const float Size = 150;
        using var game = TestGame.InMatch();
        var camera = game.Manager.mainCamera;
        var view = ScreenEdge.View;
        // At x = -160 the 150 pixels of the sign end 10 short of the view, so it is marked on the
        // left. At y = -100 its top 50 pixels still show, so it is not.
        Rect? extent = float.IsNaN(x) ? null : new Rect(view.X + x, view.Y + y, Size, Size);
        // A sign without an extent is put 5 units behind the camera and 1 below it, and its marker
        // is expected in the lower half of the screen.
        var point = extent is { } seen
            ? camera.ScreenToWorld(seen.Center, 10)
            : camera.Transform.Position - camera.Transform.Forward * 5 - Vector3.UnitY;

        var edge = ScreenEdge.Pointer(camera, point, extent, WarningSignLook.MarkerArea);

        Assert.Equal(isMarked, edge is not null);
        if (edge is var (place, _))
        {
            // Rounding comes first, so that a marker a fraction of a pixel off the middle still
            // has side 0.
            Assert.Equal(side, MathF.Sign(MathF.Round(place.X - Screen.Width / 2)));
            Assert.Equal(below, place.Y < Screen.Height / 2 ? -1 : 0);
        }
    }

    /// <summary>Defenders put beside or behind the carrier, at offsets from him, who may not dive.</summary>
    [Theory]
    [InlineData(0.3f, -1.6f)]
    [InlineData(-0.6f, -1.5f)]
    [InlineData(1.4f, -0.4f)]
    [InlineData(-0.2f, -2.2f)]
    [InlineData(0.2f, -3f)]
    public void A_sign_near_the_carrier_stands_aside_from_his_head_shoulders_and_bar_and_stays_by_its_defender(float x, float z)
    {
        using var game = TestGame.InMatch();
        var carrier = game.CarryAlone();
        game.All<GlobalEnemyController>().Single().EnemyAttacked();
        var defender = game.BringBack(0, new Vector3(x, 0, z));
        var camera = game.Manager.mainCamera;
        var (up, aside) = (0, 0);
        while (game.Manager.IsAttemptOpen && up < 60)
        {
            game.Step();
            var foot = defender.warningSign.Transform.Position;
            if (!defender.warningSign.IsActive || WarningSignLook.Extent(camera, foot) is not { } sign)
            {
                continue;
            }

            up++;
            var body = WarningSignLook.UpperBodyExtent(camera, carrier)!.Value;
            Assert.False(sign.Overlaps(body), $"A sign at {sign} covers the carrier's head and shoulders at {body}.");
            Assert.False(WarningSignLook.BarExtent(camera, carrier)?.Overlaps(sign) == true, $"A sign at {sign} covers the bar.");

            var own = WarningSignLook.HeadExtent(camera, defender.animator)!.Value;
            // The sign's lower edge has to be above the middle of the head, and any sideways gap
            // between the two has to be less than the sign's own width.
            Assert.True(sign.Y > own.Center.Y && sign.X < own.XMax + sign.Width && sign.XMax > own.X - sign.Width,
                $"A sign at {sign} has left its defender's head at {own}.");
            // A shift counts from a quarter of the sign's width: for a sign 100 pixels wide, from
            // just over 25.
            aside += MathF.Abs(sign.Center.X - own.Center.X) > sign.Width / 4 ? 1 : 0;
        }

        Assert.True(up > 0);
        Assert.True(aside > 0, "The sign never had to stand aside, so the case shows nothing.");
    }

    [Fact]
    public void The_edge_markers_of_an_attempt_go_with_its_defenders()
    {
        using var game = TestGame.InMatch();
        var markers = game.All<Canvas>().Single(canvas => canvas.SceneObject.Name == "Field").Transform.Children;
        Assert.Equal(game.Manager.enemies.Count, markers.Count);
        game.Hands().Snap();
        game.RunToOutcome();
        game.TapWhenReady(game.Ui.gameoverPanel.nextStepButton);
        game.Step(2);
        // Markers left over from the first attempt would push this count above the number of
        // defenders.
        Assert.Equal(game.Manager.enemies.Count, markers.Count);
    }

    [Fact]
    public void Each_route_of_a_formation_has_its_own_colour_and_the_visitors_line_its_own_numbers()
    {
        using var game = TestGame.InMatch();
        var routes = game.All<SplineRenderer>().Where(line => line.SceneObject.Name.StartsWith("Route line")).ToList();
        Assert.Equal(4, routes.Count);
        // Four routes make six pairs, each compared once by red, green and blue without alpha.
        var gaps = from one in routes from other in routes.TakeWhile(route => route != one) select Apart(one.Color, other.Color);
        Assert.True(gaps.Min() > 0.3f, $"Two routes differ by only {gaps.Min()}.");

        static float Apart(Color one, Color other) => Vector3.Distance(new(one.R, one.G, one.B), new(other.R, other.G, other.B));

        // The two parts of Variation are the digits of a number: (2, 5) reads as 25. Grouping by
        // side lets the two sets be checked for a shared number.
        var numbers = game.All<StartingPlayer>().ToLookup(
            lineman => lineman.ally,
            lineman => lineman.startinPlayerRenderer.Variation.X * 10 + lineman.startinPlayerRenderer.Variation.Y);
        Assert.Equal(3, numbers[true].Count());
        Assert.Empty(numbers[true].Intersect(numbers[false]));
    }
}
