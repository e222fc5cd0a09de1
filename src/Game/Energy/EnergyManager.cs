namespace EnergySystem;

/// <summary>Asks the player whether to watch an advert for energy; true means yes.</summary>
public delegate Task<bool> OfferRewardedVideoDelegate(bool rewardedVideoReady, int rewardCount, int requiredEnergyCount);

/// <summary>Shows an advert; true means that it was watched to its reward.</summary>
public delegate Task<bool> WatchRewardedVideoDelegate();

/// <summary>The energy that matches cost. It refills by game time while the game runs, and otherwise by the clock.</summary>
public sealed class EnergyManager
{
    public const string EnergyCountPrefKey = "EnergyCount";
    public const string LastEnergyFillTimePrefKey = "LastEnergyFillTime";

    /// <summary>Points that one refill period gives.</summary>
    private const int _energyRefillCount = 1;

    /// <summary>Seconds of real time in which the player sees the energy go.</summary>
    private const float SpendSeconds = 1;

    private const int DefaultMaxEnergyCount = 5;
    private const int DefaultRefillSeconds = 300;

    private static readonly AppLocal<(int Max, float RefillSeconds)> Rules =
        new(() => (DefaultMaxEnergyCount, DefaultRefillSeconds));
    private static readonly AppLocal<EnergyManager> Single = new(() => new EnergyManager());

    private int _currentEnergyCount = SavedSettings.GetInt(EnergyCountPrefKey, MaxEnergyCount);

    /// <summary>The moment from which the next point is counted.</summary>
    private DateTimeOffset _lastRefillTime;

    /// <summary>The same moment in game time.</summary>
    private float _lastRefillGameTime;

    private bool _generatingEnergy;

    private EnergyManager() => StartRefilling();

    public event OfferRewardedVideoDelegate? OfferRewardedVideo;
    public event Action<int>? OnEnergyGenerated;
    public event Action<int>? OnEnergySpent;

    /// <summary>The count has caught up with the clock, at the start or on the return from the background.</summary>
    public event Action? OnInitialized;

    public static EnergyManager Instance => Single.Value;
    public static int MaxEnergyCount => Rules.Value.Max;

    public int CurrentEnergyCount
    {
        get => _currentEnergyCount;
        private set
        {
            _currentEnergyCount = value;
            SavedSettings.SetInt(EnergyCountPrefKey, value);
        }
    }

    public bool IsFull => CurrentEnergyCount >= MaxEnergyCount;

    public int RemainingSecondsToNewEnergy => IsFull ? 0 : (int)(_energyRefillInSeconds - (Time.Now - _lastRefillGameTime));

    /// <summary>Seconds until the count is full; meaningless once it is.</summary>
    public double RemainingTimeToFillEnergy =>
        _energyRefillInSeconds * (MaxEnergyCount - CurrentEnergyCount - 1) + RemainingSecondsToNewEnergy;

    private static float _energyRefillInSeconds => Rules.Value.RefillSeconds;

    /// <summary>A maximum or a period below 1 would stop the refill or divide by zero, so it takes the built-in one.</summary>
    public static void Initialize(int maxEnergyCount, int energyRefillInSeconds)
    {
        Rules.Value = (
            maxEnergyCount >= 1 ? maxEnergyCount : DefaultMaxEnergyCount,
            energyRefillInSeconds >= 1 ? energyRefillInSeconds : DefaultRefillSeconds);
        Instance.CalculateGainedEnergyWhileOffline();
    }

    public void Resume() => CalculateGainedEnergyWhileOffline();

    /// <summary>Takes some energy, offering an advert if it is short. True, a second later, when it was taken.</summary>
    public async Task<bool> SpendEnergy(
        int energyAmount, bool rewardedVideoReady, int rewardedEnergyGain, WatchRewardedVideoDelegate watchRewarded)
    {
        if (CurrentEnergyCount < energyAmount && OfferRewardedVideo is { } offer
            && await offer(rewardedVideoReady, rewardedEnergyGain, energyAmount) && await watchRewarded())
        {
            EnergyGained(rewardedEnergyGain);
        }

        if (CurrentEnergyCount < energyAmount)
        {
            return false;
        }

        if (IsFull)
        {
            SetLastRefillTime(Time.UtcNow);
        }

        CurrentEnergyCount -= energyAmount;
        StartRefilling();
        OnEnergySpent?.Invoke(CurrentEnergyCount);
        await Wait.RealSeconds(SpendSeconds);
        return true;
    }

    public void EnergyGained(int gainedEnergyAmount)
    {
        if (!IsFull)
        {
            Add(gainedEnergyAmount);
            OnEnergyGenerated?.Invoke(CurrentEnergyCount);
        }
    }

    private static DateTimeOffset? FetchLastRefillTimeFromPreviousSession() =>
        EnergyStamp.Read(SavedSettings.GetString(LastEnergyFillTimePrefKey));

    private void Add(long points) => CurrentEnergyCount = (int)Math.Clamp(CurrentEnergyCount + points, 0, MaxEnergyCount);

    /// <summary>Adds a point for every whole period since the stamp. A clock that was set back takes points away.</summary>
    private void CalculateGainedEnergyWhileOffline()
    {
        var now = Time.UtcNow;
        var stamp = FetchLastRefillTimeFromPreviousSession() ?? now;
        long period = TimeSpan.FromSeconds(_energyRefillInSeconds).Ticks;
        long periods = (now - stamp).Ticks / period;
        Add(periods);
        SetLastRefillTime(stamp.AddTicks(periods * period));
        OnInitialized?.Invoke();
        StartRefilling();
    }

    private void SetLastRefillTime(DateTimeOffset stamp)
    {
        _lastRefillTime = stamp;
        _lastRefillGameTime = Time.Now - (float)(Time.UtcNow - _lastRefillTime).TotalSeconds;
        SavedSettings.SetString(LastEnergyFillTimePrefKey, EnergyStamp.Write(_lastRefillTime));
    }

    private void StartRefilling()
    {
        if (!_generatingEnergy)
        {
            EnergyGeneratorTask().Forget();
        }
    }

    private async Task EnergyGeneratorTask()
    {
        _generatingEnergy = true;
        while (!IsFull && App.Current.IsPlaying)
        {
            if (RemainingSecondsToNewEnergy <= 0)
            {
                EnergyGained(_energyRefillCount);
                SetLastRefillTime(Time.UtcNow);
            }

            await Wait.Until(() => RemainingSecondsToNewEnergy <= 0);
        }

        _generatingEnergy = false;
    }
}
