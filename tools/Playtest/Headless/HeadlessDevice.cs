using Microsoft.Extensions.Time.Testing;

namespace Korvane.Playtest;

/// <summary>A device with a manual clock that keeps in memory whatever the game writes, opens or copies.</summary>
public sealed class HeadlessDevice : ISettingsStorage, ILogSink, IShell, IDisplay, IDisposable
{
    /// <summary>Lines; long runs keep only the newest part of the log.</summary>
    private const int LogLimit = 20_000;

    private bool _lastSaveFailed;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 9, 5, 14, 0, 0, TimeSpan.Zero));
    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), "korvane-" + Path.GetRandomFileName());

    /// <summary>The settings as they would be on disk.</summary>
    public Dictionary<string, object> Saved { get; private set; } = [];

    /// <summary>
    /// What the disk does with saves. Unless they work, <see cref="Saved"/> keeps the last good one; failing shows from the
    /// next save on, as on a disk that fills up, and stopped shows at once, as on a damaged file that cannot be set aside.
    /// </summary>
    public SavingState Saving { get; set; }

    public int RefusedSaves { get; private set; }

    public HeadlessServices Services { get; } = new();
    public List<string> Log { get; } = [];
    public List<string> OpenedLinks { get; } = [];
    public string? Clipboard { get; private set; }

    /// <param name="seed">The seed of the game's dice.</param>
    /// <param name="display">Draws the frames; without one nothing is drawn.</param>
    /// <param name="network">Carries the requests; without one each fails at once.</param>
    public Device Build(int seed = 1, IDisplay? display = null, HttpMessageHandler? network = null) => new()
    {
        Clock = Clock,
        Seed = seed,
        Settings = this,
        Log = this,
        Shell = this,
        Display = display ?? this,
        Http = new HttpMessageInvoker(network ?? new NoNetwork()),
        Video = new Desktop.FfmpegDecoder(),
        Network = Services,
        Notifier = Services,
        Journal = Services,
        DataFolder = DataFolder,
    };

    public void Dispose()
    {
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    IReadOnlyDictionary<string, object> ISettingsStorage.Load() => Saved;

    SavingState ISettingsStorage.State =>
        Saving == SavingState.Stopped ? Saving : _lastSaveFailed ? SavingState.Failing : SavingState.Working;

    void ISettingsStorage.Save(IReadOnlyDictionary<string, object> values)
    {
        _lastSaveFailed = Saving != SavingState.Working;
        if (_lastSaveFailed)
        {
            RefusedSaves++;
        }
        else
        {
            Saved = new(values);
        }
    }

    void ILogSink.Write(LogKind kind, string message)
    {
        Log.RemoveRange(0, Log.Count >= LogLimit ? LogLimit / 2 : 0);
        Log.Add(message);
    }

    void IShell.OpenLink(string url) => OpenedLinks.Add(url);

    void IShell.CopyToClipboard(string text) => Clipboard = text;

    void IDisplay.Draw(Scene scene)
    {
    }

    void IDisplay.CopyPixels(RenderTexture? source, Rect part, Texture2D target)
    {
    }

    /// <summary>Refuses every connection.</summary>
    private sealed class NoNetwork : HttpMessageHandler
    {
        // Events get an empty reply, which drops them: a long run would otherwise spend its time resending them.
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            request.RequestUri!.AbsolutePath.StartsWith("/analytics/", StringComparison.Ordinal)
                ? Task.FromResult(new HttpResponseMessage())
                : Task.FromException<HttpResponseMessage>(new HttpRequestException("Connection refused"));
    }
}
