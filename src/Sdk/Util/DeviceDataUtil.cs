namespace Korvane.Sdk;

/// <summary>The facts about the device and the application that go with requests and events.</summary>
public static class DeviceDataUtil
{
    public const string Platform = "android";
    public const string SDKVersion = Version.Number;

    public static string AppVersion => Facts.AppVersion;
    public static string BundleId => Facts.BundleId;
    public static string DeviceId => Facts.DeviceId;
    public static string GameId => Settings.Instance.VrxGameId;
    public static string EngineVersion => Facts.EngineVersion;
    public static string OperatingSystem => Facts.OperatingSystem;
    public static string OsVersion => "Android " + OperatingSystem.Split(' ')[^1];

    private static DeviceFacts Facts => SdkPlatform.Current.Facts;
}
