using System.Text.Json;

namespace Korvane.Desktop;

/// <summary>The saved settings on disk. A save replaces the file in one step; the one before is the last good copy.</summary>
public sealed class SettingsFile : ISettingsStorage, IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(5);

    private readonly string _path;
    private readonly Action<string> _report;
    private readonly BackgroundWriter<IReadOnlyDictionary<string, object>> _writer;

    /// <summary>A damaged file is still in the way, and must not be saved over.</summary>
    private bool _isBlocked;

    /// <param name="retryInterval">
    /// How long a failed save waits for its next try when nothing newer comes; a full disk or a folder taken away may come
    /// right while the game runs.
    /// </param>
    public SettingsFile(string path, Action<string> report, TimeSpan? retryInterval = null)
    {
        (_path, _report) = (path, report);
        _writer = new(
            capacity: 1,
            Write,
            exception => report($"The game cannot be saved, but goes on. {exception.Message}"),
            retryInterval ?? RetryInterval);
    }

    public SavingState State =>
        _isBlocked ? SavingState.Stopped : _writer.IsFailing ? SavingState.Failing : SavingState.Working;

    private string LastGoodPath => Path.ChangeExtension(_path, ".good.json");
    private string DraftPath => Path.ChangeExtension(_path, ".new.json");

    public IReadOnlyDictionary<string, object> Load() => !File.Exists(_path) ? [] : Read(_path) ?? Recover();

    public void Save(IReadOnlyDictionary<string, object> values) => _writer.Post(values);

    /// <summary>Waits for the last save, and gives one that failed another try.</summary>
    public void Dispose() => _writer.Dispose();

    private static Dictionary<string, object>? Read(string path)
    {
        try
        {
            return SettingsJson.Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || Disk.Failed(exception))
        {
            return null;
        }
    }

    private Dictionary<string, object> Recover()
    {
        var lastGood = Read(LastGoodPath);
        string start = lastGood is null ? "Starting afresh." : "Starting from the last good copy.";
        string aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.ChangeExtension(_path, $".damaged-{number}.json"))
            .First(path => !Path.Exists(path));
        try
        {
            Replace(lastGood ?? [], keepOldAs: aside);
            _report($"{_path} is damaged and was set aside as {Path.GetFileName(aside)}. {start}");
        }
        catch (Exception exception) when (Disk.Failed(exception))
        {
            _isBlocked = true;
            _report($"{_path} is damaged and cannot be set aside, so nothing will be saved. {start}");
        }

        return lastGood ?? [];
    }

    private void Write(IReadOnlyDictionary<string, object> values)
    {
        if (!_isBlocked)
        {
            Replace(values, keepOldAs: LastGoodPath);
        }
    }

    private void Replace(IReadOnlyDictionary<string, object> values, string keepOldAs)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            // The settings hold the player's login tokens.
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var draft = new FileStream(DraftPath, options))
        {
            SettingsJson.Write(values, draft);
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(_path))
        {
            File.Replace(DraftPath, _path, keepOldAs);
        }
        else
        {
            File.Move(DraftPath, _path);
        }
    }
}
