namespace Korvane.Desktop;

/// <summary>Puts together the real thing for everything that an app takes from outside.</summary>
public static class DesktopDevice
{
    public static Device Create(Profile profile, GameWindow window) => new()
    {
        Clock = TimeProvider.System,
        Seed = Random.Shared.Next(),
        Settings = profile.Settings,
        Log = profile.Log,
        Display = window.Display,

        // A redirect could carry the API key's header to another host.
        Http = new HttpMessageInvoker(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, Proxy = new ProxyUnlessLocal() }),
        Shell = new DesktopShell(window),
        DataFolder = profile.Folder,
    };
}
