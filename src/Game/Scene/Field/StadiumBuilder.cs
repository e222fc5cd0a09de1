/*
 * Builds a stadium under a parent: StadiumLook supplies what is seen, and this code adds the
 * walkable area, the solid bounds and posts, the kick targets and the scoring trigger. Build runs
 * these steps and ties the results together in the Stadium component that it returns. The end
 * zone's trigger starts 0.3 beyond the far goal line.
 */
using static Korvane.Game.FieldLayout;

namespace Korvane.Game;

/// <summary>Gives a stadium's look its rules: the ground, the walls, the end zone and the goal.</summary>
internal static class StadiumBuilder
{
    /// <summary>World units; further than any ball flies.</summary>
    private const float Far = 100;

    /// <summary>
    /// Half the thickness of the crossbar and uprights.
    /// </summary>
    private const float PostRadius = 0.2f;

    public static Stadium Build(Transform parent, bool narrow, FieldLines lines)
    {
        var root = parent.Spot(narrow ? "Narrow stadium" : "Wide stadium");
        var look = StadiumLook.Build(root, narrow);
        // Serves both the walkable area and the Stadium's borders, so that the two agree.
        float inBounds = Sideline(narrow) - 0.6f;
        // The rectangle takes a corner and a size: from OwnWall + 1, this depth ends at GoalPost -
        // 0.5, just short of the posts.
        root.Add(new NavSurface { Area = new Rect(-inBounds, OwnWall + 1, 2 * inBounds, GoalPost - OwnWall - 1.5f) });
        BuildBounds(root, narrow);
        BuildPosts(root);

        // A kick flies at its target and drops on the way, by about four and a half units.
        Transform Target(string name, float x, float y, string tag = "") => root.Spot(name, new Vector3(x, y, GoalPost), tag);
        // Not handed to the Stadium, so its tag is the way to find it. Aimed at 13, a kick arrives
        // at about 8.5.
        Target("Post target", UprightOffset, 13, Tags.GoalPostAimTarget);
        // The side targets stand 2.5 outside the uprights, and a kick at the low one arrives at
        // about 0.5.
        return root.Add(new Stadium
        {
            leftBorder = -inBounds,
            rightBorder = inBounds,
            startBorder = OwnGoalLine,
            endBorder = FarGoalLine,
            maxStartPoint = root.Spot("Furthest start", Vector3.UnitZ * lines.FurthestStart),
            endLevelCallPoint = root.Spot("Near-goal line", Vector3.UnitZ * lines.NearGoal),
            finishControl = BuildEndZone(root),
            goalTarget = Target("Goal target", 0, 12.5f),
            leftTarget = Target("Left target", -UprightOffset - 2.5f, 12.5f),
            rightTarget = Target("Right target", UprightOffset + 2.5f, 12.5f),
            lowTarget = Target("Low target", 1.5f, 5),
            greenField = look.GreenField,
            winParticle = look.WinParticle,
            spectatorGroupFront = look.CrowdFront,
            spectatorGroupLeft = look.CrowdLeft,
            spectatorGroupRight = look.CrowdRight,
        });
    }

    private static void BuildBounds(Transform root, bool narrow)
    {
        float wall = SideWall(narrow);
        // Its top lies at height 0, where the players stand.
        root.Volume("Ground", Tags.KickFailControl, new(-Far, -4, -Far), new(Far, 0, Far));
        root.Volume("Far wall", Tags.KickFailControl, new(-Far, 0, FarWall), new(Far, Far, Far));
        root.Volume("Left wall", Tags.BorderCube, new(-Far, 0, -Far), new(-wall, Far, Far));
        root.Volume("Right wall", Tags.BorderCube, new(wall, 0, -Far), new(Far, Far, Far));
    }

    private static void BuildPosts(Transform root)
    {
        // The first corner must be the lower left one, since the radius is taken from it and added
        // to the other.
        void Bar(string name, Vector2 from, Vector2 to) => root.Volume(
            name, Tags.KickFailControl,
            new Vector3(from, GoalPost) - new Vector3(PostRadius), new Vector3(to, GoalPost) + new Vector3(PostRadius));

        float top = CrossbarHeight + UprightHeight;
        Bar("Crossbar", new(-UprightOffset, CrossbarHeight), new(UprightOffset, CrossbarHeight));
        // Both uprights start at the crossbar's height, so nothing solid stands below it.
        Bar("Left upright", new(-UprightOffset, CrossbarHeight), new(-UprightOffset, top));
        Bar("Right upright", new(UprightOffset, CrossbarHeight), new(UprightOffset, top));
    }

    /// <summary>It runs on through the wall, so that no carrier can be past it without having scored.</summary>
    private static FinishControl BuildEndZone(Transform root) =>
        root.Volume("End zone", "", new(-Far, 0, FarGoalLine + 0.3f), new(Far, 4, Far), isTrigger: true)
            .Add(new FinishControl { allyTag = Tags.Ally });
}
