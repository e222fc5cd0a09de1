namespace Korvane.Desktop;

/// <summary>The profile's analytics events, as JSON lines. When it is full it becomes the one older file that is kept.</summary>
public sealed class JournalFile(string path, Action<string> report, int largestSize = 1 << 20) : IEventJournal, IDisposable
{
    private const int MostWaiting = 4096;

    private readonly BackgroundWriter<string> _writer = new(
        MostWaiting,
        line => Disk.AppendLine(path, line, largestSize),
        exception => report($"Analytics events cannot be kept. {exception.Message}"));

    public void Append(string line) => _writer.Post(line);

    public void Dispose() => _writer.Dispose();
}
