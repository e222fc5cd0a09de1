namespace Korvane.Sdk;

/// <summary>The SDK's self-start.</summary>
public static class AutoInitialize
{
    private static readonly string[] StartUpTemplates =
        ["Prefabs/Ovra", "Prefabs/GDPRCanvas", "Prefabs/BannerBackground", "Prefabs/Attribution"];

    /// <summary>Call once, before the first scene is built. From here on the SDK runs by itself.</summary>
    /// <param name="platform">The services that the SDK builds on.</param>
    /// <param name="settings">Without them the SDK starts with empty settings.</param>
    /// <param name="templates">The SDK's own objects, by resource name.</param>
    public static void OnLoadBeforeScene(SdkPlatform platform, Settings? settings, params IReadOnlyList<Template> templates)
    {
        SdkPlatform.Current = platform;
        Settings.NullableInstance = settings;
        foreach (string name in StartUpTemplates)
        {
            templates.FirstOrDefault(template => template.Name == name)?.Instantiate();
        }
    }
}
