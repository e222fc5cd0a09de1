namespace Korvane.Game;

/// <summary>A screen that shows the art of the leagues.</summary>
public abstract class LeaguePanel : UIPanel
{
    public LeagueVisuals leagueVisuals = null!;

    /// <summary>For the long ladder.</summary>
    public LeagueVisuals leagueVisualsAlternative = null!;

    protected bool _longHistoryActive;

    protected static int LeagueIndex => gameManager.historyController.CurrentLeagueIndexAlternative;

    /// <summary>Takes the ladder that is switched on, which is final only after loading, and returns its art.</summary>
    protected LeagueVisuals SelectLadder()
    {
        _longHistoryActive = FirebaseController.LongHistoryActive;
        return _longHistoryActive ? leagueVisualsAlternative : leagueVisuals;
    }
}
