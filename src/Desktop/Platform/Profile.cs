namespace Korvane.Desktop;

/// <summary>One player's folder, held by one running game at a time.</summary>
public sealed class Profile : IDisposable
{
    /// <summary>What Linux, macOS and Windows answer when somebody else has a file locked.</summary>
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? _lock;

    /// <param name="report">Hears, on any thread, each line that the player should read on the terminal.</param>
    public Profile(string dataFolder, string name, Action<string> report)
    {
        Folder = FolderOf(dataFolder, name);
        try
        {
            // The system lets go of the lock however the process ends.
            Directory.CreateDirectory(Folder);
            _lock = new FileStream(Path.Combine(Folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (LockedCodes.Contains(exception.HResult))
        {
            throw new StartException($"The profile \"{name}\" is in use by another running game. Choose another with --profile.");
        }
        catch (Exception exception) when (Disk.Failed(exception))
        {
            report($"The profile's folder cannot be written. {exception.Message}");
        }

        Settings = new SettingsFile(Path.Combine(Folder, "settings.json"), report);
        Log = new LogFile(Path.Combine(Folder, "game.log"), report);
        Journal = new JournalFile(Path.Combine(Folder, "analytics.jsonl"), report);
    }

    public string Folder { get; }
    public SettingsFile Settings { get; }
    public LogFile Log { get; }
    public JournalFile Journal { get; }

    public static string FolderOf(string dataFolder, string name) => Path.Combine(dataFolder, "profiles", name);

    /// <summary>Waits until everything is written.</summary>
    public void Dispose()
    {
        Settings.Dispose();
        Log.Dispose();
        Journal.Dispose();
        _lock?.Dispose();
    }
}
