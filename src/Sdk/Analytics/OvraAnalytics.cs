using IdGen;

namespace Korvane.Sdk;

/// <summary>The analytics front end: keeps the user's record, counts sessions and measures time in the foreground.</summary>
public sealed partial class OvraAnalytics : LastingSingleton<OvraAnalytics>
{
    private const int SessionsPerLocationRefresh = 10;

    /// <summary>Unix milliseconds.</summary>
    private long _lastEngagementSentTime;

    private long _sessionId;
    private bool _didInit;

    public UserAttribution? UserAttribution { get; set; }

    internal UserData UserData { get; private set; } = null!;

    private static long Now => Time.UtcNow.ToUnixTimeMilliseconds();

    public long GetSessionId() => _sessionId;

    /// <summary>Milliseconds in the foreground since the last resume, or since the start.</summary>
    public double CalculateEngagementTime(long now) => now - _lastEngagementSentTime;

    /// <summary>Starts this run's session; only the first call counts.</summary>
    public void Init(bool isFirstSession)
    {
        if (_didInit)
        {
            return;
        }

        Log.Info($"Initializing Analytics. IsFirstSession: {isFirstSession} Sessions: {UserData.AmountSession}");
        if (isFirstSession)
        {
            EventQueue.Instance.Add(new FirstOpenEvent(UserData.FirstTouchTimestamp));
        }
        else
        {
            UserData.AmountSession++;
            SaveUserData();
        }

        EventQueue.Instance.Add(new SessionStartEvent(_sessionId, UserData.AmountSession));
        Log.Info("User ID: " + UserData.UserId);
        if (!isFirstSession && UserData.AmountSession % SessionsPerLocationRefresh == 0)
        {
            RefreshLocation();
        }

        _didInit = true;
    }

    /// <summary>Starts the session after some seconds of game time, unless it has started by then.</summary>
    public void InitDelayed(bool isFirstSession, float seconds) => CallAfter(seconds, () => Init(isFirstSession));

    public void SaveUserData() =>
        Log.Guard(() => SettingsStorage.Instance.SetString(Constants.AnalyticsData, SdkJson.Write(UserData)));

    /// <returns>Whether there was a record that could be read.</returns>
    public bool LoadUserData() =>
        SettingsStorage.Instance.HasKey(Constants.AnalyticsData)
        && Log.Guard(() => UserData = SdkJson.Read<UserData>(SettingsStorage.Instance.GetString(Constants.AnalyticsData)))
        && !string.IsNullOrEmpty(UserData.UserId);

    internal void RefreshLocation(Action? whateverTheAnswer = null)
    {
        RequestRunner.Instance.Get<GetLocationResponse>(RequestType.IdentityGeoLocation, Finish, _ => Finish(null));

        void Finish(GetLocationResponse? reply)
        {
            if (reply is not null)
            {
                UserData.Location = new GeoLocation(reply.Continent, reply.Country, reply.Region, reply.City);
            }

            SaveUserData();
            whateverTheAnswer?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _lastEngagementSentTime = Now;
        if (Settings.Instance.UsePushNotifications)
        {
            SdkPlatform.Current.StartPushService?.Invoke();
        }

        _sessionId = NewSessionId();
        if (LoadUserData())
        {
            Init(isFirstSession: false);
        }
        else
        {
            Log.Debug("Delaying analytics collection until we have more data");
            UserData = new UserData { UserId = Guid.NewGuid().ToString(), FirstTouchTimestamp = Now, AmountSession = 1 };
            SaveUserData();
        }

        ReportAppUpdate();
    }

    protected override void OnPause(bool paused)
    {
        if (!_didInit)
        {
            return;
        }

        if (paused)
        {
            EventQueue.Instance.Add(new UserEngagement(CalculateEngagementTime(Now), "bg"), inBackground: true);
        }
        else
        {
            Log.Debug($"Time in background: {CalculateEngagementTime(Now)}");
        }

        _lastEngagementSentTime = Now;
    }

    private static long NewSessionId()
    {
        try
        {
            return Snowflake.Instance.Generate();
        }
        catch (InvalidSystemClockException)
        {
            // A session out of order is better than no analytics at all.
            return Random.Shared.NextInt64();
        }
    }

    private static void ReportAppUpdate()
    {
        string current = DeviceDataUtil.AppVersion;
        string saved = SettingsStorage.Instance.GetString(Constants.AppVersion, current);
        if (saved != current)
        {
            EventQueue.Instance.Add(new AppUpdateEvent(saved, current));
        }

        SettingsStorage.Instance.SetString(Constants.AppVersion, current);
    }
}
