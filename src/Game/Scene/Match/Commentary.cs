/*
 * Loads the commentator's sentences and has Assets.Check verify that no list is empty.
 */
namespace Korvane.Game;

/// <summary>Everything that the commentator can say about an opponent's turn.</summary>
public sealed record Commentary(
    string[][] LeadIns, string[] Touchdowns, string[] Stops, string[] Kicks, string[] KickGoals, string[] KickMisses)
{
    private const string File = "commentary";

    public static Commentary Load()
    {
        var said = Assets.Data<Commentary>(File);
        // Each lead-in list is spread out to be checked on its own; the pattern below rejects null
        // as well as empty lists.
        string[][] lists = [.. said.LeadIns, said.Touchdowns, said.Stops, said.Kicks, said.KickGoals, said.KickMisses];
        Assets.Check(File, lists.All(list => list is { Length: > 0 }), "every list needs a sentence");
        return said;
    }
}
