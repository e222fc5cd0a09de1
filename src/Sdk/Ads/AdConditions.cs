/*
 * Weighs elapsed time, games played and the last rewarded video to say whether an interstitial may
 * be shown. GetCurrentConditionState decides, AreConditionsMet reduces the state to yes or no, and
 * the string methods word it for the log. InterstitialDisplayed, RewardedVideoDisplayed and
 * GamePlayed feed in the events it depends on. Counts and times live in memory; the fact that a
 * first interstitial was shown is kept in SettingsStorage.
 */
namespace Korvane.Sdk;

/// <summary>Why an interstitial may or may not be shown now.</summary>
public enum AdConditionState
{
    FirstInterstitialReady,
    FirstInterstitialEarly,
    InterstitialEarlyNotEnoughGamesPlayed,
    EnoughGamesPlayed,
    RewardedWasShownRecently,
    InterstitialReady,
}

/// <summary>Decides whether it is time for an interstitial. Delays are seconds of real time.</summary>
public sealed class AdConditions
{
    private readonly int _delayBeforeFirstInterstitial;
    private readonly int _delayBetweenInterstitials;
    private readonly int _maxGamesPlayedBetweenInterstitials;
    private readonly int _rewardedGracePeriod;
    /// <summary>
    /// The key's presence counts, not its value, which is why InterstitialDisplayed can store 0.
    /// </summary>
    private bool _firstInterstitialDisplayed = SettingsStorage.Instance.HasKey(Constants.FirstInterstitialShown);
    private int _gamesPlayedSinceLastInterstitial;
    private float _lastInterstitialTime = -1;
    private float _lastRewardedVideoTime = -1;

    public AdConditions(int delayBeforeFirst = 30, int delayBetween = 30, int maxGames = 3, int rewardedGrace = 5)
    {
        _delayBeforeFirstInterstitial = delayBeforeFirst;
        _delayBetweenInterstitials = delayBetween;
        _maxGamesPlayedBetweenInterstitials = maxGames;
        _rewardedGracePeriod = rewardedGrace;
        Log.Info($"Interstitial ads display conditions set to : {this} (first interstitial: {_firstInterstitialDisplayed})");
    }

    private float SinceInterstitial => Time.RealNow - _lastInterstitialTime;
    private float SinceRewarded => Time.RealNow - _lastRewardedVideoTime;

    public bool AreConditionsMet()
    {
        Log.Info(GetCurrentStateToString());
        return GetCurrentConditionState() is AdConditionState.FirstInterstitialReady
            or AdConditionState.EnoughGamesPlayed or AdConditionState.InterstitialReady;
    }

    public AdConditionState GetCurrentConditionState()
    {
        // The first test that applies wins, so the grace holds back even an interstitial that is
        // otherwise due. With a grace of 5, a video completed at 100 s blocks until 105 s.
        if (SinceRewarded < _rewardedGracePeriod)
        {
            return AdConditionState.RewardedWasShownRecently;
        }

        if (!_firstInterstitialDisplayed)
        {
            // Compared with the clock itself, as there is no earlier interstitial to count from.
            // With the default of 30, 29.9 is early and 30 is ready.
            return Time.RealNow < _delayBeforeFirstInterstitial
                ? AdConditionState.FirstInterstitialEarly
                : AdConditionState.FirstInterstitialReady;
        }

        if (SinceInterstitial >= _delayBetweenInterstitials)
        {
            return AdConditionState.InterstitialReady;
        }

        // Enough games cut the delay short. With the defaults and an interstitial at 200 s, two
        // games at 215 s are not enough and three are; from 230 s the test above answers and games
        // no longer matter.
        return _gamesPlayedSinceLastInterstitial >= _maxGamesPlayedBetweenInterstitials
            ? AdConditionState.EnoughGamesPlayed
            : AdConditionState.InterstitialEarlyNotEnoughGamesPlayed;
    }

    public string GetCurrentStateToString()
    {
        var state = GetCurrentConditionState();
        return $"{state} - {GetCurrentStateStatusString(state)}";
    }

    /// <summary>
    /// The state chooses which progress and limit are printed. With the defaults, 12 s and one game
    /// after an interstitial, the last arm gives "12s/30s - 1/3".
    /// </summary>
    public string GetCurrentStateStatusString(AdConditionState state) => state switch
    {
        AdConditionState.FirstInterstitialReady or AdConditionState.FirstInterstitialEarly =>
            $"{Time.RealNow:0}s/{_delayBeforeFirstInterstitial}s",
        AdConditionState.RewardedWasShownRecently => $"{SinceRewarded:0}s/{_rewardedGracePeriod}s",
        AdConditionState.InterstitialReady => $"{SinceInterstitial:0}s/{_delayBetweenInterstitials}s",
        _ => $"{SinceInterstitial:0}s/{_delayBetweenInterstitials}s - "
            + $"{_gamesPlayedSinceLastInterstitial}/{_maxGamesPlayedBetweenInterstitials}",
    };

    /// <summary>
    /// OvraAds calls this when the advert is closed, so the delay runs from the closing.
    /// </summary>
    public void InterstitialDisplayed()
    {
        if (!_firstInterstitialDisplayed)
        {
            _firstInterstitialDisplayed = true;
            SettingsStorage.Instance.SetInt(Constants.FirstInterstitialShown, 0);
        }

        _gamesPlayedSinceLastInterstitial = 0;
        _lastInterstitialTime = Time.RealNow;
    }

    public void RewardedVideoDisplayed(bool completed)
    {
        // A video that was not completed does not start the grace.
        if (completed)
        {
            Log.Info($"Rewarded Videos Delay Fullscreen is enabled. Delaying the next interstitial by {_rewardedGracePeriod}...");
            _lastRewardedVideoTime = Time.RealNow;
        }
    }

    public void GamePlayed() => _gamesPlayedSinceLastInterstitial++;

    public override string ToString() => "Ads conditions set to: "
        + $"{_delayBeforeFirstInterstitial}/{_delayBetweenInterstitials}/{_maxGamesPlayedBetweenInterstitials}";
}
