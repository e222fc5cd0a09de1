namespace Korvane.Game;

/// <summary>The leagues of both ladders, from the humblest to the grandest.</summary>
public sealed class LeagueCatalogue
{
    /// <summary>The first edition, and the legends' edition for those who have completed a ladder.</summary>
    public const int ArtSets = 2;

    private const string FileName = "leagues";
    private const int LongLadderLength = 14;
    private const int ShortLadderLength = 7;

    /// <summary>The letters that fit on a title's plate.</summary>
    private const int LongestName = 14;

    public LeagueCatalogue(IReadOnlyList<League> leagues, IReadOnlyList<string> shortLadder)
    {
        Check(leagues.Count == LongLadderLength, $"it must list {LongLadderLength} leagues");
        Check(leagues.DistinctBy(league => league.Key).Count() == leagues.Count, "two leagues have the same key");
        foreach (var league in leagues)
        {
            CheckLeague(league);
        }

        LongLadder = leagues;
        ShortLadder = [.. leagues.Where(league => shortLadder.Contains(league.Key))];
        Check(
            shortLadder.Count == ShortLadderLength && ShortLadder.Select(league => league.Key).SequenceEqual(shortLadder),
            $"the short ladder must name {ShortLadderLength} of the leagues, in their order");
    }

    public IReadOnlyList<League> LongLadder { get; }
    public IReadOnlyList<League> ShortLadder { get; }

    public static LeagueCatalogue Load()
    {
        var file = Assets.Data<Contents>(FileName);
        return new LeagueCatalogue(file.Leagues, file.ShortLadder);
    }

    private static void CheckLeague(League league)
    {
        Check(league.Name.Length is > 0 and <= LongestName, $"the name of {league.Key} must have 1 to {LongestName} letters");
        Check(league.Cup.Parts.All(part => part.IsComplete), $"a part of the cup of {league.Key} lacks its points or measures");

        // A missing picture stops the start, not the season that first shows it.
        for (int artSet = 0; artSet < ArtSets; artSet++)
        {
            league.Badge(artSet);
            league.Title(artSet);
        }
    }

    private static void Check(bool holds, string rule) => Assets.Check(FileName, holds, rule);

    /// <summary>The file as it is written.</summary>
    private sealed record Contents(League[] Leagues, string[] ShortLadder);
}
