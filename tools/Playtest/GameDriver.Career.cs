namespace Korvane.Playtest;

// Short cuts through the career, for whoever is not after the play on the field.
public partial class GameDriver
{
    public HistoryController History => Manager.historyController;

    /// <summary>Ends the running match at once, 18 to 7 or 6 to 14.</summary>
    public void EndMatch(bool won) => Run(() =>
    {
        (Manager.scoreHolder.playerScore, Manager.scoreHolder.opponentScore) = won ? (18, 7) : (6, 14);
        Manager.CallMatchEnd();
    });

    /// <summary>Goes from the menu through a match and its result panel to the bracket, where the round begins to play.</summary>
    public void DecideRound(bool won)
    {
        StartMatch();
        EndMatch(won);
        TapWhenReady(won ? Ui.victoryPanel.claimButton : Ui.defeatPanel.giveUpButton);
        RunUntil(() => Ui.eliminationPanel.IsShown);
        TryWatchAdvert();
    }

    /// <summary>Goes from the menu through the rest of a league, or its next round lost, to the history panel.</summary>
    public void DecideLeague(bool won)
    {
        PlayOutLeague(won);
        var bracket = Ui.eliminationPanel;
        TapWhenReady(won ? bracket.completeLeagueButton : bracket.leagueFailedButton);
    }

    /// <summary>Goes from the menu through the rest of a league, or its next round lost, to the bracket that shows its end.</summary>
    public void PlayOutLeague(bool won)
    {
        var bracket = Ui.eliminationPanel;
        DecideRound(won);
        while (!bracket.IsLeagueOver)
        {
            TapWhenReady(bracket.goToMenuButton);
            DecideRound(won);
        }
    }
}
