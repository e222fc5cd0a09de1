/*
 * Photographs the main menu in two games, one new and one with extra features on, a very wide name
 * and a seven-digit balance. The second game has its own screens, so widgets are looked up again
 * instead of reusing the first menu.
 */
namespace Korvane.Playtest;

/// <summary>The main menu: new, with every switch on, with awkward names, and counting down a spend.</summary>
public sealed class MenuChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        var game = tour.Game();
        game.RunToMenu();
        tour.Wait(1);
        tour.Picture("new");

        var menu = game.Ui.mainPanel;
        game.Tap(menu.vibrationButton);
        game.Tap(menu.teamIconSelectorWidget.nextButton);
        game.Tap(menu.teamNameInputField);
        game.Type("Ёжики");
        tour.Picture("typing");

        game = tour.Game(new GameSetup
        {
            Remote = { ["MultiplayerActive"] = "1", ["EnergySystemActive"] = "1" },
            Saved = { [PlayerPrefKeys.PlayerName] = "WWWWWWWWWW", [PlayerPrefKeys.CurrentMoneyAmount] = 1234567 },
        });
        game.RunToMenu();
        tour.Wait(1);
        tour.Picture("everything");

        var card = game.Ui.mainPanel.SceneObject.GetAllInChildren<TeamPlayerCardItem>()[0];
        game.Tap(card.trainButton);
        // Half a second is short enough to catch the balance still counting down.
        tour.Wait(0.5f);
        tour.Picture("spending");
    }
}
