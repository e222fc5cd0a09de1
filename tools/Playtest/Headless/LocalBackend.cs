using Korvane.Backend;

namespace Korvane.Playtest;

/// <summary>The real backend on loopback, over a temporary folder and with keys of its own.</summary>
public class LocalBackend : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly List<BackendHost> _hosts = [];

    /// <param name="adjust">Changes the options that it would otherwise start with.</param>
    public LocalBackend(Func<BackendOptions, BackendOptions>? adjust = null)
    {
        var options = new BackendOptions { DataDirectory = _folder.Path, Keys = Keys.Draw() };
        Options = adjust?.Invoke(options) ?? options;
        Host = StartAnother();
    }

    public BackendOptions Options { get; }
    public BackendHost Host { get; }

    /// <summary>The set-up of a game that talks to this backend.</summary>
    public GameSetup Setup =>
        new() { Backend = Host.Address, ApiKey = Options.Keys.ApiKey, PayloadKey = Options.Keys.PayloadKey };

    /// <summary>Starts a further backend over the same folder, as a second game on the machine does.</summary>
    public BackendHost StartAnother()
    {
        _hosts.Add(BackendHost.Start(Options));
        return _hosts[^1];
    }

    public void Dispose()
    {
        _hosts.ForEach(host => host.Dispose());
        _folder.Dispose();
    }
}
