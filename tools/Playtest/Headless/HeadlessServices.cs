namespace Korvane.Playtest;

/// <summary>Keeps in memory what the game hands to the notifier, the journal and the background sender.</summary>
public sealed class HeadlessServices : INotifier, IEventJournal, INetwork
{
    /// <summary>Lines; long runs keep only the newest part of the journal.</summary>
    private const int JournalLimit = 10_000;

    public bool IsAvailable { get; set; } = true;
    public NotificationChannel? Channel { get; private set; }
    public List<LocalNotification> Notifications { get; } = [];
    public Queue<string> Journal { get; } = [];
    public (string Url, string Body)? LastBackgroundPost { get; private set; }

    void INotifier.RegisterChannel(NotificationChannel channel) => Channel = channel;

    void INotifier.Schedule(LocalNotification notification) => Notifications.Add(notification);

    void INotifier.CancelAll() => Notifications.Clear();

    void INetwork.PostInBackground(string url, string body) => LastBackgroundPost = (url, body);

    void IEventJournal.Append(string line)
    {
        Journal.Enqueue(line);
        if (Journal.Count > JournalLimit)
        {
            Journal.Dequeue();
        }
    }
}
