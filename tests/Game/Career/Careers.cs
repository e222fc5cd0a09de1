namespace Korvane.Tests;

/// <summary>Starts careers from saved profiles, without the screens and adverts that a test is not about.</summary>
internal static class Careers
{
    /// <summary>The player has beaten teams 4 and 6 and meets team 3 in the final.</summary>
    public const string BeforeTheFinal = "4,9999,2,6,1,5,3,7-9999,6,5,3-9999,3-";

    /// <param name="saved">Saved values as "Key=Value", apart by blanks.</param>
    /// <param name="set">Remote values, each as "Key=Value".</param>
    public static TestGame Start(string saved = "", params string[] set)
    {
        var setup = TestGame.SetupFor(seed: 1, set).Uninterrupted();
        setup.Remote.TryAdd(nameof(FirebaseController.VersusPanelActive), "0");
        foreach (string[] pair in saved.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split('=')))
        {
            setup.Saved[pair[0]] = NumberLists.TryInt(pair[1]) ?? (object)pair[1];
        }

        return TestGame.AtMenu(setup);
    }

    extension(GameDriver game)
    {
        public string SavedBracket => game.Manager.eliminationController.eliminationSaveData.EliminationTeamList;

        public int RoundsPlayed => game.SavedBracket.Count(character => character == '-') - 1;

        public (int League, int Completed, int Year, int Losses) Standing => (
            game.History.CurrentLeagueIndexAlternative, game.History.FullyCompletedHistoryCountAlternative,
            game.History.CurrentYear, game.History.CurrentLossCount);

        /// <summary>Goes from the menu to the bracket, and returns the one button that it offers.</summary>
        public Button OpenBracket()
        {
            game.RunToMenu();
            game.TapWhenReady(game.Ui.mainPanel.readyButton);
            game.RunFor(0.5f);
            return Assert.Single(game.Ui.eliminationPanel.SceneObject.GetAllInChildren<Button>(), game.CanTap);
        }

        /// <summary>Keeps tapping one spot until a condition holds.</summary>
        public void Hammer(Widget spot, Func<bool> until) => game.RunUntil(() =>
        {
            game.Tap(spot);
            return until();
        });
    }
}
