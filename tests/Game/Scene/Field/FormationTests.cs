/*
 * Tests formations in two ways. In a running match a bot plays each one from its start line until
 * it scores, with the players' places checked before every attempt. Without a match, the routes
 * are laid out as splines straight from the playbook and measured against each other. A further
 * test starts at the goal line and checks how deep the receivers run.
 */
namespace Korvane.Tests;

/// <summary>The formations and where they put their players.</summary>
public sealed class FormationTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void Every_formation_is_in_view_and_can_be_scored_from(int stadium, bool nearGoal)
    {
        using var game = TestGame.InMatch(1, $"StadiumWidthOption={stadium}", "PlayerGameTurnCount=10000");
        var match = game.Manager;
        var plays = nearGoal ? match.EndLevelList : stadium == 0 ? match.LevelList : match.NarrowLevelList;

        // He tries every receiver sooner or later, where a better passer would keep to the one he likes.
        var bot = new Bot(game, BotStyle.Skilled with { Passing = Passing.AtSomeReceiver });
        var line = nearGoal ? match.selectedStadium.maxStartPoint : match.selectedStadium.endLevelCallPoint;
        match.initialPosition = line.Position;
        // The list was picked before the match's own lists are narrowed to one play below, so the
        // loop still walks the full set.
        foreach (var play in plays.ToList())
        {
            (match.LevelList, match.NarrowLevelList) = ([play], [play]);
            // Any stops at the first score, so a formation gets up to 30 attempts and fails only
            // if none of them succeeds.
            Assert.True(Enumerable.Range(0, 30).Any(_ => ScoresFromTheStart()), $"{play.Name} was never scored from.");
        }

        bool ScoresFromTheStart()
        {
            // Routines of the last attempt are stopped before the next turn is set up, so that
            // they can't act on it. The step then lets a frame pass before the players' places are
            // read.
            game.Run(match.StopAllRoutines);
            game.Run(match.OpponentSimulationEnded);
            game.Step();
            var players = match.runners.Concat<Component>(match.enemies).ToList();
            Assert.All(players, player => Assert.True(new Rect(50, 300, 980, 1250).Contains(game.PixelOf(player))));
            Assert.All(players, player => Assert.True(player.Get<NavAgent>()!.IsOnSurface));
            return bot.PlayAttempt();
        }
    }

    [Fact]
    public void From_a_start_on_the_goal_line_nobody_runs_out_of_the_back_of_the_end_zone()
    {
        using var game = TestGame.InMatch(1, "MiddleStartChance=100", "MiddleStartPercentage=100");
        game.Hands().Snap();
        game.RunToOutcome();
        Assert.All(game.Manager.runners, receiver => Assert.True(receiver.Transform.Position.Z < FieldLayout.GoalPost));
    }

    [Fact]
    public void No_two_formations_run_the_same_routes_and_no_receivers_run_into_each_other()
    {
        using var app = new AppDriver(() => { });
        var book = new Playbook();
        (Formation[], bool)[] lists = [(book.Wide, false), (book.Narrow, true), (book.NearGoal, false), (book.NearGoal, true)];
        foreach (var (plays, narrow) in lists)
        {
            Assert.Distinct(plays.Select(play => string.Join(' ', play.Receivers.Select(spot => spot.Route))));
            foreach (var play in plays)
            {
                var routes = Enumerable.Range(0, play.Receivers.Length)
                    .Select(slot => new SceneObject("Route").Add(new Spline { Points = book.RouteOf(play, slot, narrow) }))
                    .ToList();
                // Samples 60 values from 0 to 29.5 and compares two routes at the same value, so
                // paths may cross as long as the receivers are not there together. TakeWhile
                // yields each pair once: for routes a, b and c these are (b, a), (c, a) and (c,
                // b).
                var gaps =
                    from run in Enumerable.Range(0, 60)
                    from one in routes
                    from other in routes.TakeWhile(route => route != one)
                    select Vector3.Distance(one.PositionAt(run / 2f), other.PositionAt(run / 2f));
                Assert.True(gaps.Min() > 1, $"Two receivers of {play.Name} come within {gaps.Min()}.");
            }
        }
    }
}
