/*
 * Records what the SDK asks of its mediation and raises the mediation's events only when a test
 * calls FinishStarting, Report or Track. Nothing follows by itself from Initialize, Load or Show,
 * so a test decides whether and when an answer comes.
 */
using Korvane.Sdk;

namespace Korvane.Tests;

/// <summary>A mediation that reports nothing until a test says so. Its units are named after their types.</summary>
public sealed class FakeMediation : IAdMediation
{
    public event Action? Initialized;

    public event Action<AdReport>? Reported;

    public event Action<string, ImpressionData>? ImpressionTracked;

    public string Name => "fake";
    public MediationConfig? Config { get; private set; }
    public bool? Consent { get; private set; }
    public List<(string Unit, float At)> Loads { get; } = [];
    public List<string> Shown { get; } = [];

    public void FinishStarting() => Initialized?.Invoke();

    /// <summary>
    /// The unit is the type's name as text, so it matches the SDK's settings only while SdkRig uses
    /// those names as unit ids.
    /// </summary>
    public void Report(AdUnitType type, AdEvent news) => Reported?.Invoke(new AdReport(type, $"{type}", news) { Height = 150 });

    public void Track(string unit, ImpressionData data) => ImpressionTracked?.Invoke(unit, data);

    public void Initialize(MediationConfig config) => Config = config;

    public void SetConsent(bool granted) => Consent = granted;

    public void Load(string unit) => Loads.Add((unit, Time.Now));

    public bool IsReady(string unit) => true;

    public void Show(string unit, string placement) => Shown.Add(unit);

    public void RequestBanner(string unit, Vector2 largestSize) => Shown.Add(unit);

    /// <summary>
    /// Takes out one entry, so a unit requested twice still counts as shown.
    /// </summary>
    public void HideBanner(string unit) => Shown.Remove(unit);

    public void InitializeNetwork(string initializer)
    {
    }

    public void Register(AdUnitType type, string unit)
    {
    }

    public void Destroy(string unit) => Shown.Remove(unit);
}
