namespace Korvane.Game;

// Paying out coins, an instalment with each one that lands.
public sealed partial class UIManager
{
    private const int FewestCoins = 15;

    private int _moneyOwed;
    private Action? _afterPayout;

    /// <summary>Saved, because a league is over for good some screens before its coins land.</summary>
    private static int UnpaidLeagueReward
    {
        get => SavedCount.Get(PlayerPrefKeys.UnpaidLeagueReward);
        set
        {
            if (value > 0)
            {
                SavedSettings.SetInt(PlayerPrefKeys.UnpaidLeagueReward, value);
            }
            else
            {
                SavedSettings.DeleteKey(PlayerPrefKeys.UnpaidLeagueReward);
            }
        }
    }

    /// <summary>A league has been won: what the champion panel does not get to pay is paid at the next start.</summary>
    public void PromiseLeagueReward() => UnpaidLeagueReward = championPanel.Reward(doubled: false);

    /// <summary>The only way in which coins reach the balance.</summary>
    /// <param name="gainedMoney">The whole amount.</param>
    /// <param name="start">Where on the screen the coins come from.</param>
    /// <param name="onCollected">Runs when all of them have landed.</param>
    public void CollectGainedMoney(int gainedMoney, Vector2 start, Action? onCollected)
    {
        _moneyOwed += gainedMoney;
        _afterPayout += onCollected;
        int coins = (int)(MathF.Pow(gainedMoney, 0.2f) * 4) + FewestCoins;
        goldParticleSystem.StartGoldParticle(start, coins, () => Haptics.Play(Haptic.Success), PayInstalment, FinishPayout);
    }

    /// <summary>
    /// What has been won when the game closes is paid, claimed or not, and its round is entered in the bracket: the next start
    /// opens on the menu, from which there is no way back to a reward.
    /// </summary>
    protected override void OnQuit()
    {
        gameManager.AnnounceResult();
        victoryPanel.PayReward();
        championPanel.PayReward();
        FinishPayout();
    }

    private void PayPromisedReward()
    {
        _moneyOwed += UnpaidLeagueReward;
        FinishPayout();
    }

    private void PayInstalment(int coinsInFlight)
    {
        Pay(_moneyOwed / coinsInFlight);
        Haptics.Play(Haptic.Selection);
    }

    private void FinishPayout()
    {
        Pay(_moneyOwed);
        var then = _afterPayout;
        _afterPayout = null;
        then?.Invoke();
    }

    private void Pay(int amount)
    {
        _moneyOwed -= amount;
        UnpaidLeagueReward -= amount;
        gameManager.EconomyManager.IncreaseMoney(amount);
    }
}
