using System.Text.Json.Serialization;

namespace Korvane.Sdk;

/// <summary>The application, as an event describes it.</summary>
internal sealed class AppInfo
{
    public string Id { get; } = DeviceDataUtil.BundleId;
    public string AppVersion { get; } = DeviceDataUtil.AppVersion;

    [JsonPropertyName("unity_version")]
    public string EngineVersion { get; } = DeviceDataUtil.EngineVersion;

    public string SdkVersion { get; } = DeviceDataUtil.SDKVersion;
    public string GameId { get; } = DeviceDataUtil.GameId;
}
