namespace Korvane.Game;

/// <summary>The pictures of one league.</summary>
public sealed record VisualData(
    Sprite leagueName_Elimination, Sprite? leagueBadge_Elimination, Sprite leagueNameSmall, Sprite leagueBadgeSmall);

/// <summary>One edition of a ladder's art, in ladder order.</summary>
public sealed record LeagueSet(List<VisualData> visualData);

/// <summary>Every edition of a ladder's art.</summary>
public sealed record LeagueVisuals(List<LeagueSet> leagueVisualsList)
{
    /// <summary>The first edition; with incremental leagues, one further for each completed ladder.</summary>
    public LeagueSet GetVisualDataByHistoryCount()
    {
        int completed = GameManager.instance.historyController.FullyCompletedHistoryCountAlternative;
        int edition = FirebaseController.LeaguesIncremental == 0 ? 0 : completed;
        return leagueVisualsList[Math.Min(edition, leagueVisualsList.Count - 1)];
    }
}
