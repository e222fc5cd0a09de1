/*
 * Pictures the squads and then the talent market in a game with a prepared save, and the market
 * once more in a game without one. The first two parts share a game, so the market opens with
 * whatever training has left of the 600 coins. Purchases and refreshes go through real taps on the
 * panels.
 */
namespace Korvane.Playtest;

/// <summary>The squads' cards and the talent market.</summary>
public sealed class TeamChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        // The refresh time is the latest that a DateTime can hold, so the saved offers are not due
        // for replacement while the pictures are taken.
        var game = tour.Game(new GameSetup
        {
            Saved =
            {
                [PlayerPrefKeys.CurrentMoneyAmount] = 600,
                [PlayerPrefKeys.AttackTeamPlayersData] = "0.25.0*0.0;1.45.1*1.0;2.70.2*2.0;3.100.3*3.0",
                [PlayerPrefKeys.TalentMarketAttackTeamPlayersData] = "0.35.5*4.0;1.60.6*5.0;3.100.7*6.0",
                [PlayerPrefKeys.TalentMarketDefenseTeamPlayersData] = "1.25.1*7.0;2.40.2*1.0;3.85.4*3.0",
                [PlayerPrefKeys.NextTalentMarketRefreshTime] = $"{DateTime.MaxValue.Ticks}",
            },
        });
        game.RunToMenu();
        ShowSquads(tour, game);
        ShowMarket(tour, game);

        // A separate game, because the first has been given 20,000 coins by now.
        game = tour.Game(new GameSetup { Remote = { [nameof(FirebaseController.ShowRewardedForInsufficientFunds)] = "0" } });
        game.RunToMenu();
        game.TapWhenReady(game.Ui.mainPanel.talentMarketButton);
        tour.Wait(1);
        tour.Picture("market-out-of-reach");
    }

    private static void ShowSquads(Tour tour, GameDriver game)
    {
        var widget = game.Screen<TeamPlayersUpgradeWidget>();
        tour.Wait(1);
        // A Rect starts at its corner, so half the size is taken from the centre: centre (540,
        // 900) and size (1000, 600) give corner (40, 600).
        var area = new Rect(widget.Rect.WorldCenter - widget.Rect.Size / 2, widget.Rect.Size);
        tour.Picture("attack");
        game.Tap(widget.attackTeamPlayersWidget.Card(0).trainButton);
        // Only the left half of the widget is kept.
        tour.Sheet("training", frames: 8, secondsApart: 0.16f, area with { Width = area.Width / 2 });
        game.Tap(widget.defenseTabToggle);
        // The first frame is taken without waiting, so the strip catches the slide from its start
        // to 0.27 seconds in.
        tour.Sheet("slide", frames: 4, secondsApart: 0.09f, area);
        tour.Wait(1);
        tour.Picture("defence");
    }

    private static void ShowMarket(Tour tour, GameDriver game)
    {
        var market = game.Ui.talentMarketPanel;
        game.Tap(game.Ui.mainPanel.talentMarketButton);
        tour.Wait(1);
        tour.Picture("market");
        game.Tap(market.buyableTeamPlayersWidget.Card(0).trainButton);
        tour.Wait(0.5f);
        tour.Picture("market-confirmation");
        game.Tap(market.confirmationPopup.yesButton);
        tour.Wait(0.4f);
        tour.Picture("market-bought");
        // Added before the refresh is tapped, so that it does not hang on what the purchase left
        // over.
        game.Run(() => game.Manager.EconomyManager.IncreaseMoney(20_000));
        game.Tap(market.refreshListButton);
        tour.Wait(2);
        tour.Picture("market-refreshed");
    }
}
