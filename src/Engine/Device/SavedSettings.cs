namespace Korvane.Engine;

/// <summary>The persistent key-value store.</summary>
/// <remarks>
/// A value of the wrong type reads as its default. The writes of one frame are flushed together at its end, so nobody has to
/// ask for it.
/// </remarks>
public static class SavedSettings
{
    private static SettingsStore Store => App.Current.Settings;

    public static bool HasKey(string key) => Store.Read(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Read(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Read(key) switch
    {
        float number => number,
        int number => number,
        _ => fallback,
    };

    public static string GetString(string key, string fallback = "") => Store.Read(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Write(key, value);

    public static void SetFloat(string key, float value) => Store.Write(key, value);

    public static void SetString(string key, string value) => Store.Write(key, value);

    public static void DeleteKey(string key) => Store.Delete(key);
}
