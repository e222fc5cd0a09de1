/*
 * Keeps each notification on a timer until it is due, then runs an outside program to show it. The
 * id that the program prints is queued, so that cancelling can also ask the desktop to close what
 * is already shown. A channel must be registered before a notification for it is scheduled,
 * because its importance is looked up at that moment.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Korvane.Desktop;

/// <summary>Shows notifications through the desktop's notifier or, where there is none, in the log.</summary>
public sealed class DesktopNotifier(TimeProvider clock, ILogSink log, string program = "notify-send", string busProgram = "gdbus")
    : INotifier, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";

    /// <summary>Timers cannot wait much longer, and no game stays minimised for that long.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromDays(40);

    private static readonly TimeSpan ProgramTimeout = TimeSpan.FromSeconds(5);

    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly List<ITimer> _scheduled = [];
    /// <summary>
    /// Filled by timer callbacks while a cancellation may be emptying it, hence the concurrent
    /// type.
    /// </summary>
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> _displayedIds = new();

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public void Schedule(LocalNotification notification)
    {
        // A time already past gives a wait of zero and shows at once. One 50 days ahead is shown
        // after 40.
        var wait = TimeSpan.FromTicks(Math.Clamp((notification.FireTime - clock.GetUtcNow()).Ticks, 0, LongestWait.Ticks));
        // An unregistered channel counts as not important.
        bool isImportant = _channels.GetValueOrDefault(notification.ChannelId)?.IsHighImportance == true;
        // The infinite period makes the timer fire once. The list keeps it reachable, so it is not
        // collected before it fires.
        _scheduled.Add(clock.CreateTimer(_ => Display(notification, isImportant), null, wait, Timeout.InfiniteTimeSpan));
    }

    public void CancelAll()
    {
        // Stops the waiting timers and empties the list, after which scheduling works again.
        Dispose();
        while (_displayedIds.TryDequeue(out string? id))
        {
            string[] close = ["call", "-e", "-d", Service, "-o", ServicePath, "-m", Service + ".CloseNotification", id];
            // Runs in the background, because the program may take up to 5 seconds for each id.
            _ = Task.Run(() => Run(busProgram, close));
        }
    }

    public void Dispose()
    {
        _scheduled.ForEach(timer => timer.Dispose());
        _scheduled.Clear();
    }

    /// <returns>What the program printed; nothing when it is missing or failed.</returns>
    private static string? Run(string name, string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            if (!process.WaitForExit(ProgramTimeout))
            {
                process.Kill();
                return null;
            }

            // Success without output gives an empty string, not null, so callers can tell it from
            // failure.
            return process.ExitCode == 0 ? process.StandardOutput.ReadToEnd().Trim() : null;
        }
        catch (Win32Exception)
        {
            // Thrown when the program cannot be started, for example because it is not installed.
            return null;
        }
    }

    private void Display(LocalNotification notification, bool isImportant)
    {
        // The "--" ends the options, so a title that begins with a dash is still taken as text.
        string[] arguments = ["--urgency", isImportant ? "normal" : "low", "--", notification.Title, notification.Text];

        // Older notifiers refuse to print an id; what they show cannot be taken back.
        if (Run(program, ["--print-id", .. arguments]) is { } id)
        {
            _displayedIds.Enqueue(id);
        }
        else if (Run(program, arguments) is null)
        {
            // Reached when both runs failed, as they do without a notifier.
            log.Write(LogKind.Info, $"Notification: {notification.Title}: {notification.Text}");
        }
    }
}
