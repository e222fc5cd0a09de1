/*
 * Drives the advert wrapper through a fake mediation that reports loads, closings and rewards when
 * a test tells it to. StartAds brings up the SDK and lets the mediation finish starting, and
 * Report then delivers news in the given order. Time passes only through the rig, so waits and
 * pacing limits can be checked to the second. The impression tests also check which analytics
 * event and which attribution tokens follow.
 */
using Korvane.Sdk;

namespace Korvane.Tests;

/// <summary>Loading, pacing and showing adverts through a mediation.</summary>
public sealed class AdsWrapperTests : IDisposable
{
    private readonly SdkRig _rig = new();

    private static OvraAds Ads => OvraAds.Instance;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Measured in units of 1/160 inch the strips are 54, 54, 60 and 32 high; the first is 162 /
    /// (480 / 160) = 54. The low one belongs to the landscape screen.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 480, 162)]
    [InlineData(1080, 2340, 400, 135)]
    [InlineData(1080, 2340, 350, 131.25)]
    [InlineData(1920, 1080, 480, 96)]
    public void A_banner_asked_for_early_shows_after_the_start_on_a_strip_that_suits_the_screen(
        float width, float height, float dpi, float strip)
    {
        _rig.Phone.Facts = _rig.Phone.Facts with { ScreenSize = new Vector2(width, height), Dpi = dpi };
        _rig.StartAndSettle();
        var heights = new List<float>();
        Ads.ShowBanner(heights.Add);
        _rig.App.Run(_rig.Mediation.FinishStarting);
        // The early request is remembered, but no strip appears until a banner has loaded, even
        // once the mediation has started.
        Assert.Null(Scene.Find<BannerBackground>());

        Report(AdUnitType.Banner, AdEvent.Loaded, AdEvent.Loaded);
        // The banner loads twice, yet the callback hears of its height once. That height is
        // separate from the strip's, which is checked next.
        Assert.Equal([150], heights);
        Assert.Equal(strip, BannerBackground.Instance.GetBannerHeight());
        Assert.Equal(new Vector2(Screen.Width, strip), Scene.Find<BannerBackground>()!.Get<Image>()!.Rect.Size);

        Ads.HideBanner();
        Assert.Null(Scene.Find<BannerBackground>());
        Assert.Empty(_rig.Mediation.Shown);
    }

    [Fact]
    public void Failed_loads_back_off_logarithmically_and_a_success_resets_the_wait()
    {
        StartAds();
        // The waits match the natural logarithm of one more than the failures in a row: ln 2 =
        // 0.69, ln 3 = 1.10 and ln 4 = 1.39. After a success the next failure starts at ln 2
        // again.
        float[] waits = [WaitAfterFailure(), WaitAfterFailure(), WaitAfterFailure()];
        Report(AdUnitType.Rewarded, AdEvent.Loaded);

        Assert.Equal([0.70f, 1.10f, 1.40f, 0.70f], [.. waits, WaitAfterFailure()], (a, b) => Math.Abs(a - b) < 0.015f);

        float WaitAfterFailure()
        {
            float failedAt = Time.Now;
            Report(AdUnitType.Rewarded, AdEvent.FailedToLoad);
            // Two seconds are longer than the longest wait expected here. Single then also fails
            // if more than one load was started.
            _rig.Advance(2);
            return _rig.Mediation.Loads.Single(load => load.At > failedAt).At - failedAt;
        }
    }

    [Theory]
    [InlineData(AdEvent.RewardReceived, AdEvent.Closed, true)]
    [InlineData(AdEvent.Closed, AdEvent.RewardReceived, false)]
    [InlineData(AdEvent.FailedToPlay, AdEvent.Closed, false)]
    public void The_first_outcome_of_a_rewarded_advert_decides(AdEvent first, AdEvent second, bool earned)
    {
        StartAds();
        var answers = new List<bool>();
        // Nothing is loaded yet, so this answers false at once and is logged as a missed
        // opportunity.
        Ads.ShowRewardedVideo(answers.Add, "too early");
        Report(AdUnitType.Rewarded, AdEvent.Loaded);
        Ads.ShowRewardedVideo(answers.Add, "Energy");
        Report(AdUnitType.Rewarded, first, second);

        // One answer belongs to the early request and one to the advert shown. The second piece of
        // news adds none, so a reward that comes after the closing is not granted.
        Assert.Equal([false, earned], answers);
        Assert.Equal("""{"type":"rewarded"}""", _rig.DataOfOnly("missed_opportunity"));
        Assert.False(Ads.IsRewardedLoaded());
    }

    [Fact]
    public void Interstitials_follow_their_conditions_unless_told_to_ignore_them()
    {
        StartAds();
        int completions = 0;
        // Ignoring the conditions does not help while no interstitial is loaded.
        Assert.False(Ads.ShowInterstitial(() => completions++, ignoreConditions: true));
        Report(AdUnitType.Interstitial, AdEvent.Loaded);
        Assert.Equal("RewardedWasShownRecently - 1s/5s", Ads.GetAdConditionsState());
        _rig.Advance(29);
        Assert.Equal("FirstInterstitialEarly - 29s/30s", Ads.GetAdConditionsState());
        Assert.False(Ads.ShowInterstitial(() => completions++));

        // At 30 of 30 seconds the limit counts as reached.
        _rig.Advance(1);
        Assert.True(Ads.ShowInterstitial(() => completions++));
        Report(AdUnitType.Interstitial, AdEvent.Closed, AdEvent.Loaded);
        // The two refused calls never ran their callbacks; only the closing of the advert shown
        // did.
        Assert.Equal(1, completions);
        Assert.Equal("InterstitialEarlyNotEnoughGamesPlayed - 0s/30s - 0/3", Ads.GetAdConditionsState());
        Assert.True(Ads.ShowInterstitial(null, ignoreConditions: true));

        // After a restart the reason is no longer the one for a first interstitial, so the earlier
        // showing is remembered between sessions. The 5 seconds get past the wait that follows a
        // rewarded advert, which would otherwise be named.
        StartAds();
        _rig.Advance(5);
        Assert.StartsWith("InterstitialEarly", Ads.GetAdConditionsState());
    }

    /// <summary>
    /// A known format wins, as the third case shows, where the unit "Rewarded" still gives an
    /// interstitial. The unit decides only for an unknown format, and when neither is known the
    /// event is sent without data.
    /// </summary>
    [Theory]
    [InlineData("other", "Rewarded video", "rewarded_impression", ""","rewarded_place":"Energy"}""")]
    [InlineData("Rewarded", "?", "rewarded_impression", ""","rewarded_place":"Energy"}""")]
    [InlineData("Rewarded", "Fullscreen", "interstitial_impression", "}")]
    [InlineData("other", "Banner", "banner_impression", ""","engagement_time_msec":"2000"}""")]
    [InlineData("other", "?", "unknown_impression", null)]
    public void An_impression_is_typed_by_its_format_or_else_its_unit(string unit, string format, string type, string? ending)
    {
        StartAds();
        Report(AdUnitType.Rewarded, AdEvent.Loaded);
        // The place of this showing must turn up in a rewarded impression, and the 2 seconds that
        // follow are the 2000 milliseconds in the banner's.
        Ads.ShowRewardedVideo(null, "Energy");
        _rig.Advance(2);

        _rig.App.Run(() => _rig.Mediation.Track(unit, new ImpressionData("{}", format, "net", "spot", 0.25)));

        string common = "{\"network\":\"net\",\"placement_id\":\"spot\",\"revenue\":\"0.25\"";
        Assert.Equal(ending is null ? "{}" : common + ending, _rig.DataOfOnly(type));
        string[] tokens = type == "rewarded_impression" ? ["start", "revenue", "seen-rewarded"] : ["start", "revenue"];
        Assert.Equal(tokens, _rig.Phone.Attributed.Select(tracked => tracked.Token));
    }

    private void StartAds() => _rig.StartAndSettle().App.Run(_rig.Mediation.FinishStarting);

    private void Report(AdUnitType type, params AdEvent[] news) =>
        _rig.App.Run(() => Array.ForEach(news, item => _rig.Mediation.Report(type, item)));
}
