/*
 * Reads the crest names from the game's data, checks that there is at least one and makes an icon
 * set of each.
 */
namespace Korvane.Game;

/// <summary>Loads the crests that a player's team can wear.</summary>
public static class Crests
{
    public static Sprite Named(string name) => Assets.Sprite($"crests/{name}");

    public static IconData Load()
    {
        var names = Assets.Data<string[]>("crests");
        Assets.Check("crests", names.Length > 0, "it must name at least one crest");
        // An id is the name's place in the data, counted from 0, so reordering the names renumbers
        // the crests.
        return new IconData { iconSetList = [.. names.Select((name, id) => new IconSet(id, Named(name), Named(name)))] };
    }
}
