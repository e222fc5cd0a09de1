namespace Korvane.Engine;

/// <summary>A group of notifications that the player can tell apart from others.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, bool IsHighImportance);

/// <summary>A message for the player while the app is in the background.</summary>
public sealed record LocalNotification(string Title, string Text, DateTimeOffset FireTime, string SmallIcon, string ChannelId);

/// <summary>Shows notifications at their time, whether or not frames are being stepped.</summary>
public interface INotifier
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification);

    /// <summary>Cancels those that are scheduled and removes those that are showing.</summary>
    void CancelAll();
}
