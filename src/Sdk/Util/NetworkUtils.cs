namespace Korvane.Sdk;

/// <summary>Whether there is a network at all.</summary>
public static class InternetConnectionUtils
{
    public static bool IsConnected => SdkPlatform.Current.Device.Reachability != Reachability.None;
}

/// <summary>Which kind of network there is.</summary>
public static class NetworkUtils
{
    public static bool IsConnectedViaWifi => SdkPlatform.Current.Device.Reachability == Reachability.LocalArea;
    public static bool IsConnectedViaCarrier => SdkPlatform.Current.Device.Reachability == Reachability.Carrier;
}
