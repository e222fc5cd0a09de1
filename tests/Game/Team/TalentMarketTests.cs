/*
 * Plays through the talent market, from buying and declining to fresh offers and the automatic
 * shopper. AtMarket opens it with a known squad and known offers, and Offers reads the six cards
 * as text. Cards 0 to 2 hold the attack offers and 3 to 5 the defence offers, in their saved
 * order. A purchase takes a tap on a card and then a yes in the popup, and tests wait for the
 * popup's buttons to become ready.
 */
namespace Korvane.Tests;

/// <summary>Buying and shuffling the market's offers.</summary>
public sealed class TalentMarketTests
{
    [Fact]
    public void A_confirmed_purchase_replaces_the_player_at_that_position_even_by_a_worse_one_and_stays_sold()
    {
        using var game = AtMarket(coins: 500);
        var market = game.Ui.talentMarketPanel;
        var card = market.buyableTeamPlayersWidget.Card(1);
        // The cheapest is the defender rated 25 at 130. The offer rated 120 has a price of -1,
        // which must not count as the lowest.
        game.AssertReported("talent_event status=0 balance=500 cheapest_item_price=130");

        game.Tap(card.trainButton);
        game.TapWhenReady(market.confirmationPopup.noButton);
        Assert.Equal((500, 60), (game.Coins, game.AttackRatings[0]));

        game.Tap(card.trainButton);
        game.TapWhenReady(market.confirmationPopup.yesButton);
        Assert.Equal(360, game.Coins);
        // The new player takes over the whole offer, 0.30.5*6.0, including the numbers behind his
        // rating.
        Assert.StartsWith("0.30.5*6.0;", (string)game.Device.Saved[PlayerPrefKeys.AttackTeamPlayersData]);
        Assert.Equal("30", market.currentTeamPlayersWidget.GetItem(0)!.ratingValueText.Value);
        Assert.Equal(card.borderImage.Color.R, card.borderImage.Color.B);
        game.AssertReported(
            "talent_event status=1 balance=500 price=140 player_type=1 player_position=0 "
            + "rating_before=60 rating_after=30 rewarded=0");

        // A crash right after the purchase shows that the sold offer was already saved.
        game.Restart(crash: true);
        game.RunToMenu();
        game.Tap(game.Ui.mainPanel.talentMarketButton);
        // With 360 coins left, the offer at 320 can still be bought and the one at 560 is locked.
        // The sold card reads as maxed, and the offer without a price stays locked.
        Assert.Equal(
            [
                "QB 70 for 5360: locked", "WR 30 for 140: maxed", "HB 120 for -1: locked",
                "DT 25 for 130: coins", "MLB 35 for 320: coins", "CB 40 for 560: locked",
            ],
            Offers(game));
    }

    [Fact]
    public void An_offer_tells_which_of_the_two_wide_receivers_it_replaces()
    {
        // Positions 0 and 3 are the two wide receivers, shown to the player as slots 1 and 4.
        using var game = AtMarket(coins: 500, attackOffers: "0.30.0*0.0;3.30.0*0.0;3.35.0*0.0");
        var market = game.Ui.talentMarketPanel;
        var cards = market.buyableTeamPlayersWidget;
        Assert.Equal("1: 60 to 30", Read(cards.Card(0).replacementTag!));

        game.Tap(cards.Card(1).trainButton);
        Assert.Equal("4: 20 to 30", Read(market.confirmationTag));
        game.TapWhenReady(market.confirmationPopup.yesButton);
        // Buying the second card raised slot 4 from 20 to 30, so the tag on the third card must
        // follow and start from 30.
        Assert.Equal("4: 30 to 35", Read(cards.Card(2).replacementTag!));

        static string Read(ReplacementTag tag) =>
            $"{tag.slotText.Value}: {tag.ratingBeforeText.Value} to {tag.ratingAfterText.Value}";
    }

    [Fact]
    public void The_lower_row_sells_defenders()
    {
        using var game = AtMarket(coins: 320);

        // Card 4 is the second defence offer, rated 35 at 320, which uses up the purse exactly.
        game.Tap(game.Ui.talentMarketPanel.buyableTeamPlayersWidget.Card(4).trainButton);
        game.TapWhenReady(game.Ui.talentMarketPanel.confirmationPopup.yesButton);

        Assert.Equal([20, 35, 20, 20], game.Roster.DefenseTeamPlayersData.UnitDatas.Select(unit => unit.Rating));
        Assert.Equal(0, game.Coins);
    }

    [Fact]
    public void New_offers_come_for_coins_and_when_those_run_short_for_an_advert()
    {
        // A refresh costs 750, so 1499 pays for one and leaves 749, a single coin short of the
        // next.
        using var game = AtMarket(coins: 1499);
        var market = game.Ui.talentMarketPanel;
        var first = Offers(game);

        game.Tap(market.refreshListButton);
        var second = Offers(game);
        Assert.NotEqual(first, second);
        Assert.False(market.refreshListButton.IsLive);
        game.AssertReported("talent_event status=2 balance=1499 cheapest_item_price=130 rewarded=0");

        game.TapWhenReady(market.refreshListWithRewardedButton);
        game.WatchAdvert();
        game.RunFor(2);
        Assert.NotEqual(second, Offers(game));
        Assert.Equal("749", market.coinCounter.moneyText.Value);
        // AtMarket puts the next refresh at the end of time, so this reading shows that buying new
        // offers started a fresh day on the clock.
        Assert.Equal("23:59", market.dailyClockTimerWidget.timerText.Value);
    }

    [Fact]
    public void The_shopper_takes_the_bargains_then_trains_the_weakest_and_returns_to_the_menu()
    {
        using var game = AtMarket(coins: 1000, attackOffers: "1.40.0*0.0;0.30.0*0.0;2.30.0*0.0");
        game.Tap(game.Ui.talentMarketPanel.closeButton);

        new Shopper(game).Spend();

        // 560 buys the 40 and 140 the 30 for the third position, while the 30 offered in place of
        // a 60 is left alone. Training the last player from 20 to 25 takes 150 more, and 150 of
        // the 1000 remain.
        Assert.Equal([60, 40, 30, 25], game.AttackRatings);
        Assert.Equal(150, game.Coins);
        Assert.True(game.Ui.mainPanel.IsShown);
    }

    private static string[] Offers(TestGame game)
    {
        var cards = game.Ui.talentMarketPanel.buyableTeamPlayersWidget;
        return [.. Enumerable.Range(0, 6).Select(cards.Card).Select(UpgradeWidgetTests.Describe)];
    }

    /// <summary>
    /// A refresh date at the largest DateTime value keeps the market from replacing the offers
    /// given here. The defence squad is not saved, so it starts with four players rated 20.
    /// </summary>
    private static TestGame AtMarket(int coins, string attackOffers = "1.70.0*0.0;0.30.5*6.0;2.120.0*0.0")
    {
        var game = TestGame.WithCoins(coins, new()
        {
            [PlayerPrefKeys.AttackTeamPlayersData] = TestGame.SavedPlayers(60, 20, 20, 20),
            [PlayerPrefKeys.TalentMarketAttackTeamPlayersData] = attackOffers,
            [PlayerPrefKeys.TalentMarketDefenseTeamPlayersData] = TestGame.SavedPlayers(25, 35, 40),
            [PlayerPrefKeys.NextTalentMarketRefreshTime] = $"{DateTime.MaxValue.Ticks}",
        });
        game.TapWhenReady(game.Ui.mainPanel.talentMarketButton);
        return game;
    }
}
