using System.Threading.Channels;

namespace Korvane.Desktop;

/// <summary>A file of JSON lines, written beside the game. A full file becomes the one older file that is kept.</summary>
public sealed class JournalFile : IEventJournal, IDisposable
{
    private const int LongestBacklog = 4096;

    private readonly Channel<string> _lines =
        Channel.CreateBounded<string>(new BoundedChannelOptions(LongestBacklog) { FullMode = BoundedChannelFullMode.DropOldest });

    private readonly Task _writing;

    public JournalFile(string path, ILogSink log, long largestSize = 1 << 20) =>
        _writing = Task.Run(() => WriteAll(path, log, largestSize));

    public void Append(string line) => _lines.Writer.TryWrite(line);

    public void Dispose()
    {
        _lines.Writer.TryComplete();
        _writing.Wait();
    }

    private async Task WriteAll(string path, ILogSink log, long largestSize)
    {
        bool hasWarned = false;
        await foreach (string line in _lines.Reader.ReadAllAsync())
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= largestSize)
                {
                    file.MoveTo(Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
                }

                File.AppendAllText(path, line + "\n");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (!hasWarned)
                {
                    hasWarned = true;
                    log.Write(LogKind.Warning, $"Analytics events cannot be kept: {exception.Message}");
                }
            }
        }
    }
}
