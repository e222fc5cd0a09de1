using System.Globalization;

namespace Korvane.Sdk;

/// <summary>The SDK's text helpers.</summary>
public static class StringUtils
{
    /// <summary>A received text with its escaped line breaks made real, or the fallback when there is none.</summary>
    public static string GetValueOrOriginal(string? value, string fallback) =>
        string.IsNullOrEmpty(value) ? fallback : value.Replace(@"\n", "\n").Replace(@"\r", "\r");

    public static string GetAdType(AdUnitType type) => type switch
    {
        AdUnitType.Banner => "banner",
        AdUnitType.Interstitial => "interstitial",
        AdUnitType.Rewarded => "rewarded",
        _ => "",
    };

    internal static string Invariant(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
