namespace Korvane.Playtest;

/// <summary>The main menu: new, with every switch on, with awkward names, and paying out.</summary>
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
    }
}
