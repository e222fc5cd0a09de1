/*
 * Answers questions about the device from SdkPlatform.Current, which must be set first.
 */
namespace Korvane.Sdk;

/// <summary>Questions and errands for the device.</summary>
public static class DeviceUtils
{
    private const string Unknown = "unknown";
    private const float LongestPhoneSide = 799;
    private const float SmallestTabletInches = 6.5f;

    private static IDeviceBridge Bridge => SdkPlatform.Current.Device;

    /// <summary>The country code, not the language.</summary>
    public static string GetLocale() => OrUnknown(Bridge.GetCountry);

    public static string GetCarrier() => OrUnknown(Bridge.GetCarrier);

    public static bool IsTablet()
    {
        var facts = SdkPlatform.Current.Facts;
        // By example, 1200 x 2000 pixels have a diagonal of about 2332: at 320 dpi that is 7.3
        // inches, a tablet, but at 420 dpi 5.6 inches, a phone.
        return Math.Max(facts.ScreenSize.X, facts.ScreenSize.Y) > LongestPhoneSide
            && facts.IsPhonePlatform
            && facts.ScreenSize.Length() / facts.Dpi >= SmallestTabletInches;
    }

    public static void StartOvraService(string url, string body) => Bridge.SendInBackground(url, body);

    public static bool IsVrxAppInstalled(string packageId) => Bridge.IsAppInstalled(packageId);

    /// <summary>
    /// Takes a delegate so that an exception from the query is caught here. Bridge is read before
    /// the call, so its exception still reaches the caller.
    /// </summary>
    private static string OrUnknown(Func<string?> ask)
    {
        try
        {
            return ask() ?? Unknown;
        }
        catch (Exception)
        {
            return Unknown;
        }
    }
}
