namespace Korvane.Playtest;

/// <summary>Keeps in memory what the game hands to the notifier and the journal.</summary>
public sealed class HeadlessServices : INotifier, IEventJournal, INetwork
{
    /// <summary>Lines; long runs keep only the newest part of the journal.</summary>
    private const int JournalLimit = 10_000;

    public bool IsAvailable { get; set; } = true;
    public List<LocalNotification> Notifications { get; } = [];
    public Queue<string> Journal { get; } = [];

    void INotifier.RegisterChannel(NotificationChannel channel)
    {
    }

    void INotifier.Schedule(LocalNotification notification) => Notifications.Add(notification);

    void INotifier.CancelAll() => Notifications.Clear();

    void INetwork.PostInBackground(string url, string body)
    {
    }

    void IEventJournal.Append(string line)
    {
        Journal.Enqueue(line);
        if (Journal.Count > JournalLimit)
        {
            Journal.Dequeue();
        }
    }
}
