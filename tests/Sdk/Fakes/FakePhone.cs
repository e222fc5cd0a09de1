/*
 * Plays the device, the analytics service and the attribution service in one object, so a test can
 * set what the phone answers and read back what it was told. SdkRig passes the same instance for
 * all three roles and keeps it across restarts, so its lists go on growing from one run to the
 * next.
 */
using Korvane.Sdk;

namespace Korvane.Tests;

/// <summary>A device, with its analytics and attribution services, that obeys a test and remembers what it is told.</summary>
public sealed class FakePhone : IDeviceBridge, IAnalyticsService, IAttribution
{
    public const string AdvertisingId = "11111111-2222-3333-4444-555555555555";

    public DeviceFacts Facts { get; set; } = new()
    {
        ProductName = "Test Game",
        BundleId = "com.test.game",
        AppVersion = "1.2",
        EngineVersion = "9.9",
        DeviceId = "device-1",
        Model = "Slab",
        OperatingSystem = "Android OS 11",
        PlatformName = "Android",
        Language = "English",
        IsPhonePlatform = true,
    };

    public Reachability Reachability { get; set; } = Reachability.LocalArea;
    public bool IsTrackingEnabled { get; set; } = true;
    public UserAttribution? Attribution => null;
    public List<string> InstalledApps { get; } = [];
    public List<string> OpenedUrls { get; } = [];
    public List<(string Url, string Body)> BackgroundPosts { get; } = [];
    public List<(string Name, IReadOnlyList<(string Key, object Value)> Parameters)> Mirrored { get; } = [];
    public List<AttributionEvent> Attributed { get; } = [];

    public bool RequestAdvertisingId(Action<string, bool> answer)
    {
        // The answer goes through the dispatcher of the current app, so it does not arrive inside
        // this call, and an app must be running. The tracking flag is read when the answer is
        // delivered, not when it is asked for.
        App.Current.Dispatcher.Enqueue(() => answer(AdvertisingId, IsTrackingEnabled));
        return true;
    }

    public string GetCountry() => "US";

    /// <summary>
    /// Throws instead of naming a carrier, so a caller has to handle the exception.
    /// </summary>
    public string GetCarrier() => throw new NotSupportedException();

    public bool IsAppInstalled(string packageId) => InstalledApps.Contains(packageId);

    /// <summary>
    /// Only keeps the post; a test that wants it to reach the backend must send it itself.
    /// </summary>
    public void SendInBackground(string url, string body) => BackgroundPosts.Add((url, body));

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void SetCollectionEnabled(bool enabled)
    {
    }

    public void LogEvent(string name, params IReadOnlyList<(string Key, object Value)> parameters) =>
        Mirrored.Add((name, parameters));

    /// <summary>
    /// Leaves a made-up "start" event in the list of tracked events, so tests can see the start and
    /// its place in the order.
    /// </summary>
    public void Start(AttributionConfig config) => Attributed.Add(new AttributionEvent("start"));

    public void TrackEvent(AttributionEvent trackedEvent) => Attributed.Add(trackedEvent);

    public void TrackAdRevenue(string source, string impressionJson) => Attributed.Add(new AttributionEvent("revenue"));
}
