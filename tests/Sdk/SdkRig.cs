using System.Diagnostics;
using System.Text.Json;
using Korvane.Backend;
using Korvane.Sdk;
using Microsoft.Extensions.Time.Testing;

namespace Korvane.Tests;

/// <summary>The SDK alone, with its screens, on a fake phone and against the real backend on loopback.</summary>
public sealed class SdkRig(BackendSettings? backendSettings = null) : IDisposable
{
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly HeadlessDevice _device = new();
    private App? _app;

    public TestBackend Backend { get; } = new(backendSettings);
    public FakeTimeProvider Clock => _device.Clock;
    public Wiretap Wire { get; } = new();
    public FakePhone Phone { get; } = new();
    public FakeMediation Mediation { get; private set; } = new();
    public Dictionary<string, object> Saved => _device.Saved;
    public List<string> Log => _device.Log;

    public bool DebugMode { get; set; }
    public string? PayloadKey { get; set; }
    public LogLevel LogLevel { get; set; } = LogLevel.Info;

    public App App => _app!;
    public string DataFolder => _device.DataFolder;

    /// <summary>Starts a run, after ending the one before.</summary>
    public SdkRig Start()
    {
        _app?.Quit();
        Wire.Sent.Clear();
        Mediation = new FakeMediation();
        _app = new App(_device.Build(network: Wire), StartSdk, () => CrossPromotionBuilder.Build());
        _app.Faulted += fault => throw new InvalidOperationException("The SDK let an exception escape.", fault);
        return this;
    }

    /// <summary>Starts a run and lets it get as far as the start of adverts and of its session.</summary>
    public SdkRig StartAndSettle()
    {
        Start().Until(() => Mediation.Config is not null && Posted("session_start").Count > 0);
        return this;
    }

    public void Advance(double seconds)
    {
        for (int i = 0; i < Math.Round(seconds / Frame.TotalSeconds); i++)
        {
            Clock.Advance(Frame);
            App.Step();
        }
    }

    /// <summary>Steps frames of no length, so that the network can answer without game time passing.</summary>
    public void Until(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, "Waited in vain. The log:\n" + string.Join('\n', Log));
            App.Step();
            Thread.Sleep(1);
        }
    }

    public void Tap(Widget widget)
    {
        Advance(0.3);
        App.Input.Point(widget.Rect.WorldCenter, down: true);
        App.Input.Point(widget.Rect.WorldCenter, down: false);
        Advance(0.06);
    }

    /// <summary>Taps the showing button that carries these words.</summary>
    public void Tap(string words) =>
        Tap(Scene.FindAll<Text>().Single(text => text.Value == words && text.SceneObject.GetInParents<Button>() is not null));

    /// <summary>The events of a type that this run has posted in the foreground, whatever became of them.</summary>
    public List<JsonElement> Posted(string type) =>
    [
        .. Wire.To("/analytics/v3")
            .Where(request => request.ContentType == "text/plain" && Crpyto.Decrypt(request.Headers["X-Payload-Type"]) == type)
            .Select(request => JsonElement.Parse(DebugMode ? request.Body : Crpyto.Decrypt(request.Body))),
    ];

    /// <summary>The events of a type that the backend holds.</summary>
    public List<JsonElement> Kept(string type) =>
        [.. Backend.Host.RecentEvents().Where(kept => kept.GetProperty("event_type").GetString() == type)];

    public string DataOfOnly(string type) => Assert.Single(Posted(type)).GetProperty("event_data").GetRawText();

    public void Dispose()
    {
        _app?.Quit();
        Wire.Dispose();
        Backend.Dispose();
        _device.Dispose();
    }

    private void StartSdk() => AutoInitialize.OnLoadBeforeScene(
        new SdkPlatform { Facts = Phone.Facts, Device = Phone, Mediation = Mediation, Attribution = Phone, Analytics = Phone },
        new Settings
        {
            VrxGameId = "game-7",
            Hosts = ServicesScene.HostsOn(Backend.Host.Address),
            PayloadKey = PayloadKey ?? Backend.Options.Keys.PayloadKey,
            DebugMode = DebugMode,
            LogLevel = LogLevel,
            UseCrossPromotion = true,
            AndroidBannerAdUnitId = "Banner",
            AndroidInterstitialAdUnitId = "Interstitial",
            AndroidRewardedVideoAdUnitId = "Rewarded",
            AdMobAndroidAppId = "network-1",
            AttributionAppToken = "token",
            AttributionRewardedImpressionEvent = "seen-rewarded",
        },
        ServicesScene.SdkTemplates());
}
