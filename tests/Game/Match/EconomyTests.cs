/*
 * Checks coin spending, match rewards, the offer of an advert in place of a price, and payment in
 * instalments. The tests start at the menu, where a new profile holds 200 coins, and the expected
 * figures build on that balance.
 */
namespace Korvane.Tests;

/// <summary>The coin balance and the rewards.</summary>
public class EconomyTests
{
    [Fact]
    public void A_spend_needs_the_whole_amount_and_a_negative_one_pays_nothing()
    {
        using var game = TestGame.AtMenu();
        var economy = game.Manager.EconomyManager;
        List<int> balances = [];
        economy.OnMoneyChanged += balances.Add;

        // The elements are evaluated from left to right, so the two refused spends come first and
        // the last one empties the balance. The single entry in balances shows that neither a
        // refusal nor an increase of zero raises the event.
        Assert.Equal([false, false, true], [economy.OnMoneySpent(201), economy.OnMoneySpent(-1), economy.OnMoneySpent(200)]);
        economy.IncreaseMoney(0);

        Assert.Equal([0], balances);
    }

    [Theory]
    [InlineData(0, 6, 2, true, 18220)]
    [InlineData(5, 0, 3, false, 2000)]
    [InlineData(1, 9, 0, false, 900)]
    public void Rewards_come_from_the_last_full_tier_at_most(int ladders, int league, int column, bool doubled, int coins)
    {
        using var game = TestGame.AtMenu();

        // The first case is a doubled reward, twice 9110. In the third a league of 9 still yields
        // an ordinary reward of 900 instead of failing.
        Assert.Equal(coins, game.Manager.EconomyManager.CalculateMatchWinMoney(ladders, league, column, doubled));
    }

    /// <summary>
    /// Dashes separate the tiers and dots the columns. The first table has only one tier, the
    /// second has seven tiers but three columns, and the last is empty. Each is rejected as a
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("1.2.3.4")]
    [InlineData("1.2.3-1.2.3-1.2.3-1.2.3-1.2.3-1.2.3-1.2.3")]
    [InlineData("")]
    public void A_reward_table_short_of_a_tier_or_a_column_gives_way_to_the_built_in_one(string table)
    {
        using var game = TestGame.AtMenu(1, $"EconomyMatchWinMoneyRewardList={table}");

        Assert.Equal(22780, game.Manager.EconomyManager.CalculateMatchWinMoney(3, 6, 3, false));
        Assert.Contains(game.Device.Log, line => line.Contains("EconomyMatchWinMoneyRewardList does not fit"));
    }

    /// <summary>
    /// With 200 coins in hand, a price of 200 is paid in money. Above that an advert will do up to
    /// and including 800, or up to 400 when the multiplier is 0.
    /// </summary>
    [Theory]
    [InlineData(200, PurchaseOption.Money)]
    [InlineData(800, PurchaseOption.RewardedVideo)]
    [InlineData(801, PurchaseOption.NotPossible)]
    [InlineData(201, PurchaseOption.NotPossible, "ShowRewardedForInsufficientFunds=0")]
    [InlineData(400, PurchaseOption.RewardedVideo, "ShowRewardedForInsufficientFundsEarnBasedLimitMultiplier=0")]
    [InlineData(401, PurchaseOption.NotPossible, "ShowRewardedForInsufficientFundsEarnBasedLimitMultiplier=0")]
    public void An_advert_stands_in_for_a_price_up_to_a_limit(int cost, PurchaseOption option, params string[] set)
    {
        using var game = TestGame.AtMenu(seed: 1, set);

        Assert.Equal(option, game.Manager.EconomyManager.GetPurchaseOptionForCost(cost));
    }

    [Fact]
    public void Coins_arrive_in_instalments_and_those_in_the_air_are_paid_when_the_game_closes()
    {
        using var game = TestGame.AtMenu();
        List<int> balances = [];
        game.Manager.EconomyManager.OnMoneyChanged += balances.Add;

        game.Run(() => game.Ui.CollectGainedMoney(400, Screen.Size / 2, null));
        game.RunUntil(() => balances.Count > 0);
        // The first instalment is 14 coins on top of 200. The restart comes while the other 386
        // are still on their way, and they must be in the balance afterwards.
        Assert.Equal(214, balances[0]);
        game.Restart();
        game.RunToMenu();

        Assert.Equal(600, game.Coins);
    }
}
