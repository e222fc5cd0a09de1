namespace Korvane.Sdk;

/// <summary>The services that the SDK builds on; the game hands them over at the start.</summary>
public sealed record SdkPlatform
{
    private static readonly AppLocal<SdkPlatform?> Slot = new();

    public static SdkPlatform Current
    {
        get => Slot.Value ?? throw new InvalidOperationException("The SDK has not been started.");
        internal set => Slot.Value = value;
    }

    public required DeviceFacts Facts { get; init; }
    public required IDeviceBridge Device { get; init; }
    public required IAdMediation Mediation { get; init; }
    public required IAttribution Attribution { get; init; }
    public required IAnalyticsService Analytics { get; init; }

    /// <summary>Starts the push service; a game that starts it by itself leaves this out.</summary>
    public Action? StartPushService { get; init; }
}
