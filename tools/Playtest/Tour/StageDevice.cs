/*
 * Supplies a device whose settings, log and shell are one object with empty methods, while the
 * clock, seed and display come from the caller.
 */
namespace Korvane.Playtest;

/// <summary>A device that keeps nothing and reaches nothing.</summary>
internal sealed class StageDevice : ISettingsStorage, ILogSink, IShell
{
    public static Device Create(TimeProvider clock, int seed, IDisplay display)
    {
        var nothing = new StageDevice();
        return new Device
        {
            Clock = clock,
            Seed = seed,
            Settings = nothing,
            Log = nothing,
            Display = display,
            Http = new HttpClient(),
            Shell = nothing,
            DataFolder = Path.GetTempPath(),
        };
    }

    /// <summary>
    /// A new empty dictionary each time: what Save was given never comes back, so every start is
    /// without settings.
    /// </summary>
    public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>();

    public void Save(IReadOnlyDictionary<string, object> values) { }

    public void Write(LogKind kind, string message) { }

    public void OpenLink(string url) { }

    public void CopyToClipboard(string text) { }
}
