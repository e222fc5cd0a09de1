/*
 * Finds the remote keys by reflection and converts their texts into typed values.
 * FirebaseController seeds RemoteConfig from Keys and BuiltIn, then sends each text through Parse,
 * where null means refused. Problem uses the same Parse to explain a refusal, but checks the key
 * first, because Parse throws on an unknown one.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Korvane.Game;

/// <summary>The remote keys with their types and built-in defaults, and how a text becomes a key's value.</summary>
public static class RemoteTable
{
    /// <summary>
    /// Marking a public static property with RemoteAttribute is enough to add a key; its name is
    /// the key and its type steers Parse.
    /// </summary>
    private static readonly Dictionary<string, (Type Type, RemoteAttribute Rule)> Entries = typeof(FirebaseController)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.IsDefined(typeof(RemoteAttribute)))
        .ToDictionary(
            property => property.Name, property => (property.PropertyType, property.GetCustomAttribute<RemoteAttribute>()!));

    public static IReadOnlyCollection<string> Keys => Entries.Keys;

    /// <summary>Why a value cannot be set for a key, or nothing when it can.</summary>
    public static string? Problem(string key, string value) =>
        !Entries.ContainsKey(key) ? $"'{key}' is not a remote value"
        : Parse(key, value) is null ? $"{key} takes {Expectation(key)}"
        : null;

    /// <summary>
    /// Three defaults depend on the run's options, so no attribute can hold them. A flag's default
    /// must be written as 1 or 0, since true would become "True", which Parse refuses.
    /// </summary>
    internal static string BuiltIn(string key) => key switch
    {
        nameof(FirebaseController.ServerApiHost) => GameOptions.Current.Url("Prod/"),
        nameof(FirebaseController.ServerApiToken) => GameOptions.Current.ApiKey,
        nameof(FirebaseController.InviteLink) => GameOptions.Current.Url("invite"),
        _ => Convert.ToString(Entries[key].Rule.BuiltIn, CultureInfo.InvariantCulture)!,
    };

    /// <summary>The value that a text stands for, or nothing when it does not fit the key.</summary>
    internal static object? Parse(string key, string text)
    {
        var (type, rule) = Entries[key];
        if (type == typeof(string))
        {
            // The group keeps both anchors around a shape with alternatives, and \z, unlike $,
            // refuses a trailing line break.
            bool hasShape = rule.Shape is null || Regex.IsMatch(text, $@"^(?:{rule.Shape})\z");
            return hasShape && (!rule.IsAddress || WebRequest.IsSafeAddress(text)) ? text : null;
        }

        if (type == typeof(float))
        {
            bool parses = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number);
            // NaN fails both comparisons and is refused. "1,5" does not parse at all, as the style
            // allows no group separators.
            return parses && number >= rule.Min && number <= rule.Max ? number : null;
        }

        if (!long.TryParse(text, CultureInfo.InvariantCulture, out long wide))
        {
            return null;
        }

        // An integer keeps the low 32 bits, so 4294967297 reads as 1. A flag is judged by the full
        // number: 1 is on, any other whole number off.
        int whole = unchecked((int)wide);
        return type == typeof(bool) ? wide == 1 : whole >= rule.Min && whole <= rule.Max ? whole : null;
    }

    /// <summary>The key is an integer or a flag, and the text is neither.</summary>
    internal static bool LacksWholeNumber(string key, string text) =>
        (Entries[key].Type == typeof(int) || Entries[key].Type == typeof(bool))
        && !long.TryParse(text, CultureInfo.InvariantCulture, out _);

    private static string Expectation(string key)
    {
        var (type, rule) = Entries[key];
        // The range is named only where the rule sets a Min.
        string range = rule.Min > int.MinValue ? FormattableString.Invariant($" from {rule.Min} to {rule.Max}") : "";
        return type == typeof(bool) ? "1 for on or 0 for off"
            : type == typeof(int) ? "a whole number" + range
            : type == typeof(float) ? "a number" + range
            : rule.IsAddress ? "an https address, or an http address on this machine"
            : rule.BuiltIn is null ? "printable characters without blanks"
            : $"a list like {rule.BuiltIn}";
    }
}
