using System.Collections.Concurrent;
using Korvane.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Korvane.Tests;

public sealed class DeviceServiceTests : IDisposable, ILogSink
{
    private readonly string _folder = Directory.CreateTempSubdirectory("korvane-").FullName;
    private readonly ConcurrentQueue<string> _log = new();

    void ILogSink.Write(LogKind kind, string message) => _log.Enqueue(message);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_journal_keeps_the_latest_lines_within_its_size()
    {
        string path = Path.Combine(_folder, "analytics.jsonl");
        using (var journal = new JournalFile(path, _log.Enqueue, largestSize: 100))
        {
            Enumerable.Range(0, 200).ToList().ForEach(i => journal.Append($$"""{"n":{{i}}}"""));
        }

        Assert.Equal("""{"n":199}""", File.ReadLines(path).Last());
        Assert.InRange(new DirectoryInfo(_folder).GetFiles().Sum(file => file.Length), 100, 200);
    }

    [Fact]
    public void Without_a_desktop_notifier_a_notification_is_logged_at_its_time_unless_it_was_cancelled()
    {
        var clock = new FakeTimeProvider();
        using var notifier = new DesktopNotifier(clock, this, program: "no-such-notifier");
        notifier.Schedule(new LocalNotification("Title", "early", clock.GetUtcNow().AddHours(1), "", ""));
        notifier.Schedule(new LocalNotification("Title", "late", clock.GetUtcNow().AddHours(2), "", ""));

        clock.Advance(TimeSpan.FromMinutes(59));
        Assert.Empty(_log);
        clock.Advance(TimeSpan.FromMinutes(1));
        notifier.CancelAll();
        clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(["Notification: Title: early"], _log);
    }

    [Fact]
    public void Without_ffmpeg_a_video_ends_in_an_error()
    {
        using var stream = new FfmpegDecoder(program: "no-such-decoder").Open("clip.mp4", 16, 16, 24);
        Assert.True(SpinWait.SpinUntil(() => stream.Error is not null, TimeSpan.FromSeconds(30)));
    }
}
