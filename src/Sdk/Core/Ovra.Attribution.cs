/*
 * Starts the attribution service with the game's token and environment, unless the token is empty.
 * Its callbacks write to the debug log, and a changed attribution is also kept in OvraAnalytics.
 * The configuration takes the log level as it stands at this call, so Ovra sets that level first.
 */
namespace Korvane.Sdk;

public sealed partial class Ovra
{
    private static void StartAttribution()
    {
        var settings = Settings.Instance;
        if (settings.AttributionAppToken.Length == 0)
        {
            return;
        }

        SdkPlatform.Current.Attribution.Start(new AttributionConfig(settings.AttributionAppToken, settings.AttributionEnvironment)
        {
            LaunchesDeferredDeepLinks = true,
            BuffersEvents = false,
            SendsInBackground = false,
            LogLevel = Log.GetLogLevel() == LogLevel.Debug ? LogLevel.Debug : LogLevel.Error,
            SessionSucceeded = Logging("Session Successfully Tracked"),
            SessionFailed = Logging("Session Track Failed"),
            EventSucceeded = Logging("Event Successfully Tracked"),
            EventFailed = Logging("Event Track Failed"),
            AttributionChanged = attribution =>
            {
                Log.Debug("Attribution changed: " + attribution.Network);
                OvraAnalytics.Instance.UserAttribution = attribution;
            },
        });
        Log.Info("Attribution started");

        // Builds a handler that puts its outcome before the message; a null message gives "Session
        // Track Failed - NULL RESPONSE".
        static Action<string?> Logging(string outcome) => message => Log.Debug($"{outcome} - {message ?? "NULL RESPONSE"}");
    }
}
