namespace Korvane.Sdk;

/// <summary>What does not change about the device and the application during a run.</summary>
public sealed record DeviceFacts
{
    public required string ProductName { get; init; }
    public required string BundleId { get; init; }
    public required string AppVersion { get; init; }
    public required string EngineVersion { get; init; }
    public required string DeviceId { get; init; }
    public required string Model { get; init; }
    public required string OperatingSystem { get; init; }

    /// <summary>Such as "Android".</summary>
    public required string PlatformName { get; init; }

    /// <summary>The system language's name in English.</summary>
    public required string Language { get; init; }

    public required bool IsPhonePlatform { get; init; }
    public Vector2 ScreenSize { get; init; } = Screen.Size;
    public float Dpi { get; init; } = Screen.Dpi;

    /// <summary>Pixels at the foot of the screen that the system keeps for itself.</summary>
    public float BottomInset { get; init; }
}
