namespace Korvane.Desktop;

/// <summary>The profile's log. When it is full it becomes the one older log that is kept.</summary>
public sealed class LogFile : ILogSink, IDisposable
{
    /// <summary>Bytes.</summary>
    public const int LargestSize = 1 << 20;

    private const int LongestMessage = 16 << 10;
    private const int MostWaiting = 4096;

    private readonly string _path;
    private readonly BackgroundWriter<(DateTimeOffset Time, LogKind Kind, string Message)> _writer;

    public LogFile(string path, Action<string> report)
    {
        _path = path;
        _writer = new(MostWaiting, Append, exception => report($"The log cannot be written. {exception.Message}"));
    }

    public void Write(LogKind kind, string message) => _writer.Post((DateTimeOffset.UtcNow, kind, message));

    public void Dispose() => _writer.Dispose();

    private void Append((DateTimeOffset Time, LogKind Kind, string Message) entry)
    {
        // Indenting further lines keeps a message from outside from passing for an entry of its own.
        string message = entry.Message[..Math.Min(entry.Message.Length, LongestMessage)].ReplaceLineEndings("\n    ");
        Disk.AppendLine(_path, $"{entry.Time.ToLocalTime():yyyy-MM-dd HH:mm:ss.fff} {entry.Kind}: {message}", LargestSize);
    }
}
