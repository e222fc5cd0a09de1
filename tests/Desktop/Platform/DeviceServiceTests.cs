/*
 * Tests the journal, the notifications and the video decoder without the desktop programs that
 * they would call. The class is itself the log that the notifier writes to, and the queue can take
 * lines from several threads. Where a program is needed, FakeProgram installs a script that
 * records its arguments, and LastCall reads them back. Notifications wait on a fake clock, so
 * hours pass at once.
 */
using System.Collections.Concurrent;
using Korvane.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Korvane.Tests;

/// <summary>What stands in for a phone's services on the desktop.</summary>
public sealed class DeviceServiceTests : IDisposable, ILogSink
{
    private readonly TemporaryFolder _folder = new();
    private readonly ConcurrentQueue<string> _log = new();

    void ILogSink.Write(LogKind kind, string message) => _log.Enqueue(message);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_journal_keeps_the_latest_lines_within_its_size()
    {
        string path = _folder.PathOf("analytics.jsonl");
        using (var journal = new JournalFile(path, _log.Enqueue, largestSize: 100))
        {
            Enumerable.Range(0, 200).ToList().ForEach(i => journal.Append($$"""{"n":{{i}}}"""));
        }

        // The journal is closed by now. 1,690 characters of text went in, yet the files in the
        // folder may add up to no more than 200 bytes, twice the largest size, and the newest line
        // must be among them.
        Assert.Equal("""{"n":199}""", File.ReadLines(path).Last());
        Assert.InRange(new DirectoryInfo(_folder.Path).GetFiles().Sum(file => file.Length), 100, 200);
    }

    [Fact]
    public void Without_a_desktop_notifier_a_notification_is_logged_at_its_time_unless_it_was_cancelled()
    {
        var clock = new FakeTimeProvider();
        using var notifier = new DesktopNotifier(clock, this, program: "no-such-notifier");
        notifier.Schedule(new LocalNotification("Title", "early", clock.GetUtcNow().AddHours(1), "", ""));
        notifier.Schedule(new LocalNotification("Title", "late", clock.GetUtcNow().AddHours(2), "", ""));

        // One minute short of the hour nothing may be shown. The next minute brings the first
        // notification, and cancelling then removes the second, so a whole day adds nothing.
        clock.Advance(TimeSpan.FromMinutes(59));
        Assert.Empty(_log);
        clock.Advance(TimeSpan.FromMinutes(1));
        notifier.CancelAll();
        clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(["Notification: Title: early"], _log);
    }

    /// <summary>
    /// The first script prints 41 as the id. The second fails when its first argument is
    /// --print-id, like a notifier without that option, so the notification must be sent again
    /// without it.
    /// </summary>
    [Theory]
    [InlineData("echo 41", true)]
    [InlineData("""[ "$1" != --print-id ]""", false)]
    public void A_notification_goes_to_the_desktop_word_for_word_and_is_taken_back_if_it_got_an_id(string reply, bool getsId)
    {
        var clock = new FakeTimeProvider();
        using var notifier = new DesktopNotifier(clock, this, FakeProgram("notify", reply), FakeProgram("bus", "true"));
        notifier.RegisterChannel(new NotificationChannel("news", "", "", IsHighImportance: true));
        notifier.Schedule(new LocalNotification("--help", "$(id) is ready", clock.GetUtcNow().AddHours(1), "", "news"));

        clock.Advance(TimeSpan.FromHours(1));
        // The "--" ends the options, so a title of "--help" is taken as text, and "$(id)" arrives
        // unexpanded because no shell reads it.
        Assert.Equal((getsId ? "--print-id|" : "") + "--urgency|normal|--|--help|$(id) is ready|", LastCall("notify"));
        Assert.Empty(_log);

        notifier.CancelAll();
        if (getsId)
        {
            // The script may still be running after CancelAll, hence the wait. The id it receives
            // is the one that the first script printed.
            Sandbox.WaitUntil(() => LastCall("bus").EndsWith(".CloseNotification|41|"), "the notification is taken back");
        }
    }

    [Fact]
    public void Without_ffmpeg_a_video_ends_in_an_error()
    {
        // Opening does not throw when the program is missing; the failure turns up later in the
        // stream's Error.
        using var stream = new FfmpegDecoder(program: "no-such-decoder").Open("clip.mp4", 16, 16, 24);
        Sandbox.WaitUntil(() => stream.Error is not null, "the decoder gives up");
    }

    /// <summary>A script that notes its arguments and then runs <paramref name="reply"/>.</summary>
    private string FakeProgram(string name, string reply)
    {
        string path = _folder.PathOf(name);
        // printf repeats its format for each argument, so "a b" and "c" are noted as "a b|c|". $0
        // is the script's own path, which puts the note beside it.
        File.WriteAllText(path + ".text", $"#!/bin/sh\nprintf '%s|' \"$@\" > \"$0.call\"\n{reply}\n");

        // Written from here, the script could be "busy": a process that another test is starting inherits the open file.
        using var install = System.Diagnostics.Process.Start("install", [path + ".text", path]);
        install.WaitForExit();
        // An empty note lets LastCall read the file before the script has first run.
        File.WriteAllText(path + ".call", "");
        return path;
    }

    private string LastCall(string program) => File.ReadAllText(_folder.PathOf(program + ".call"));
}
