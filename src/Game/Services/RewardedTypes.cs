namespace Korvane.Game;

/// <summary>The places where a rewarded advert is offered; each is reported by its name.</summary>
public enum RewardedTypes
{
    None,
    DoubleCoin,
    ContinueProgress,
    TalentShuffle,
    PlayerUpgrade,
    MarketFreeGold,
    Energy,
}
