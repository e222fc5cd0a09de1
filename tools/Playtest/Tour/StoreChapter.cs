/*
 * Walks through the store in two separate games, one poor and one well stocked. Each comes from
 * Open, which writes the save, reaches the menu and enters the store; taps and waits then lead
 * from picture to picture. The order matters, as each step starts from the screen that the last
 * one left.
 */
namespace Korvane.Playtest;

/// <summary>The store, from a new player's to a collector's.</summary>
public sealed class StoreChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        var game = Open(tour, coins: 200, unlocked: "");
        tour.Picture("new");
        game.Tap(game.Ui.storePanel.rewardCurrencyButton);
        game.WatchAdvert();
        tour.Wait(0.9f);
        tour.Picture("free-coins");

        // From here tour.Wait steps this second game, the one started last.
        game = Open(tour, coins: 1500, unlocked: "1,2,3,4,5,6,8,10,11");
        var store = game.Ui.storePanel;
        tour.Picture("page-complete");
        var middle = store.stores.WorldCenter;
        game.Drag(middle, middle - new Vector2(400, 0));
        tour.Wait(1);
        game.Tap(store.unlockRandomButton);
        tour.Wait(2);
        tour.Picture("roulette");
        // The strip starts once the roulette has given input back.
        game.RunUntil(() => !store.inputBlocker.IsActive);
        tour.Sheet("unlocked", frames: 8, secondsApart: 0.22f, new Rect(140, 1060, 800, 860));
        game.Tap(store.jerseyColorTabButton);
        game.Step();
        game.Tap(game.All<StoreItemJerseyColor>()[3]);
        tour.Wait(3);
        tour.Picture("colours");
        game.Tap(store.jerseyTabButton);
        tour.Wait(0.5f);
        tour.Picture("jerseys");
        game.Tap(store.closeButton);
        tour.Wait(0.5f);
        tour.Picture("worn-on-cards");
    }

    private static GameDriver Open(Tour tour, int coins, string unlocked)
    {
        // With two dollar signs only double braces are filled in, so "1,2,3" becomes [1,2,3] in
        // both lists.
        var game = tour.Game(new GameSetup
        {
            Saved =
            {
                [PlayerPrefKeys.CurrentMoneyAmount] = coins,
                ["SaveData"] = $$"""{"unlockedJerseyIds":[{{unlocked}}],"unlockedJerseyColorIds":[{{unlocked}}]}""",
            },
        });
        game.RunToMenu();
        game.TapWhenReady(game.Ui.mainPanel.storeButton);
        tour.Wait(1);
        return game;
    }
}
