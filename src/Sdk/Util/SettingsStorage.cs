namespace Korvane.Sdk;

/// <summary>The SDK's way to the saved settings, which reach the disk at the end of the frame or on pause.</summary>
public sealed class SettingsStorage : AutoSingleton<SettingsStorage>
{
    private SettingsStorage()
    {
    }

    public bool HasKey(string key) => SavedSettings.HasKey(key);

    public int GetInt(string key, int fallback = 0) => SavedSettings.GetInt(key, fallback);

    public float GetFloat(string key, float fallback = 0) => SavedSettings.GetFloat(key, fallback);

    public string GetString(string key, string fallback = "") => SavedSettings.GetString(key, fallback);

    public void SetInt(string key, int value) => SavedSettings.SetInt(key, value);

    public void SetFloat(string key, float value) => SavedSettings.SetFloat(key, value);

    public void SetString(string key, string value) => SavedSettings.SetString(key, value);

    public void Delete(string key) => SavedSettings.DeleteKey(key);
}
