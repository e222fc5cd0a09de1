namespace Korvane.Sdk;

/// <summary>A label whose own text is an address.</summary>
public sealed class UILinkText : Widget
{
    public required Text _text;

    public void OnClick() => Open(_text.Value);

    /// <summary>Links can come from a service, so only https, and http on this machine, are opened.</summary>
    internal static void Open(string? url)
    {
        if (WebRequest.IsSafeAddress(url))
        {
            SdkPlatform.Current.Device.OpenUrl(url!);
        }
        else
        {
            Log.Warn("Refused the unsafe address " + url);
        }
    }
}
