/*
 * Keeps reminders pending only while the player is away. OnStart clears what an earlier run left
 * and registers the channel, which has to exist before a notification names its id. Going to the
 * background schedules the scout report and, if it applies, the energy reminder; coming back
 * cancels them all.
 */
using EnergySystem;

namespace Korvane.Game;

/// <summary>Schedules the reminders when the app goes to the background, and takes them back when it returns.</summary>
public sealed class NotificationController : Component
{
    /// <summary>Seconds until the scout report when the market's refresh is overdue.</summary>
    private const double OverdueReportDelay = 43200;

    private const string SmallIcon = "icon_0";

    private static readonly NotificationChannel Channel =
        new("channel_id", "Default Channel", "Generic notifications", IsHighImportance: true);

    private static readonly AppLocal<NotificationController> Single = new();

    /// <summary>
    /// Set in OnCreate, so it is of use once the component has been created.
    /// </summary>
    public static NotificationController instance => Single.Value;

    private static INotifier Notifier => App.Current.Device.Notifier;

    public void CancelAllNotifications() => Notifier.CancelAll();

    public void SendNotification(string title, string body, double seconds) => ScheduleAndroidNotification(title, body, seconds);

    /// <summary>
    /// Turns a delay in seconds into a local clock time; 7200 at 14:00 means 16:00.
    /// </summary>
    public void ScheduleAndroidNotification(string title, string body, double seconds) =>
        Notifier.Schedule(new LocalNotification(title, body, Time.LocalNow.AddSeconds(seconds), SmallIcon, Channel.Id));

    protected override void OnCreate() => Single.Value = this;

    protected override void OnStart()
    {
        // Reminders from the last run may still be pending if the app was closed in the
        // background, and no resume would have cancelled them.
        CancelAllNotifications();
        Notifier.RegisterChannel(Channel);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            ScheduleScoutReport();
            ScheduleEnergyReminder();
        }
        else
        {
            CancelAllNotifications();
        }
    }

    private void ScheduleScoutReport()
    {
        var refreshTime = GameManager.instance.teamPlayersController.NextTalentMarketRefreshTime;
        // Both times are local, so the difference is the real wait. A refresh 2 hours ahead gives
        // 7200; one that is due now or past gives 0 or less and falls back to 43200, which is 12
        // hours.
        double seconds = (refreshTime - Time.LocalNow.DateTime).TotalSeconds;
        ScheduleAndroidNotification(
            KorvaneGame.ProductName,
            "Scout report is ready. Check out for new free agents!",
            seconds > 0 ? seconds : OverdueReportDelay);
    }

    private void ScheduleEnergyReminder()
    {
        // Until loading is over, the count lacks what was gained while the game was closed.
        if (FirebaseController.EnergySystemActive && GameManager.instance.Initialized
            && EnergyManager.Instance.CurrentEnergyCount < EnergyManager.MaxEnergyCount)
        {
            ScheduleAndroidNotification(
                FirebaseController.EnergyFullNotificationTitle,
                FirebaseController.EnergyFullNotificationBody,
                EnergyManager.Instance.RemainingTimeToFillEnergy);
        }
    }
}
