namespace Korvane.Game;

/// <summary>What the rules need of a stadium's look.</summary>
public sealed record StadiumParts(
    MeshRenderer GreenField, SceneObject CrowdFront, SceneObject CrowdLeft, SceneObject CrowdRight, ParticleSystem WinParticle);

/// <summary>Builds all that is seen of a stadium. The heavy parts wait until it is first shown.</summary>
public static class StadiumLook
{
    public static StadiumParts Build(Transform root, bool narrow)
    {
        var style = narrow ? StadiumStyle.Park : StadiumStyle.Arena;
        var bowl = new Bowl(style);
        root.Add(new DeferredBuild(() => BuildSurroundings(root, bowl, narrow)));
        return new StadiumParts(
            Turf.Build(root, style),
            Crowd.Build(root, bowl, StandSide.Front),
            Crowd.Build(root, bowl, StandSide.Left),
            Crowd.Build(root, bowl, StandSide.Right),
            FieldEffects.Fireworks(root));
    }

    /// <summary>The sky and the sun, which both stadiums share.</summary>
    public static Light BuildSky(Transform? parent = null) => Daylight.Build(parent);

    private static void BuildSurroundings(Transform root, Bowl bowl, bool narrow)
    {
        var set = new StadiumSet(root);
        Stands.Build(set, bowl);
        if (narrow)
        {
            ParkLandmarks.Build(set, bowl);
        }
        else
        {
            ArenaLandmarks.Build(set, bowl);
        }

        FieldFurniture.Build(set, bowl.Style);
        set.Finish();
    }
}
