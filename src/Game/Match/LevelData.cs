namespace Korvane.Game;

/// <summary>A level: a formation number, from 1, for each attempt of each turn.</summary>
public sealed class LevelInfo
{
    public required int id;
    public List<int> formationIDs = [];
}

/// <summary>The table of levels.</summary>
public sealed class LevelData
{
    private const int AttemptsPerTurn = 3;
    private const int EntriesPerLevel = 9;

    /// <summary>A level that the table lacks draws its formation numbers from 1 up to this.</summary>
    private const int FormationsForUnknownLevels = 19;

    public required List<LevelInfo> levels;

    /// <summary>A match with more turns or attempts than a level lists goes round the list again.</summary>
    public int GetFormationID(int levelID, int turn, int attempt) => GetFormationIDs(levelID) is [_, ..] formations
        ? formations[(turn * AttemptsPerTurn + attempt) % formations.Count]
        : Rng.Range(1, FormationsForUnknownLevels + 1);

    public List<int>? GetFormationIDs(int levelID) => Find(levelID)?.formationIDs;

    public void AddFirebaseLevel(LevelInfo level)
    {
        if (Find(level.id) is { } known)
        {
            known.formationIDs = level.formationIDs;
        }
        else
        {
            levels.Add(level);
        }
    }

    /// <summary>Adds the levels of a text such as "7.3.3.5,8.1": an id, then its formation numbers.</summary>
    public void AddRemoteLevels(string text)
    {
        foreach (string entry in text == "" ? [] : text.Split(','))
        {
            string[] fields = entry.Split('.');
            if (NumberLists.TryInt(fields[0]) is not { } id)
            {
                GameLog.Warning($"The remote LevelInfo entry '{entry}' names no level and is skipped.");
                continue;
            }

            int?[] numbers =
                [.. Enumerable.Range(1, EntriesPerLevel).Select(i => NumberLists.TryInt(fields.ElementAtOrDefault(i)))];
            if (Array.IndexOf(numbers, null) >= 0)
            {
                GameLog.Warning($"The remote LevelInfo entry '{entry}' lacks formation numbers; 1 stands in for each.");
            }

            AddFirebaseLevel(new LevelInfo { id = id, formationIDs = [.. numbers.Select(number => number ?? 1)] });
        }
    }

    private LevelInfo? Find(int levelID) => levels.Find(level => level.id == levelID);
}
