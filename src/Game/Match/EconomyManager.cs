namespace Korvane.Game;

/// <summary>How something with a price can be had.</summary>
public enum PurchaseOption
{
    Money = 0,
    NotPossible = 1,
    RewardedVideo = 2,
}

/// <summary>Keeps the coin balance and the table of rewards for won matches and leagues.</summary>
public sealed class EconomyManager
{
    private const int LeaguesPerTier = 7;
    private const int MatchesPerLeague = 3;

    private int _currentMoney;

    public event Action<int>? OnMoneyChanged;
    public event Action? OnInsufficientFund;

    /// <summary>One row for each league, in tiers of seven: three match rewards, then the league's.</summary>
    public int[][] MatchWinMoneyRewards { get; private set; } = [];

    /// <summary>The number of full tiers in the reward table.</summary>
    public int MatchWinMoneyRewardsHistorySupportCount { get; private set; }

    public int CurrentMoney
    {
        get => _currentMoney;
        private set
        {
            if (value != _currentMoney)
            {
                _currentMoney = value;
                SavedSettings.SetInt(PlayerPrefKeys.CurrentMoneyAmount, value);
                OnMoneyChanged?.Invoke(value);
            }
        }
    }

    /// <summary>The reward column of the latest won match: it follows the wins of the whole career.</summary>
    public static int LatestWinColumn => Math.Max(0, (SavedCount.Get(PlayerPrefKeys.TotalWinCount) - 1) % MatchesPerLeague);

    public void InitializeAfterLoading()
    {
        _currentMoney = SavedCount.Get(PlayerPrefKeys.CurrentMoneyAmount, FirebaseController.StartGoldAmount);
        MatchWinMoneyRewards = NumberLists.Rows(FirebaseController.EconomyMatchWinMoneyRewardList);
        MatchWinMoneyRewardsHistorySupportCount = MatchWinMoneyRewards.Length / LeaguesPerTier;
    }

    /// <summary>Takes an amount if the balance covers it. A negative amount is no price and is refused too.</summary>
    public bool OnMoneySpent(int amount)
    {
        if (amount < 0)
        {
            return false;
        }

        if (CurrentMoney < amount)
        {
            GameLog.Info("INSUFFICIENT FUNDS!");
            OnInsufficientFund?.Invoke();
            return false;
        }

        CurrentMoney -= amount;
        return true;
    }

    public void IncreaseMoney(int amount) => CurrentMoney = (int)Math.Clamp((long)CurrentMoney + amount, 0, SavedCount.Largest);

    public int CalculateMatchWinMoney(int fullyCompletedHistoryCount, int leagueIndex, int stepIndex, bool rewardedVideoWatched)
    {
        int lastTier = MatchWinMoneyRewardsHistorySupportCount - 1;
        int row = Math.Min(fullyCompletedHistoryCount, lastTier) * LeaguesPerTier + leagueIndex;
        if (row >= MatchWinMoneyRewards.Length)
        {
            row = lastTier * LeaguesPerTier + leagueIndex % LeaguesPerTier;
        }

        return MatchWinMoneyRewards[row][stepIndex] * (rewardedVideoWatched ? 2 : 1);
    }

    public PurchaseOption GetPurchaseOptionForCost(int cost) =>
        CurrentMoney >= cost ? PurchaseOption.Money
        : FirebaseController.ShowRewardedForInsufficientFunds && Maths.Round(AdvertLimit()) >= cost ? PurchaseOption.RewardedVideo
        : PurchaseOption.NotPossible;

    /// <summary>The highest price that watching an advert may stand in for.</summary>
    private float AdvertLimit()
    {
        float earningsMultiplier = FirebaseController.ShowRewardedForInsufficientFundsEarnBasedLimitMultiplier;
        if (earningsMultiplier <= 0.001f)
        {
            return Math.Max(CurrentMoney, 1) * FirebaseController.ShowRewardedForInsufficientFundsLimitMultiplier;
        }

        var history = GameManager.instance.historyController;
        return earningsMultiplier * CalculateMatchWinMoney(
            history.FullyCompletedHistoryCountAlternative, history.CurrentLeagueIndexAlternative, LatestWinColumn, false);
    }
}
