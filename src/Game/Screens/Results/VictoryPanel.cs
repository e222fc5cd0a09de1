/*
 * Picks the reward column for a won match and records its claims and doublings.
 */
namespace Korvane.Game;

/// <summary>Follows a won match and pays its reward.</summary>
public sealed class VictoryPanel : RewardPanel
{
    protected override int RewardColumn => EconomyManager.LatestWinColumn;

    protected override void Claim()
    {
        GameLog.Info($"WinCount: {gameManager.TotalWinCount}");
        base.Claim();
    }

    protected override void OnDoubled(int doubled)
    {
        GameLog.Info($"ACTIVE TWEENS: {Tweens.ActiveCount}");
        // Sent before PayReward runs, so the balance reported does not yet hold this reward.
        AnalyticsManager.instance.SendDoubleCoinEvent(gameManager.EconomyManager.CurrentMoney, doubled);
    }
}
