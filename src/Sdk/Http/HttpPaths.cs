namespace Korvane.Sdk;

/// <summary>The requests that the publisher's services take.</summary>
public enum RequestType
{
    GDPRGetConsent,
    GDPRSetConsent,
    GetGameConfig,
    Analytics,
    IdentityGeoLocation,
    CrossPromo,
}

/// <summary>The address and the time-out of each kind of request.</summary>
public static class HttpPaths
{
    /// <summary>Empty for an unknown kind, and for a host that is neither https nor on this machine.</summary>
    public static string GetURL(RequestType type)
    {
        var hosts = Settings.Instance.Hosts;
        string url = type switch
        {
            RequestType.GDPRGetConsent => hosts.Consent + "/c",
            RequestType.GDPRSetConsent => hosts.Consent + "/s",
            RequestType.GetGameConfig => hosts.GameConfig,
            RequestType.Analytics => hosts.Analytics + "/v3",
            RequestType.IdentityGeoLocation => hosts.GeoLocation,
            RequestType.CrossPromo => hosts.CrossPromo,
            _ => "",
        };
        return WebRequest.IsSafeAddress(url) ? url : "";
    }

    /// <summary>Short for the requests that the start of adverts and analytics waits for.</summary>
    public static TimeSpan GetTimeout(RequestType type) => TimeSpan.FromSeconds(
        type is RequestType.GDPRGetConsent or RequestType.GetGameConfig or RequestType.IdentityGeoLocation ? 5 : 60);
}
