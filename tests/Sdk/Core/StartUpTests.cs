/*
 * Checks how a run of the SDK begins, under lost network, failing backend, forced log level,
 * limited tracking and scene reload. Each test builds an SdkRig, starts it and then reads what the
 * run left in the log, the wiretap, the saved values or the fake phone. Game time moves only
 * through Advance, in frames of 20 ms, while Until waits for the network with the clock standing
 * still. Calling Start again on one rig ends the old run but keeps the saved values, which makes
 * it a relaunch on the same device.
 */
using Korvane.Backend;
using Korvane.Sdk;

namespace Korvane.Tests;

/// <summary>The order in which the SDK comes to life.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void Offline_the_chain_looks_once_a_second_and_goes_on_when_the_network_is_back()
    {
        using var rig = new SdkRig { Phone = { Reachability = Reachability.None } };
        // Looks at about 0, 1, 2 and 3 seconds give the four warnings below. The next is due near
        // 4 seconds, so the later 0.6 seconds, ending at 4.1, must be enough to notice the
        // carrier.
        rig.Start().Advance(3.5);

        Assert.Single(rig.Log, line => line.EndsWith("Checking internet connection..."));
        Assert.Equal(4, rig.Log.Count(line => line == "[WARN]Ovra/WaitForConnection: Not connected..."));
        Assert.Empty(rig.Wire.Sent);
        Assert.Equal("start", Assert.Single(rig.Phone.Attributed).Token);

        rig.Phone.Reachability = Reachability.Carrier;
        rig.Advance(0.6);
        Assert.Single(rig.Wire.To("/consent/c"));
    }

    [Theory]
    [InlineData("outage")]
    [InlineData("rubbish")]
    [InlineData("refusal")]
    [InlineData("silence")]
    public void Whatever_is_wrong_with_the_backend_adverts_and_the_session_start(string fault)
    {
        using var rig = new SdkRig();
        // Without this the wiretap drops the cancellation token, and the "silence" case, whose
        // task never completes, would hang until the rig loses patience.
        rig.Wire.TimesOut = true;
        rig.Wire.Intercept = _ => fault switch
        {
            "outage" => Wiretap.Outage,
            "silence" => Wiretap.Silence,
            _ => Wiretap.Reply("\0<html>", fault == "rubbish" ? 200 : 500),
        };
        rig.StartAndSettle();

        Assert.Equal(new SessionConsentResult(NeedsConsent: false, AdsConsent: true), GDPR.Instance.SessionConsentResult);
        // The same event may be posted again after a failure, so distinct ids are counted and not
        // requests.
        Assert.Single(rig.Posted("first_open").DistinctBy(posted => posted.GetProperty("event_id").GetString()));
        Assert.Empty(rig.Wire.To("/promo/"));
    }

    [Fact]
    public void A_forced_log_level_holds_for_the_next_start_until_the_service_lifts_it()
    {
        using var rig = new SdkRig(new BackendSettings { GameConfig = new(ForceLogLevel: true, LogLevel: 3) });
        rig.LogLevel = LogLevel.Error;
        rig.Start().Until(() => rig.Saved.ContainsKey("Ovra.Config.LogLevel"));
        string lifted = Crpyto.Encrypt("""{"force_log_level":false}""");
        rig.Wire.Intercept = sent => sent.Path == "/config/" ? Wiretap.Reply(lifted) : null;

        rig.Start();
        // Read before any frame is stepped, so Debug can only come from the value saved by the
        // first run, even though the rig asks for Error.
        Assert.Equal(LogLevel.Debug, Log.GetLogLevel());
        rig.Until(() => !rig.Saved.ContainsKey("Ovra.Config.LogLevel"));
        Assert.DoesNotContain(rig.Log, line => line.Contains(rig.Backend.Options.Keys.PayloadKey));

        rig.Start();
        Assert.Equal(LogLevel.Error, Log.GetLogLevel());
    }

    [Fact]
    public void Limited_tracking_sends_the_zero_id_everywhere()
    {
        // The fake still hands over its real advertising id together with the false flag, so
        // replacing the id is the SDK's own work.
        using var rig = new SdkRig { Phone = { IsTrackingEnabled = false } };
        rig.StartAndSettle();

        Assert.StartsWith("""{"idfa":"00000000-0000-0000-0000-000000000000",""", Crpyto.Decrypt(rig.Wire.To("/config/")[0].Body));
        Assert.Equal("1", rig.Posted("first_open")[0].GetProperty("user_properties").GetProperty("is_lat").GetString());
    }

    [Fact]
    public void Singletons_survive_a_reload_belong_to_one_app_and_end_with_it()
    {
        using var first = new SdkRig().StartAndSettle();
        var analytics = OvraAnalytics.Instance;
        first.App.ReloadScene();
        first.Advance(0.1);
        Assert.Same(analytics, OvraAnalytics.Instance);
        Assert.Equal("_Ovra_OvraAnalytics", analytics.SceneObject.Name);

        using var second = new SdkRig().StartAndSettle();
        Assert.NotSame(analytics, OvraAnalytics.Instance);
        // The first app is still open here, yet Instance must become null, because it follows the
        // app started last.
        second.App.Quit();
        Assert.Null(OvraAnalytics.Instance);
    }

    [Fact]
    public void The_social_network_is_told_of_every_return_once_it_has_started()
    {
        using var rig = new SdkRig().StartAndSettle();
        var social = new Social();
        int announcements = 0;
        FacebookInitializer.Instance.OnFbInitialized += () => announcements++;

        FacebookInitializer.Instance.Init(social);
        PauseAndResume();
        Assert.Equal((0, 0), (announcements, social.Activations));

        social.IsInitialized = true;
        FacebookInitializer.Instance.Init(social);
        PauseAndResume();
        Assert.Equal((1, 2), (announcements, social.Activations));

        void PauseAndResume()
        {
            rig.App.SetPaused(true);
            rig.App.SetPaused(false);
        }
    }

    /// <summary>A stand-in for the social network's SDK.</summary>
    private sealed class Social : ISocialSdk
    {
        public bool IsInitialized { get; set; }
        public bool LimitAppEventUsage { get; set; }
        public int Activations { get; private set; }

        /// <summary>
        /// Completes at once whatever IsInitialized says, so the first Init reports completion from
        /// a network that has not started and must cause no announcement.
        /// </summary>
        public void Init(Action onComplete) => onComplete();

        public void ActivateApp() => Activations++;
    }
}
