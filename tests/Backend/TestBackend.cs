using System.Collections.Concurrent;
using Korvane.Backend;
using Microsoft.Extensions.Time.Testing;

namespace Korvane.Tests;

/// <summary>The real backend on loopback, over a data folder of its own, with a manual clock and cheap password hashes.</summary>
public sealed class TestBackend : IDisposable
{
    private readonly List<BackendHost> _hosts = [];

    public TestBackend(BackendSettings? settings = null)
    {
        Options = new BackendOptions
        {
            DataDirectory = Directory.CreateTempSubdirectory("korvane-").FullName,
            Keys = Keys.Draw(),
            Time = Clock,
            Settings = (settings ?? new BackendSettings()) with { PasswordIterations = 1 },
            Report = Reports.Enqueue,
        };
        Host = StartAnother();
        Client = new BackendClient(Host.Address, Options.Keys);
    }

    public FakeTimeProvider Clock { get; } = new();

    public ConcurrentQueue<string> Reports { get; } = new();

    public BackendOptions Options { get; }

    public BackendHost Host { get; }

    public BackendClient Client { get; }

    /// <summary>Starts a further backend over the same folder, as a second game on the machine does.</summary>
    public BackendHost StartAnother()
    {
        _hosts.Add(BackendHost.Start(Options));
        return _hosts[^1];
    }

    public void Dispose()
    {
        _hosts.ForEach(host => host.Dispose());
        Directory.Delete(Options.DataDirectory, recursive: true);
    }
}
