namespace Korvane.Tests;

/// <summary>Telling at a glance who is who on the field: the defenders' signs, their markers, the routes and the numbers.</summary>
public sealed class WarningSignLookTests
{
    [Theory]
    [InlineData(-4.4f, -3.6f, -1)]
    [InlineData(5.6f, -2.2f, 1)]
    [InlineData(0.5f, 6.8f, 0)]
    public void A_sign_rides_on_its_helmet_and_is_marked_at_the_edge_on_his_side_exactly_while_up_and_out_of_sight(
        float x, float z, int side)
    {
        using var game = TestGame.InMatch();
        var heading = game.Manager.enemies[0].Transform.Rotation;
        game.CarryAlone();
        var defender = game.BringBack(0, new Vector3(x, 0, z));
        var look = defender.Get<WarningSignLook>()!;
        var camera = game.Manager.mainCamera;
        var (up, marked) = (0, 0);
        while (game.Manager.IsAttemptOpen && up < 200)
        {
            game.Step();
            var sign = defender.warningSign.Transform;
            var seen = camera.WorldToScreen(sign.Position + Vector3.UnitY * (FieldArt.WarningSignSize / 2));
            bool isInSight = seen.Z > camera.Near && ScreenEdge.View.Contains(seen.XY());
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
        Assert.Equal(game.Manager.enemies.Count, markers.Count);
    }

    [Fact]
    public void Each_route_of_a_formation_has_its_own_colour_and_the_visitors_line_its_own_numbers()
    {
        using var game = TestGame.InMatch();
        var routes = game.All<SplineRenderer>().Where(line => line.SceneObject.Name.StartsWith("Route line")).ToList();
        Assert.Equal(4, routes.Count);
        var gaps = from one in routes from other in routes.TakeWhile(route => route != one) select Apart(one.Color, other.Color);
        Assert.True(gaps.Min() > 0.3f, $"Two routes differ by only {gaps.Min()}.");

        static float Apart(Color one, Color other) => Vector3.Distance(new(one.R, one.G, one.B), new(other.R, other.G, other.B));

        var numbers = game.All<StartingPlayer>().ToLookup(
            lineman => lineman.ally,
            lineman => lineman.startinPlayerRenderer.Variation.X * 10 + lineman.startinPlayerRenderer.Variation.Y);
        Assert.Equal(3, numbers[true].Count());
        Assert.Empty(numbers[true].Intersect(numbers[false]));
    }
}
