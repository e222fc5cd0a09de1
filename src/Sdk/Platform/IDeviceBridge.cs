namespace Korvane.Sdk;

/// <summary>The kind of network that the device is on.</summary>
public enum Reachability
{
    None,
    Carrier,
    LocalArea,
}

/// <summary>What the SDK asks of the device while it runs.</summary>
public interface IDeviceBridge
{
    Reachability Reachability { get; }

    /// <summary>Answers later with the id and whether tracking is enabled; false when there is no id to ask for.</summary>
    bool RequestAdvertisingId(Action<string, bool> answer);

    /// <summary>The default locale's country code, if there is one.</summary>
    string? GetCountry();

    string? GetCarrier();

    bool IsAppInstalled(string packageId);

    /// <summary>Posts a body even while the app is paused, and reports nothing back.</summary>
    void SendInBackground(string url, string body);

    /// <summary>Opens a web page, or a store page given as a market:// address.</summary>
    void OpenUrl(string url);
}
