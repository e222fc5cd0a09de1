/*
 * Builds the analytics events for coins, player upgrades and the two markets, and hands them to
 * Send, which logs and forwards them. Both market_event and talent_event go through SendTrade,
 * which puts the status and the balance in front of the event's own details. Enums are sent as
 * their numbers, and booleans as 1 or 0 through Flag. A player upgrade or talent purchase paid for
 * by a rewarded advert is sent with a price of 0.
 */
namespace Korvane.Game;

/// <summary>The squad that an event is about.</summary>
public enum PlayerType
{
    /// <summary>
    /// Events carry the number, 0 for defence and 1 for attack, so reordering the members would
    /// change what is reported.
    /// </summary>
    Defence,
    Attack,
}

/// <summary>What the player did in the talent market.</summary>
public enum MarketEventStatus
{
    /// <summary>
    /// Sent as 0, 1 and 2 in this order, for the store's market_event as well as for talent_event.
    /// </summary>
    Open,
    Purchase,
    Shuffle,
}

/// <summary>What was bought in the store.</summary>
public enum MarketPurchaseType
{
    Logo,
    Jersey,
}

// The events about coins and what they buy.
public sealed partial class AnalyticsManager
{
    public void SendDoubleCoinEvent(int currentCoin, int earnedCoinWithRewarded) =>
        Send("coin_event", ("balance", currentCoin), ("reward_coin", earnedCoinWithRewarded));

    public void SendPlayerUpgradeEvent(
        int coinBeforeUpgrade, int coinSpendForUpgrade, bool withRewarded, PlayerType playerType,
        TeamPlayersUnitPosition playerPosition, int ratingBeforeUpgrade, int ratingAfterUpgrade) => Send(
        "player_upgrade", ("balance", coinBeforeUpgrade), ("upgrade_price", withRewarded ? 0 : coinSpendForUpgrade),
        ("rewarded", Flag(withRewarded)), ("player_type", (int)playerType), ("player_position", (int)playerPosition),
        ("rating_before", ratingBeforeUpgrade), ("rating_after", ratingAfterUpgrade));

    public void SendMarketOpenEvent(int currentCoin, int cheapestItemPrice) =>
        SendTrade("market_event", MarketEventStatus.Open, currentCoin, ("cheapest_item_price", cheapestItemPrice));

    public void SendMarketPurchaseEvent(
        int currentCoin, MarketPurchaseType marketPurchaseType, int itemID, int price, bool withRewarded) => SendTrade(
        "market_event", MarketEventStatus.Purchase, currentCoin,
        ("type", (int)marketPurchaseType), ("item_id", itemID), ("price", price), ("rewarded", Flag(withRewarded)));

    public void SendTalentMarketOpenEvent(int currentCoin, int cheapestItemPrice) =>
        SendTrade("talent_event", MarketEventStatus.Open, currentCoin, ("cheapest_item_price", cheapestItemPrice));

    /// <summary>
    /// A rewarded shuffle with 500 coins and a cheapest price of 200 sends status=2, balance=500,
    /// cheapest_item_price=200 and rewarded=1.
    /// </summary>
    public void SendTalentMarketShuffleEvent(int currentCoin, int cheapestItemPrice, bool withRewarded) => SendTrade(
        "talent_event", MarketEventStatus.Shuffle, currentCoin,
        ("cheapest_item_price", cheapestItemPrice), ("rewarded", Flag(withRewarded)));

    public void SendTalentMarketPurchaseEvent(
        int currentCoin, PlayerType playerType, TeamPlayersUnitPosition playerPosition, int ratingBeforePurchase,
        int ratingAfterPurchase, int price, bool withRewarded) => SendTrade(
        "talent_event", MarketEventStatus.Purchase, currentCoin,
        ("price", withRewarded ? 0 : price), ("player_type", (int)playerType), ("player_position", (int)playerPosition),
        ("rating_before", ratingBeforePurchase), ("rating_after", ratingAfterPurchase), ("rewarded", Flag(withRewarded)));

    private static void SendTrade(string name, MarketEventStatus status, int balance, params (string, object)[] details) =>
        Send(name, [("status", (int)status), ("balance", balance), .. details]);
}
