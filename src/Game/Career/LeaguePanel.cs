namespace Korvane.Game;

/// <summary>A screen that shows the art of the leagues.</summary>
public abstract class LeaguePanel : UIPanel
{
    public LeagueVisuals leagueVisuals = null!;

    /// <summary>For the long ladder.</summary>
    public LeagueVisuals leagueVisualsAlternative = null!;

    protected static int LeagueIndex => gameManager.historyController.CurrentLeagueIndexAlternative;

    /// <summary>One entry for each league of the ladder that is being climbed.</summary>
    protected List<VisualData> LadderArt => (FirebaseController.LongHistoryActive ? leagueVisualsAlternative : leagueVisuals)
        .GetVisualDataByHistoryCount().visualData;
}
