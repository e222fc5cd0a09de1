/*
 * Takes requests for full-screen adverts, keeps one callback for each kind, and answers at once
 * when nothing can be shown. Otherwise the request stays open until a mediation report ends it
 * through FinishInterstitial or FinishRewarded. The first instance created serves the whole run,
 * and its cooldown is measured in real time.
 */
using Korvane.Sdk;

namespace Korvane.Game;

/// <summary>The game's one way to adverts. Whatever happens, each caller's callback runs exactly once.</summary>
public sealed partial class AdManager : Component
{
    /// <summary>Seconds of real time.</summary>
    private const float DefaultCooldown = 30;

    private static readonly AppLocal<AdManager> Single = new();
    private static readonly AppLocal<float> Cooldown = new(() => DefaultCooldown);

    /// <summary>The callback of the rewarded advert that is showing; it gets whether the reward was earned.</summary>
    public Action<bool>? OnRewardedVideoWatched;

    private Action? _onInterstitialClosed;
    private float _lastInterstitialTime;
    private bool _isInterstitialAvailable;
    private bool _isRewardedAvailable;
    private bool _isRewardedRunning;

    public static AdManager instance => Single.Value;

    /// <summary>Seconds of real time from one advert until an interstitial may show.</summary>
    public static float interstitialCooldown
    {
        get => Cooldown.Value;
        set => Cooldown.Value = value;
    }

    public bool isRewardedReady() => _isRewardedAvailable;

    /// <summary>Shows an interstitial if one is due, and calls back when it has closed; otherwise calls back at once.</summary>
    public void showInterstitial(Action? onClosed = null)
    {
        // A stored callback means that an interstitial is still pending. The newcomer is answered
        // at once, and the first caller's callback stays in place.
        if (_onInterstitialClosed is not null)
        {
            onClosed?.Invoke();
            return;
        }

        // Stored before the checks, because each way out below ends in FinishInterstitial, which
        // takes the callback from this field.
        _onInterstitialClosed = onClosed;
        GameLog.Info($"interstitialCooldown: {interstitialCooldown}");
        if (!IsInterstitialDue())
        {
            FinishInterstitial();
        }
        else if (!_isInterstitialAvailable)
        {
            FinishInterstitial();
            GameLog.Info("*******************INTERSTITIAL NOT READY*******************");
        }
        else
        {
            ShowLoadedInterstitial();
        }
    }

    public void showRewarded(Action<bool>? onWatched, RewardedTypes type)
    {
        if (_isRewardedRunning)
        {
            onWatched?.Invoke(false);
            return;
        }

        OnRewardedVideoWatched = onWatched;
        if (!_isRewardedAvailable)
        {
            FinishRewarded(earned: false);
            GameLog.Info("************ REWARDED NOT LOADED*************");
            return;
        }

        GameLog.Info($"************ SHOWING REWARDED*************{type}");
        // Set before the call, so that a report arriving during it can clear the flag for good.
        _isRewardedRunning = true;
        // No completion callback is passed, since the reports end the request; a false result ends
        // it here instead.
        if (!OvraAds.Instance.ShowRewardedVideo(onComplete: null, type.ToString()))
        {
            FinishRewarded(earned: false);
        }
    }

    protected override void OnCreate()
    {
        // A later copy removes itself and returns early, so it neither replaces the first nor adds
        // a second banner handler.
        if (instance is not null)
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        Single.Value = this;
        SceneObject.SurvivesReload = true;
        // Counts the cooldown from creation, so the first interstitial has to wait as well.
        _lastInterstitialTime = Time.RealNow;
        OvraAds.Instance.AdsRequested += () => OvraAds.Instance.ShowBanner(onShown: null);
    }

    protected override void OnStart() => interstitialCooldown = DefaultCooldown;

    private bool IsInterstitialDue()
    {
        // The limit itself is still too early: with a limit of 3, the fourth turn is the first
        // that qualifies.
        if (GameManager.instance.GetTotalTurnCount() <= FirebaseController.DontShowInterstitialBeforeTurnCount)
        {
            return false;
        }

        if (Time.RealNow - _lastInterstitialTime < interstitialCooldown)
        {
            GameLog.Info("... but cooldown is not reached");
            return false;
        }

        return true;
    }

    private void ShowLoadedInterstitial()
    {
        GameLog.Info("Do SHOW ADS");
        // The change adds up over the run: with a change of 10, the cooldown goes from 30 to 40,
        // then 50.
        interstitialCooldown += FirebaseController.InterstitialIntervalChange;
        if (!OvraAds.Instance.ShowInterstitial(onComplete: null, ignoreConditions: true))
        {
            FinishInterstitial();
        }
    }

    /// <summary>
    /// Take empties the field before the callback runs, so a second finish does nothing and the
    /// callback may request another advert.
    /// </summary>
    private void FinishInterstitial() => Callbacks.Take(ref _onInterstitialClosed)?.Invoke();

    private void FinishRewarded(bool earned)
    {
        // Cleared before the callback, which could otherwise not start another rewarded advert.
        _isRewardedRunning = false;
        Callbacks.Take(ref OnRewardedVideoWatched)?.Invoke(earned);
    }
}
