/*
 * Sends agents to a destination and checks their path by position, distance and time. One walks
 * with no surface laid out, past an agent standing in its way, at two frame rates; the other heads
 * beyond the edge of a small surface.
 */
namespace Korvane.Tests;

/// <summary>Agents that steer over the field and around each other.</summary>
public sealed class NavAgentTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void An_agent_walks_around_another_and_stops_exactly_at_its_destination(int frameRate)
    {
        using var app = new AppDriver(() => { }, new GameSetup { FrameRate = frameRate });
        var obstacle = new SceneObject("Obstacle").Add(new NavAgent { Speed = 0, IsStopped = true });
        obstacle.Transform.Position = new Vector3(0, 0, 5);
        var agent = new SceneObject("Agent").Add(new NavAgent { Speed = 5 });
        agent.SetDestination(new Vector3(0, 0, 10));

        float nearest = float.MaxValue;
        // The condition also samples the distance as the run goes on, to keep the closest
        // approach.
        app.RunUntil(() =>
        {
            nearest = MathF.Min(nearest, Vector3.Distance(agent.Transform.Position, obstacle.Transform.Position));
            return agent.RemainingDistance < 0.001f;
        });
        Assert.InRange(nearest, 0.85f, 1.5f);
        // The straight way takes 10 / 5 = 2 seconds, and the rest is the detour.
        Assert.InRange(Time.Now, 2.1f, 2.6f);
    }

    [Fact]
    public void A_destination_off_the_surface_is_approached_but_has_no_complete_path()
    {
        using var app = new AppDriver(() => new SceneObject("Ground").Add(new NavSurface { Area = new Rect(-3, -3, 6, 6) }));
        var agent = new SceneObject("Agent").Add(new NavAgent { Speed = 5 });
        agent.SetDestination(new Vector3(10, 0, 1));
        app.RunFor(2);

        Assert.False(agent.HasCompletePath);
        // The point of the area nearest to the destination, whose X is held at the edge of 3.
        Near.Equal(new Vector3(3, 0, 1), agent.Transform.Position);
    }
}
