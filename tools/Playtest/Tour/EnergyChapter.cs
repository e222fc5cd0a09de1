/*
 * Photographs the energy widgets on a bare stage with EnergyManager driven directly, then in a
 * game that starts with no energy. On the stage, the manager must be initialised before anything
 * is spent or gained, and each sheet starts right after its change to catch the movement.
 */
using EnergySystem;
using EnergySystem.UI;

namespace Korvane.Playtest;

/// <summary>Both energy widgets as the energy is spent, and the popup in each of its states.</summary>
public sealed class EnergyChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        var stage = tour.Stage(() =>
        {
            var screen = Canvas.OnScreen("Energy");
            screen.Backdrop(Scenery.Playbook);
            EnergyBuilder.BuildIcons(screen, count: 5).Top(-200, 50);
            EnergyBuilder.BuildBar(screen).Top(200, 50);
            EnergyBuilder.BuildPopup(screen);
        });
        var widgets = new Rect(140, Screen.Height - 210, 800, 210);
        stage.Run(() => EnergyManager.Initialize(5, 300));
        stage.Run(() => Spend(3, advertReady: true));
        // Eight frames 0.12 seconds apart span 0.84 seconds from first to last.
        tour.Sheet("widgets-spending", frames: 8, secondsApart: 0.12f, widgets);
        stage.Run(() => EnergyManager.Instance.EnergyGained(3));
        tour.Sheet("widgets-gaining", frames: 8, secondsApart: 0.12f, widgets);
        // From 5, going 3 down, 3 up and 4 down leaves 1, so the next request, for 2, asks for
        // more than is left.
        stage.Run(() => Spend(4, advertReady: true));
        stage.Run(() => Spend(2, advertReady: false));
        tour.Wait(1.5f);
        tour.Picture("not-enough-no-advert");

        var game = tour.Game(new GameSetup
        {
            Remote = { [nameof(FirebaseController.EnergySystemActive)] = "1" },
            Saved = { [EnergyManager.EnergyCountPrefKey] = 0 },
        });
        game.RunToMenu();
        tour.Wait(1);
        tour.Picture("menu");
        game.TapWhenReady(game.Ui.mainPanel.readyButton);
        tour.Wait(0.5f);
        tour.Picture("out-of-energy");
        game.Tap(game.Screen<OutOfEnergyPopup>().watchButton);
        game.RunFor(0.1f);
        game.WatchAdvert();
        tour.Wait(0.3f);
        tour.Picture("spending");
    }

    /// <summary>
    /// The task is let go with Forget, so the caller can take pictures while the spend is still
    /// running.
    /// </summary>
    private static void Spend(int amount, bool advertReady) =>
        EnergyManager.Instance.SpendEnergy(amount, advertReady, 1, () => Task.FromResult(false)).Forget();
}
