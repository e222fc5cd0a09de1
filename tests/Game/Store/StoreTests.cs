/*
 * Drives the store through its buttons and checks prices, unlocking and what the team then wears.
 * AtStore starts the tests from a chosen purse and saved unlocks, and Unlocked reads the resulting
 * jerseys from the catalogue. An unlock runs as a roulette of a few seconds, so several tests
 * stop, cut short or skip that stretch to check that price and item stay together.
 */
namespace Korvane.Tests;

/// <summary>Unlocking and wearing jerseys and colours.</summary>
public sealed class StoreTests
{
    /// <summary>
    /// Each page takes its price from the same place in the list. A missing, unreadable or negative
    /// entry falls back to that page's 200, 300 or 400, zero counts as a price, and entries past
    /// the third are ignored: "10,x,30,40,50" gives 10, 300, 30.
    /// </summary>
    [Theory]
    [InlineData("300", new[] { 300, 300, 400 })]
    [InlineData("", new[] { 200, 300, 400 })]
    [InlineData("10,x,30,40,50", new[] { 10, 300, 30 })]
    [InlineData("-5,0", new[] { 200, 0, 400 })]
    public void Swiping_shows_each_pages_price(string remoteList, int[] prices)
    {
        using var game = AtStore(coins: 300, set: $"StoreJerseyPagePrices={remoteList}");
        var store = game.Ui.storePanel;
        game.AssertReported($"market_event status=0 balance=300 cheapest_item_price={prices.Min()}");
        foreach (int price in prices)
        {
            Assert.Equal(($"{price}", price <= 300), (store.unlockButtonText.Value, game.CanTap(store.unlockRandomButton)));
            // Dragging to the left brings the next page, which gets a second to settle before its
            // price is read.
            game.Drag(store.stores.WorldCenter, store.stores.WorldCenter - new Vector2(300, 0));
            game.RunFor(1);
        }
    }

    [Fact]
    public void The_roulette_blocks_the_store_flashes_from_item_to_item_and_dresses_the_team_in_the_last()
    {
        // Item 0 is unlocked without being listed, so only 3 and 5 are left on the first page for
        // the roulette.
        using var game = AtStore(coins: 700, unlocked: "1,2,4");
        var store = game.Ui.storePanel;
        var items = game.All<StoreItemJersey>();
        var flashes = new List<int>();
        // The highlighted item is noted at each vibration, which ties the two together: a flash
        // without a vibration, or the reverse, upsets the sequence checked below.
        Haptics.Played += _ => flashes.AddRange(items.Where(item => item.searchingImage.IsLive).Select(item => item.itemIndex));
        float start = Time.Now;

        game.Tap(store.unlockRandomButton);
        Assert.False(game.CanTap(store.closeButton));
        game.RunUntil(() => game.CanTap(store.closeButton));

        Assert.InRange(Time.Now - start, 2.5f, 4);
        Assert.InRange(flashes.Count, 20, 60);
        // With two candidates and no item lit twice running, the flashes must alternate between 5
        // and 3.
        Assert.Equal(flashes.Select((_, i) => i % 2 == 0 ? 5 : 3), flashes);
        int won = flashes[^1];
        Assert.Equal(new[] { 0, 1, 2, 4, won }.Order(), Unlocked(game));
        Assert.Equal(won, Assert.Single(items, item => item.pickImage.IsLive).itemIndex);
        // The balance is the one before payment. The price is 300 because no price list is set
        // here, whereas an empty list would give 200.
        game.AssertReported($"market_event status=1 balance=700 type=1 item_id={won} price=300 rewarded=0");

        var card = game.Ui.mainPanel.teamPlayersUpgradeWidget.attackTeamPlayersWidget.Card(0);
        // The match material, the menu card and the store's figure must all carry the very same
        // texture object.
        Assert.All(
            [game.Manager.AllyMaterial, card.uiRunner!.meshRenderer.Material!, store.storeCharacter.meshRenderer.Material!],
            material => Assert.Same(game.Manager.gameData.jerseyTextureData[won].jerseyTexture, material.Textures["_JerseyTex"]));
    }

    [Fact]
    public void The_last_item_of_a_page_comes_at_once_and_the_page_then_sells_no_more()
    {
        // Only item 3 is left on the page, so there is nothing to choose between and it is
        // selected right after the tap, with no roulette to wait for.
        using var game = AtStore(coins: 700, unlocked: "1,2,4,5");
        var store = game.Ui.storePanel;

        game.Tap(store.unlockRandomButton);
        Assert.Equal(3, game.Manager.gameData.SelectedJerseyTextureIndex);
        // This second tap must cost nothing: 700 less one price of 300 leaves the 400 checked at
        // the end.
        game.Tap(store.unlockRandomButton);
        game.Tap(game.All<StoreItemJersey>()[1]);
        game.Tap(store.jerseyColorTabButton);
        game.Tap(store.closeButton);

        Assert.Equal((400, 1, false), (game.Coins, game.Manager.gameData.SelectedJerseyTextureIndex, store.IsShown));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    public void A_game_that_ends_during_the_roulette_has_given_exactly_one_item_for_the_price(float seconds, bool crash)
    {
        using var game = AtStore(coins: 700);
        game.Tap(game.Ui.storePanel.unlockRandomButton);
        // The roulette takes at least 2.5 seconds, so both 0 and 2 seconds end the game while it
        // is still turning.
        game.RunFor(seconds);

        game.Restart(crash: crash);
        game.RunToMenu();

        // One price of 300 is gone, and the two unlocked jerseys are item 0 and the one that was
        // won.
        Assert.Equal((400, 2), (game.Coins, Unlocked(game).Count()));
    }

    [Fact]
    public void A_page_that_is_switched_off_during_its_roulette_gives_the_highlighted_item()
    {
        using var game = AtStore(coins: 700);
        var store = game.Ui.storePanel;
        game.Tap(store.unlockRandomButton);
        game.RunFor(1);
        int lit = game.All<StoreItemJersey>().Single(item => item.searchingImage.IsLive).itemIndex;

        game.Run(() => store.stores.SetActive(false));
        // Four seconds is as long as a roulette may last, so a second award from a leftover run
        // would have shown itself by now.
        game.RunFor(4);

        Assert.Equal([0, lit], Unlocked(game));
        Assert.Equal(lit, game.Manager.gameData.SelectedJerseyTextureIndex);
        // The roulette blocks the close button, so being interrupted must release it or the player
        // could not leave the store.
        Assert.True(game.CanTap(store.closeButton));
    }

    [Fact]
    public void Only_an_unlocked_colour_can_be_worn_and_the_jerseys_take_it_when_their_tab_opens()
    {
        using var game = AtStore(coins: 0, unlocked: "2");
        var (store, catalogue) = (game.Ui.storePanel, game.Manager.gameData);
        game.Tap(store.jerseyColorTabButton);
        game.RunFor(3);

        // Colour 2 is unlocked and gets worn. Colour 1 is locked, so the tap on it must leave the
        // saved choice at 2.
        game.Tap(game.All<StoreItemJerseyColor>()[2]);
        game.Tap(game.All<StoreItemJerseyColor>()[1]);
        game.Tap(store.jerseyTabButton);

        Assert.Contains("\"selectedJerseyColorId\":2", (string)game.Device.Saved["SaveData"]);
        Assert.Equal("PurchaseNewJerseyAction", store.storeCharacter.animator.State.Name);
        Assert.Equal(
            catalogue.jerseyColorData[2].jerseyColor1.ToVector(),
            store.jerseyTabRunners[7].meshRenderer.Material!.Vectors["_JerseyColor1"]);
    }

    [Fact]
    public void Free_coins_bring_an_unlock_within_reach()
    {
        // 200 coins fall short of the price of 300. The advert adds 150, which makes 350 and
        // lights the unlock button.
        using var game = AtStore(coins: 200);
        var store = game.Ui.storePanel;
        game.TapWhenReady(store.rewardCurrencyButton);
        game.WatchAdvert();
        game.RunUntil(() => game.CanTap(store.unlockRandomButton));

        Assert.Equal((350, true), (game.Coins, game.CanTap(store.rewardCurrencyButton)));
    }

    private static IEnumerable<int> Unlocked(TestGame game) =>
        game.Manager.gameData.jerseyTextureData.Where(jersey => jersey.isUnlocked).Select(jersey => jersey.id);

    /// <summary>
    /// The same ids are used for jerseys and colours. The extra step after the tap lets the store
    /// open before a test looks at it.
    /// </summary>
    private static TestGame AtStore(int coins, string unlocked = "", params string[] set)
    {
        string record = $$"""{"unlockedJerseyIds":[{{unlocked}}],"unlockedJerseyColorIds":[{{unlocked}}]}""";
        var game = TestGame.WithCoins(coins, new() { ["SaveData"] = record }, set);
        game.TapWhenReady(game.Ui.mainPanel.storeButton);
        game.Step();
        return game;
    }
}
