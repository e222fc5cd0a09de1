/*
 * Supplies the SDK with facts about the machine, network and locale, and carries out its requests
 * to post data and open links. Most answers are read afresh from the device or the game's
 * constants. The two ids come from KeptId, which draws one on first use and saves it.
 */
using System.Runtime.InteropServices;
using Korvane.Sdk;

namespace Korvane.Game;

/// <summary>Answers the SDK's questions about the device. Its ids are drawn for each profile, never the hardware's.</summary>
public sealed class DeviceBridge(Device device, GameOptions options) : IDeviceBridge
{
    private const string DeviceIdKey = "Device.Id";
    private const string AdvertisingIdKey = "Device.AdvertisingId";
    private const string StoreScheme = "market://";

    /// <summary>
    /// A backend on this same machine can be reached without a network, so a loopback address
    /// counts as connected.
    /// </summary>
    public Reachability Reachability =>
        options.Backend.IsLoopback || device.Network.IsAvailable ? Reachability.LocalArea : Reachability.None;

    public DeviceFacts ReadFacts() => new()
    {
        ProductName = KorvaneGame.ProductName,
        BundleId = KorvaneGame.Identifier,
        AppVersion = KorvaneGame.Version,
        EngineVersion = typeof(App).Assembly.GetName().Version!.ToString(3),
        DeviceId = KeptId(DeviceIdKey),
        Model = $"Desktop {RuntimeInformation.OSArchitecture}",
        OperatingSystem = Environment.OSVersion.VersionString,
        PlatformName = "Desktop",
        Language = LanguageName(device.Locale.Split('_', '-', '.')[0]),
        IsPhonePlatform = false,
    };

    public bool RequestAdvertisingId(Action<string, bool> answer)
    {
        // The answer is queued on the dispatcher, so a caller gets its return value before the
        // callback runs.
        App.Current.Dispatcher.Enqueue(() => answer(KeptId(AdvertisingIdKey), true));
        return true;
    }

    /// <summary>
    /// Takes exactly two parts, the second of two characters: "en_US.UTF-8" gives "US", while "en",
    /// "es_419" and "zh_Hans_CN" give null.
    /// </summary>
    public string? GetCountry() =>
        device.Locale.Split('.', '@')[0].Split('_', '-') is [_, { Length: 2 } country] ? country : null;

    public string? GetCarrier() => null;

    public bool IsAppInstalled(string packageId) => packageId == KorvaneGame.Identifier;

    public void SendInBackground(string url, string body) => device.Network.PostInBackground(url, body);

    public void OpenUrl(string url) => device.Shell.OpenLink(
        url.StartsWith(StoreScheme, StringComparison.Ordinal) ? options.Url("store/apps/") + url[StoreScheme.Length..] : url);

    private static string KeptId(string key)
    {
        // An empty setting means no id has been drawn yet. Once saved, the same id is returned
        // each time, and clearing the setting leads to a new one.
        if (SavedSettings.GetString(key).Length == 0)
        {
            SavedSettings.SetString(key, Guid.NewGuid().ToString());
        }

        return SavedSettings.GetString(key);
    }

    private static string LanguageName(string code) => code switch
    {
        "en" => "English",
        "de" => "German",
        "es" => "Spanish",
        "fr" => "French",
        "it" => "Italian",
        "ja" => "Japanese",
        "ko" => "Korean",
        "nl" => "Dutch",
        "pl" => "Polish",
        "pt" => "Portuguese",
        "ru" => "Russian",
        "tr" => "Turkish",
        "zh" => "Chinese",
        _ => "Unknown",
    };
}
