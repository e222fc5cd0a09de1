using System.Text.Json;

namespace Korvane.Backend;

/// <summary>A running backend, inside the game's process or on its own.</summary>
public sealed class BackendHost : IDisposable
{
    /// <summary>How long requests under way may take to finish when the backend stops.</summary>
    private static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(1);

    private readonly List<Listener> _listeners;
    private readonly Database _database;
    private WebApplication? _web;

    private BackendHost(BackendOptions options, List<Listener> listeners)
    {
        _listeners = listeners;
        _database = new Database(Path.Combine(options.DataDirectory, "backend.db"), options.Time);
        Ready = Task.Run(() => Serve(options));
    }

    /// <summary>The first address listened on, ending in a slash. Requests may be sent at once; early ones wait.</summary>
    public Uri Address => _listeners[0].Address;

    /// <summary>Completes when requests are being answered, or fails with the reason why they never will be.</summary>
    public Task Ready { get; }

    /// <summary>Takes the addresses and returns; the server comes up on a worker thread.</summary>
    /// <exception cref="FormatException">An address is malformed.</exception>
    /// <exception cref="IOException">An address is taken.</exception>
    public static BackendHost Start(BackendOptions options)
    {
        var listeners = new List<Listener>();
        try
        {
            foreach (var url in options.Urls.Split(';', StringSplitOptions.TrimEntries))
            {
                listeners.Add(Listener.Open(url));
            }
        }
        catch
        {
            listeners.ForEach(listener => listener.Dispose());
            throw;
        }

        return new BackendHost(options, listeners);
    }

    /// <summary>Opens the database now rather than at the first request that needs it, and throws if that fails.</summary>
    public void OpenDatabase() => ReadNow(_ => true);

    /// <summary>The analytics events that are still kept, oldest first.</summary>
    public IReadOnlyList<JsonElement> RecentEvents() => ReadNow(EventLog.Recent);

    public void Dispose() => Task.Run(Stop).GetAwaiter().GetResult();

    private T ReadNow<T>(Func<Transaction, T> read) => Task.Run(() => _database.Read(read)).GetAwaiter().GetResult();

    private async Task Serve(BackendOptions options)
    {
        try
        {
            var settings = options.Settings ?? ConfigFiles.Settings();
            var remoteValues = ConfigFiles.RemoteValues();
            _web = WebServer.Build(_listeners, settings);
            _web.Use(new FailureReplies(options.Report).Guard);
            _web.MapGet("/remote-config", context => context.ReplyJson(remoteValues));
            new PublisherRoutes(_database, settings, new PayloadCipher(options.Keys.PayloadKey)).Map(_web);
            new PromoRoutes(_database, settings, Path.Combine(options.DataDirectory, "promo")).Map(_web);
            new GameServerRoutes(_database, options.Keys.ApiKey).Map(_web);
            new SocialRoutes(_database, settings.PasswordIterations).Map(_web);
            new PushRoutes(_database).Map(_web);
            PageRoutes.Map(_web);
            await _web.StartAsync();
        }
        catch (Exception error)
        {
            // Callers are turned away at once rather than left in a queue that nobody serves.
            _listeners.ForEach(listener => listener.Dispose());
            options.Report?.Invoke($"The backend cannot start. {error.Message}");
            throw;
        }
    }

    private async Task Stop()
    {
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (Interlocked.Exchange(ref _web, null) is { } web)
        {
            using var grace = new CancellationTokenSource(StopGrace);
            await web.StopAsync(grace.Token);
            await web.DisposeAsync();
        }

        await _database.Close();
    }
}
