namespace Korvane.Game;

/// <summary>Small things that the builders of the field all make.</summary>
internal static class FieldParts
{
    /// <summary>Makes an empty object at a local position.</summary>
    public static Transform Spot(this Transform parent, string name, Vector3 position = default, string tag = "")
    {
        var spot = new SceneObject(name, parent) { Tag = tag }.Transform;
        spot.LocalPosition = position;
        return spot;
    }

    /// <summary>Makes an unseen box between two local corners.</summary>
    public static Transform Volume(
        this Transform parent, string name, string tag, Vector3 min, Vector3 max, bool isTrigger = false)
    {
        var box = parent.Spot(name, (min + max) / 2, tag);
        box.Add(new BoxCollider { Size = max - min, IsTrigger = isTrigger });
        return box;
    }

    /// <summary>Makes a player's figure, which idles out of step with the others.</summary>
    public static AthleteParts Figure(this Transform player, AthleteRole role, int slot = 0)
    {
        var figure = Athlete.Build(player, role, slot);
        figure.Model.Add(new AnimationRandomizer());
        return figure;
    }

    /// <summary>Gives a player at the line the body by which a lineman blocks or sacks him. Passes fly over it.</summary>
    public static void AddLowBody(this Transform player) =>
        player.Add(new SphereCollider { Radius = 0.7f, Center = Vector3.UnitY * 0.5f, IsTrigger = true });

    /// <summary>Marks where the match camera starts, looking straight down the field.</summary>
    public static void AddCameraMarker(this Transform level, Vector3 position, float pitch) =>
        level.Spot("Camera marker", position, Tags.GameCameraTarget).LocalRotation = Rotations.Euler(pitch, 0, 0);

    public static void FaceUpField(this Transform player) => player.LocalRotation = Rotations.Euler(0, 180, 0);
}
