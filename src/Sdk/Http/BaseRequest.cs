using System.Text.Json.Serialization;

namespace Korvane.Sdk;

/// <summary>Who asks: the fields that the consent, configuration and cross-promotion requests share.</summary>
internal abstract class BaseRequest(string? advertisingId)
{
    /// <summary>Where each request puts its own version: after the device's fields and before the game's id.</summary>
    protected const int VersionPosition = 1;

    [JsonPropertyName("idfa")]
    public string? UserAdvertisingId => advertisingId;

    public string BundleId => DeviceDataUtil.BundleId;
    public string Locale => DeviceUtils.GetLocale();

    [JsonPropertyName("os")]
    public string OperatingSystem => DeviceDataUtil.Platform;

    public string AppVersion => DeviceDataUtil.AppVersion;
    public string SdkVersion => DeviceDataUtil.SDKVersion;
    public string DeviceId => DeviceDataUtil.DeviceId;

    [JsonPropertyOrder(VersionPosition + 1)]
    public string VrxId => DeviceDataUtil.GameId;
}
