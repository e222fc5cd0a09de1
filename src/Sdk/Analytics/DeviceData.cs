namespace Korvane.Sdk;

/// <summary>The device, as an event describes it.</summary>
internal sealed class DeviceData
{
    public string Model { get; } = SdkPlatform.Current.Facts.Model;
    public string OperatingSystem { get; } = DeviceDataUtil.OperatingSystem;
    public string OperatingSystemVersion { get; } = DeviceDataUtil.OsVersion;
    public string Language { get; } = SdkPlatform.Current.Facts.Language;
    public string DeviceId { get; } = DeviceDataUtil.DeviceId;
    public string WifiState { get; } = NetworkUtils.IsConnectedViaWifi ? "1" : "0";
    public string Carrier { get; } = DeviceUtils.GetCarrier();
    public string Locale { get; } = DeviceUtils.GetLocale();
    public string IsTablet { get; } = DeviceUtils.IsTablet() ? "1" : "0";
}
