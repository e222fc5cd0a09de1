/*
 * Photographs careers at chosen points, mostly in a new game whose saved progress puts it there.
 * Open writes the saved values and remote switches and leaves the game at its loading screen, and
 * Start takes it on to the menu. The methods then move through the screens by tapping buttons, or
 * skip play with calls such as EndMatch, DecideRound and DecideLeague. Their steps follow the
 * order of the game's screens, because a tap needs its button on show. After takes the single
 * pictures.
 */
namespace Korvane.Playtest;

/// <summary>A league won from its draw to its reward, leagues lost, and the ends of both ladders.</summary>
public sealed class CareerChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        WinLeague(tour);
        LiftFirstCup(tour);
        LoseLeague(tour);
        WithoutAdverts(tour);
        ShowLadders(tour);
        ShowEveryLeague(tour);
    }

    private static GameDriver Start(Tour tour, int league, int losses = 0, int completed = 0, params string[] switches)
    {
        var game = Open(tour, league, losses, completed, switches);
        game.RunToMenu();
        return game;
    }

    /// <summary>A career at its loading screen.</summary>
    private static GameDriver Open(Tour tour, int league, int losses, int completed, string[] switches)
    {
        // A switch is written as name=value, and a name given twice makes ToDictionary throw.
        // LongHistoryActive=1 also sets the saved mode to 1, so that the save agrees with the
        // remote value. The year is the sum of leagues and losses: league 2 after one loss is year
        // 3.
        var setup = new GameSetup
        {
            Remote = switches.Select(entry => entry.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]),
            Saved =
            {
                [PlayerPrefKeys.IsTutorialPassed] = 1,
                [PlayerPrefKeys.CurrentLeagueIndexAlternative] = league,
                [PlayerPrefKeys.FullyCompletedHistoryCountAlternative] = completed,
                [PlayerPrefKeys.LostCountInLeague] = losses,
                [PlayerPrefKeys.CurrentYear] = league + losses,
                [PlayerPrefKeys.LatestAlternativeMode] = switches.Contains("LongHistoryActive=1") ? 1 : 0,
            },
        };
        // Set after the caller's switches, so it replaces any value they give under this name.
        // These short careers stay far below 1000 turns.
        setup.Remote[nameof(FirebaseController.DontShowInterstitialBeforeTurnCount)] = "1000";
        return tour.Game(setup);
    }

    private static void WinLeague(Tour tour)
    {
        var game = Start(tour, league: 2, losses: 1);
        var ui = game.Ui;
        game.TapWhenReady(ui.mainPanel.readyButton);
        After(tour, 1, "bracket-drawn");
        game.Tap(ui.eliminationPanel.startMatchButton);
        tour.Sheet("versus-entry", frames: 8, secondsApart: 0.17f);
        After(tour, 0.6f, "versus");
        // EndMatch needs a match in play, so this waits for the panel itself and not for a fixed
        // time.
        game.RunUntil(() => ui.gamePlayPanel.IsShown);

        game.EndMatch(won: true);
        tour.Sheet("victory-entry", frames: 8, secondsApart: 0.8f);
        After(tour, 2.5f, "victory");
        game.Tap(ui.victoryPanel.bonusButton);
        game.WatchAdvert();
        After(tour, 2.6f, "victory-doubled");
        game.RunUntil(() => ui.eliminationPanel.IsShown);
        tour.Sheet("bracket-round", frames: 8, secondsApart: 0.55f);
        game.TapWhenReady(ui.eliminationPanel.goToMenuButton);

        // The league takes three wins. The first was played as a match above; this one and the
        // next are decided without play.
        game.DecideRound(won: true);
        After(tour, 5, "bracket-final");
        game.TapWhenReady(ui.eliminationPanel.goToMenuButton);
        game.DecideRound(won: true);
        After(tour, 6.5f, "bracket-won");
        game.TapWhenReady(ui.eliminationPanel.completeLeagueButton);
        tour.Sheet("history-season", frames: 8, secondsApart: 0.8f);
        After(tour, 1, "history-won");
        game.TapWhenReady(ui.historyPanel.closeHistoryButton);
        After(tour, 8, "champion");
    }

    /// <summary>The cup that a new player wins first.</summary>
    private static void LiftFirstCup(Tour tour)
    {
        var game = Start(tour, league: 0);
        game.PlayOutLeague(won: true);
        After(tour, 6.5f, "bracket-won-first");
    }

    private static void LoseLeague(Tour tour)
    {
        // One loss is saved at the start, the match given up here fails a second league, and
        // DecideLeague below fails a third, which brings up the picture without lives.
        var game = Start(tour, league: 0, losses: 1);
        game.StartMatch();
        game.EndMatch(won: false);
        tour.Sheet("defeat-entry", frames: 8, secondsApart: 0.7f);
        After(tour, 1.5f, "defeat");
        game.Tap(game.Ui.defeatPanel.giveUpButton);
        After(tour, 4, "bracket-lost");
        game.Tap(game.Ui.eliminationPanel.leagueFailedButton);
        After(tour, 5, "history-lost");
        game.Tap(game.Ui.historyPanel.closeHistoryButton);
        game.DecideLeague(won: false);
        After(tour, 5, "history-out-of-lives");
    }

    /// <summary>No advert has loaded: the offers that need one wait, greyed out.</summary>
    private static void WithoutAdverts(Tour tour)
    {
        var game = Open(tour, league: 1, losses: 0, completed: 0, []);
        // Open and not Start is used above, so that adverts are off before the menu is reached.
        AdManager.instance.Enabled = false;
        game.StartMatch();
        game.EndMatch(won: true);
        var (victory, defeat) = (game.Ui.victoryPanel, game.Ui.defeatPanel);
        // The claim button needs no advert but cannot be tapped at once, so the picture waits
        // until it can.
        game.RunUntil(() => game.CanTap(victory.claimButton));
        After(tour, 0.6f, "victory-without-advert");
        game.Tap(victory.claimButton);
        game.TapWhenReady(game.Ui.eliminationPanel.goToMenuButton);
        game.StartMatch();
        game.EndMatch(won: false);
        game.RunUntil(() => game.CanTap(defeat.giveUpButton));
        After(tour, 0.6f, "defeat-without-advert");
    }

    private static void ShowLadders(Tour tour)
    {
        Start(tour, league: 6).DecideLeague(won: true);
        After(tour, 7, "history-completed");
        Start(tour, league: 3, switches: "YearMetaActive=0").DecideLeague(won: false);
        After(tour, 5, "history-without-lives");

        // A second climb on the long ladder: one full history is behind him, and the year comes to
        // 8 + 4 = 12.
        var game = Start(tour, league: 8, losses: 4, completed: 1, "LongHistoryActive=1", "LeaguesIncremental=1");
        game.DecideLeague(won: true);
        After(tour, 7, "history-long-legends");
        game.Tap(game.Ui.historyPanel.closeHistoryButton);
        After(tour, 8, "champion-legends");
    }

    private static void ShowEveryLeague(Tour tour)
    {
        var game = Start(tour, league: 0, switches: ["LongHistoryActive=1", "LeaguesIncremental=1"]);
        for (int league = 0; league < Ladder.Long.Leagues; league++)
        {
            // One game serves the whole ladder. The saved position is overwritten and the
            // manager's step from the menu is run again, which is quicker than a new game for each
            // league.
            game.Run(() =>
            {
                game.History.CurrentLeagueIndexAlternative = league;
                // Gives 0 for even indexes and 1 for odd ones, so the pictures alternate between a
                // first climb and a later one.
                game.History.FullyCompletedHistoryCountAlternative = league % 2;
                game.Manager.CharacterPanelPassed(fromMenu: true);
            });
            // Picture numbers start at one and have two digits, so index 0 becomes league-01.
            After(tour, 0.1f, $"league-{league + 1:00}");
        }
    }

    private static void After(Tour tour, float seconds, string picture)
    {
        // The pointer leaves before the wait, so that a button it was resting on has time to
        // settle.
        tour.ParkPointer();
        tour.Wait(seconds);
        tour.Picture(picture);
    }
}
