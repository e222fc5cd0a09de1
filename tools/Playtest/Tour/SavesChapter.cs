/*
 * Walks through menu, popup, store, bracket and victory while saving fails, then shows the bracket
 * with saving restored, and finally a match played with saving stopped. Each screen is closed
 * before the next is opened, because the buttons belong to the screen beneath.
 */
namespace Korvane.Playtest;

/// <summary>The sign that progress is not being saved, over each kind of screen, and the screen once saving works again.</summary>
public sealed class SavesChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        var game = tour.Game(new GameSetup { Saved = { [PlayerPrefKeys.CurrentMoneyAmount] = 600 } }.Uninterrupted());
        game.RunToMenu();
        game.Device.Saving = SavingState.Failing;
        var ui = game.Ui;
        // Changes a setting after saving has begun to fail, so that there is something to save.
        game.Tap(ui.mainPanel.vibrationButton);
        After(tour, 1, "menu");

        game.Tap(ui.mainPanel.talentMarketButton);
        game.TapWhenReady(ui.talentMarketPanel.buyableTeamPlayersWidget.Card(0).trainButton);
        After(tour, 0.5f, "popup");
        game.Tap(ui.talentMarketPanel.confirmationPopup.noButton);
        game.TapWhenReady(ui.talentMarketPanel.closeButton);
        game.TapWhenReady(ui.mainPanel.storeButton);
        After(tour, 1, "store");
        game.TapWhenReady(ui.storePanel.closeButton);

        game.TapWhenReady(ui.mainPanel.readyButton);
        After(tour, 1, "bracket");
        game.TapWhenReady(ui.eliminationPanel.startMatchButton);
        // The match must be ready for a throw before it is ended by force.
        game.RunUntil(() => ui.gamePlayPanel.IsShown && game.Manager.ballTrajectoryThrow.IsLive);
        game.EndMatch(won: true);
        After(tour, 9, "victory");

        // Restored before the reward is claimed, so the next picture follows a change that can be
        // saved.
        game.Device.Saving = SavingState.Working;
        game.TapWhenReady(ui.victoryPanel.claimButton);
        game.RunUntil(() => ui.eliminationPanel.IsShown);
        After(tour, 1, "saved-again");

        game = tour.Game(new GameSetup().Uninterrupted());
        game.Device.Saving = SavingState.Stopped;
        game.StartMatch();
        Play(tour, game);
    }

    private static void Play(Tour tour, GameDriver game)
    {
        var bot = new Bot(game, BotStyle.Skilled);
        bot.Snap();
        bot.AimAt(bot.ChooseTarget());
        tour.Picture("stopped-throw");
        bot.LetGo();
        // Also stops when the attempt closes, in case nobody catches the ball.
        game.RunUntil(() => game.Manager.ActiveRunner is not null || !game.Manager.IsAttemptOpen);
        After(tour, 0.5f, "stopped-run");
    }

    private static void After(Tour tour, float seconds, string name)
    {
        tour.Wait(seconds);
        tour.Picture(name);
    }
}
