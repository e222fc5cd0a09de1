namespace Korvane.Desktop;

/// <summary>Puts together the real thing for everything that an app takes from outside.</summary>
public sealed class DesktopDevice(Profile profile) : IDisposable
{
    // A redirect could carry the API key's header to another host.
    private readonly DesktopNetwork _network = new(new HttpMessageInvoker(
        new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, Proxy = new ProxyUnlessLocal() }));

    private readonly DesktopNotifier _notifier = new(TimeProvider.System, profile.Log);

    public Device Create(GameWindow window) => new()
    {
        Clock = TimeProvider.System,
        Seed = Random.Shared.Next(),
        Settings = profile.Settings,
        Log = profile.Log,
        Journal = profile.Journal,
        Display = window,
        Http = _network.Http,
        Network = _network,
        Notifier = _notifier,
        Video = new FfmpegDecoder(),
        Shell = new DesktopShell(window),
        Locale = Environment.GetEnvironmentVariable("LANG") ?? "",
        DataFolder = profile.Folder,
    };

    public void Dispose()
    {
        _notifier.Dispose();
        _network.Dispose();
    }
}
