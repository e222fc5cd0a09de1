/*
 * Keeps the game's remotely tuned values in one table and turns push messages into static events.
 * On creation, InitializeFirebase seeds RemoteConfig with the built-in texts, fills the table
 * through SetValues and starts a fetch without waiting for it. When that ends, FetchComplete
 * activates the result, and DisplayData runs SetValues again to copy it into the table. Read then
 * looks a value up by the name of the member that calls it. Once IsLoadingFinished is set, a fetch
 * that ends later changes nothing.
 */
using System.Runtime.CompilerServices;

namespace Korvane.Game;

/// <summary>Fills the tuning table, fetches the remote values once behind the loading screen, and routes push messages.</summary>
public sealed partial class FirebaseController : Component
{
    private static readonly SceneLocal<Statics> Shared = new(() => new Statics());

    public required RemoteConfig remoteConfig;
    public required PushMessaging pushMessaging;

    /// <summary>A match has changed; the argument is its id.</summary>
    public static event Action<string> OnGameNotificationReceived
    {
        add => Shared.Value.GameNotification += value;
        remove => Shared.Value.GameNotification -= value;
    }

    /// <summary>A friend has joined; the arguments are the platform and the social id.</summary>
    public static event Action<string, string> OnNewFriendNotificationReceived
    {
        add => Shared.Value.NewFriendNotification += value;
        remove => Shared.Value.NewFriendNotification -= value;
    }

    /// <summary>The fetch has ended, whatever came of it.</summary>
    public static bool IsRemoteFetched => Shared.Value.IsRemoteFetched;

    /// <summary>The loading screen has handed over to the game; from now on the table stays as it is.</summary>
    public static bool IsLoadingFinished
    {
        get => Shared.Value.IsLoadingFinished;
        set => Shared.Value.IsLoadingFinished = value;
    }

    public void InitializeFirebase()
    {
        Sdk.SdkPlatform.Current.Analytics.SetCollectionEnabled(true);
        // The defaults must come first: GetValue indexes them when a key has neither an override
        // nor an activated value, and FetchAsync drops the keys that they lack. SetValues precedes
        // the fetch, so the table is filled however long the answer takes.
        remoteConfig.SetDefaults(RemoteTable.Keys.ToDictionary(key => key, RemoteTable.BuiltIn));
        GameLog.Info("RemoteConfig configured and ready!");
        SetValues();
        FetchDataAsync().Forget();
        pushMessaging.TokenReceived += OnTokenReceived;
        pushMessaging.MessageReceived += OnMessageReceived;
    }

    /// <summary>
    /// Treats misfits in two ways. For an integer key, "abc" leaves the table untouched, while a
    /// number outside the range puts the built-in default in; so does a float or string that does
    /// not fit.
    /// </summary>
    public void SetValues()
    {
        GameLog.Info("Set values triggered");
        foreach (string key in RemoteTable.Keys)
        {
            string text = remoteConfig.GetValue(key);
            if (RemoteTable.Parse(key, text) is { } value)
            {
                Shared.Value.Table[key] = value;
            }
            else if (RemoteTable.LacksWholeNumber(key, text))
            {
                GameLog.Warning($"The remote value of {key} is no whole number; the value in force stays.");
            }
            else
            {
                GameLog.Warning($"The remote value of {key} does not fit; its built-in default is used.");
                Shared.Value.Table[key] = BuiltInValue(key);
            }
        }
    }

    /// <summary>The fetch resumes on the game's thread, so the game never reads a table that is half copied.</summary>
    public async Task FetchDataAsync()
    {
        GameLog.Info("Fetching data...");
        var fetch = remoteConfig.FetchAsync();
        // WhenAny ends quietly even if the fetch has failed; awaiting the fetch itself would
        // rethrow its exception and skip FetchComplete.
        await Task.WhenAny(fetch);
        FetchComplete(fetch);
    }

    public void FetchComplete(Task fetch)
    {
        if (IsLoadingFinished)
        {
            return;
        }

        GameLog.Info("fetch completed!!!!!!!!!");
        GameLog.Info(fetch.IsCanceled ? "Fetch canceled."
            : fetch.IsFaulted ? "Fetch encountered an error."
            : "Fetch completed successfully!");
        // LastFetch tells a throttled fetch from a failed one, which the task cannot. Until a
        // fetch sets it, it is the default struct, whose status is Pending.
        switch (remoteConfig.LastFetch)
        {
            case { Status: FetchStatus.Pending }:
                GameLog.Info("Latest Fetch call still pending.");
                break;
            case { Status: FetchStatus.Throttled } throttled:
                GameLog.Info($"Fetch throttled until {throttled.Time}");
                break;
            case { Status: FetchStatus.Failed }:
                GameLog.Info("Fetch failed for unknown reason");
                break;
            case var success:
                // Must precede DisplayData, because GetValue sees activated values but not merely
                // fetched ones.
                remoteConfig.ActivateFetched();
                GameLog.Info($"Remote data loaded and ready (last fetch time {success.Time}).");
                DisplayData();
                break;
        }

        Shared.Value.IsRemoteFetched = true;
    }

    public void DisplayData()
    {
        // Without a GameManager the pattern does not match either, and the table stays as it is.
        if (GameManager.instance is { IsLoadingFinished: false })
        {
            SetValues();
        }
    }

    /// <summary>The token is a secret, so the line leaves it out.</summary>
    public static void OnTokenReceived(string token) => GameLog.Info("Received Registration Token: ");

    public static void OnMessageReceived(PushMessage message)
    {
        GameLog.Info("Received a new message from: " + message.From);
        // A GameID wins over friend data in the same message. A friend needs both Platform and
        // SocialID, else no event is raised.
        if (message.Data.TryGetValue("GameID", out string? gameId))
        {
            Shared.Value.GameNotification?.Invoke(gameId);
        }
        else if (message.Data.TryGetValue("Platform", out string? platform)
            && message.Data.TryGetValue("SocialID", out string? id))
        {
            Shared.Value.NewFriendNotification?.Invoke(platform, id);
        }
    }

    protected override void OnCreate() => InitializeFirebase();

    /// <summary>
    /// The compiler passes the calling property's name as the key. T must be exactly the property's
    /// type, since a boxed int cannot be unboxed as a float.
    /// </summary>
    private static T Read<T>([CallerMemberName] string key = "") =>
        (T)(Shared.Value.Table.TryGetValue(key, out object? value) ? value : BuiltInValue(key));

    /// <summary>
    /// A default that its own rule refuses comes back as raw text, which only a string key can
    /// bear: Read's cast would throw for the other types.
    /// </summary>
    private static object BuiltInValue(string key) =>
        RemoteTable.Parse(key, RemoteTable.BuiltIn(key)) ?? RemoteTable.BuiltIn(key);

    /// <summary>What the static members hold for one app.</summary>
    private sealed class Statics
    {
        public readonly Dictionary<string, object> Table = [];
        public Action<string>? GameNotification;
        public Action<string, string>? NewFriendNotification;
        public bool IsRemoteFetched;
        public bool IsLoadingFinished;
    }
}
