/*
 * Trains players through the menu's upgrade widget and checks what the cards, the coin balance,
 * the analytics log and the saved ratings show afterwards. Each test builds its own game with a
 * chosen balance, taps buttons as a player would and lets frames run before it looks. Describe
 * turns a card into one line of text, so a single comparison covers position, rating, price and
 * visible button. Refill is kept apart from its test because that test depends on when materials
 * are garbage collected.
 */
using System.Runtime.CompilerServices;

namespace Korvane.Tests;

/// <summary>Training players from the menu.</summary>
public sealed class UpgradeWidgetTests
{
    [Fact]
    public void A_card_shows_how_its_player_can_be_trained()
    {
        // The balance of 150 equals the price on the first card, which shows that an exact balance
        // is enough to pay.
        using var game =
            TestGame.WithCoins(150, new() { [PlayerPrefKeys.AttackTeamPlayersData] = TestGame.SavedPlayers(20, 40, 70, 100) });

        // The four ratings reach four different states: 20 costs 150 and can be paid, 40 costs 500
        // and offers an advert, 70 shows a coin button that cannot be pressed, and 100 has nothing
        // left to buy, with -1 as its price.
        Assert.Equal(
            ["WR 20 for 150: coins", "QB 40 for 500: advert", "HB 70 for 3020: locked", "WR 100 for -1: maxed"],
            Enumerable.Range(0, 4).Select(slot => Describe(Widget(game).attackTeamPlayersWidget.Card(slot))));
    }

    [Fact]
    public void Training_a_defender_takes_the_coins_and_is_celebrated_reported_and_kept()
    {
        using var game = TestGame.WithCoins(200);
        game.Tap(Widget(game).defenseTabToggle);
        // The tab slides in over several frames, so the test lets it run before it uses a card on
        // the new page.
        game.RunFor(0.4f);
        var card = Widget(game).defenseTeamPlayersWidget.Card(1);

        game.Tap(card.trainButton);
        game.Step();

        // Paying 150 of 200 leaves 50, less than the next price of 200, so the same card now
        // offers an advert. The event below still gives 200, the balance before the payment.
        Assert.Equal("MLB 25 for 200: advert", Describe(card));
        Assert.True(card.upgradeParticle.IsPlaying);
        Assert.Equal("UpgradeAction", card.uiRunner!.animator.State.Name);
        game.AssertReported(
            "player_upgrade balance=200 upgrade_price=150 rewarded=0 player_type=0 player_position=1 "
            + "rating_before=20 rating_after=25");

        // A crash gives the game no orderly end, so the new balance and rating must already have
        // been saved when the training was done.
        game.Restart(crash: true);
        game.RunToMenu();
        Assert.Equal((50, 25), (game.Coins, game.Roster.DefenseTeamPlayersData.UnitDatas[1].Rating));
    }

    [Fact]
    public void A_forced_advert_trains_for_nothing_but_only_when_it_is_watched_to_the_end()
    {
        // The 5000 coins would easily pay for the training. With the chance at 100 one attack
        // player is offered for an advert all the same, and the balance must stay at 5000.
        using var game = TestGame.WithCoins(5000, set: "ShowRewardedChanceForSufficientFunds=100");
        int slot = (int)game.Roster.AttackTeamPlayersData.ForcedRewardedUnit!.Position;
        var button = Widget(game).attackTeamPlayersWidget.Card(slot).trainWithRewardedButton;

        // Closing the advert early leaves the rating at 20 and the offer in place, so the same
        // button can be tapped again.
        game.TapWhenReady(button);
        game.CloseAdvert();
        Assert.Equal(20, game.AttackRatings[slot]);

        game.TapWhenReady(button);
        game.WatchAdvert();
        Assert.Equal((5000, 25), (game.Coins, game.AttackRatings[slot]));
    }

    [Fact]
    public void A_slide_that_is_turned_round_goes_back_from_where_it_stands()
    {
        using var game = TestGame.WithCoins(0);
        var widget = Widget(game);
        // The share of its own width by which the attack page has moved to the left: 0 when it is
        // in place, 0.4 when its left edge stands at -0.4 widths.
        float Slid() => -widget.attackTabPage.OffsetMin.X / widget.attackTabPage.Size.X;
        game.Tap(widget.defenseTabToggle);
        game.RunUntil(() => Slid() >= 0.4f);

        game.Tap(widget.attackTabToggle);
        var way = new List<float>();
        for (int frame = 0; frame < 12; frame++)
        {
            way.Add(Slid());
            game.Step();
        }

        // The first value lies near the 0.4 where the slide was turned, so the page did not jump
        // to either end. After that it may only fall, and it must rest at exactly 0 by the twelfth
        // frame.
        Assert.InRange(way[0], 0.3f, 0.6f);
        Assert.Equal(way.OrderDescending(), way);
        Assert.Equal(0, way[^1]);
    }

    [Fact]
    public void A_thousand_refills_keep_the_same_cards_and_figures_and_leave_no_material_behind()
    {
        using var game = TestGame.WithCoins(0);
        var card = Widget(game).attackTeamPlayersWidget.Card(2);
        var (figure, components) = (card.uiRunner!, game.All<Component>().Count);

        // ToList makes the thousand refills happen here. A lazy query would run them only in the
        // last assertion, after the collection.
        var materials = Enumerable.Range(0, 1000).Select(_ => Refill(game, figure)).ToList();
        GC.Collect();

        Assert.Same(figure, card.uiRunner);
        Assert.Equal(components, game.All<Component>().Count);
        // The one material still alive is the one that the figure wears after the last refill.
        Assert.Single(materials, material => material.IsAlive);
    }

    [Fact]
    public void The_cards_wear_a_newly_chosen_crest()
    {
        using var game = TestGame.WithCoins(0);

        game.Tap(game.Ui.mainPanel.teamIconSelectorWidget.nextButton);

        var worn = Widget(game).attackTeamPlayersWidget.Card(0).uiRunner!.meshRenderer.Material!;
        Assert.Same(game.Manager.PlayerLogo!.Texture, worn.Textures["_LogoTex"]);
    }

    /// <summary>What a player reads on a card.</summary>
    internal static string Describe(TeamPlayerCardItem card)
    {
        (string Name, Component Part)[] parts =
        [
            (card.trainButton.Interactable ? "coins" : "locked", card.trainButton),
            ("advert", card.trainWithRewardedButton),
            ("maxed", card.maxedImage),
        ];
        // Parts that are visible together are joined, so a card that wrongly showed two would read
        // "coins+advert" and fail the comparison.
        string shown = string.Join('+', parts.Where(entry => entry.Part.IsLive).Select(entry => entry.Name));
        return $"{card.positionText.Value} {card.ratingValueText.Value} for {card.trainCostText.Value}: {shown}";
    }

    private static TeamPlayersUpgradeWidget Widget(TestGame game) => game.Ui.mainPanel.teamPlayersUpgradeWidget;

    /// <summary>
    /// Inlined into the test, this method could leave a strong reference to a material in the
    /// caller's frame, and the collection would then spare it. Only the weak reference may get out.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Refill(TestGame game, UIRunner figure)
    {
        game.Run(Widget(game).RefreshActivePage);
        game.Step();
        return new WeakReference(figure.meshRenderer.Material);
    }
}
