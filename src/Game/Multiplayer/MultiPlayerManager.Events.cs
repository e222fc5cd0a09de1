namespace MultiPlayer;

// What the popup listens to.
public sealed partial class MultiPlayerManager
{
    private static readonly SceneLocal<Listeners> AllListeners = new(() => new Listeners());

    /// <summary>Raised whenever the status is set, also to the value that it had.</summary>
    public static event Action<LoginStatus> OnLoginStateChanged
    {
        add => Events.LoginStateChanged += value;
        remove => Events.LoginStateChanged -= value;
    }

    public static event Action OnFriendsServerDataFetchStarted
    {
        add => Events.FriendsFetchStarted += value;
        remove => Events.FriendsFetchStarted -= value;
    }

    /// <summary>Raised whether the friends' teams arrived or not.</summary>
    public static event Action<List<UserData>> OnFriendsServerDataFetched
    {
        add => Events.FriendsFetched += value;
        remove => Events.FriendsFetched -= value;
    }

    public static event Action OnMultiplayerGameDataFetchStarted
    {
        add => Events.MatchesFetchStarted += value;
        remove => Events.MatchesFetchStarted -= value;
    }

    /// <summary>Raised whether the list arrived or not.</summary>
    public static event Action<List<MultiplayerGameData>> OnMultiplayerGameDataFetched
    {
        add => Events.MatchesFetched += value;
        remove => Events.MatchesFetched -= value;
    }

    /// <summary>The player has challenged a friend, or a challenge has arrived by push.</summary>
    public static event Action<MultiplayerGameData> OnMultiplayerGameCreated
    {
        add => Events.MatchCreated += value;
        remove => Events.MatchCreated -= value;
    }

    public static event Action<MultiplayerGameData> OnMultiplayerGameDataUpdated
    {
        add => Events.MatchUpdated += value;
        remove => Events.MatchUpdated -= value;
    }

    private static Listeners Events => AllListeners.Value;

    /// <summary>What the static events hold for one app.</summary>
    private sealed class Listeners
    {
        public Action<LoginStatus>? LoginStateChanged;
        public Action? FriendsFetchStarted;
        public Action<List<UserData>>? FriendsFetched;
        public Action? MatchesFetchStarted;
        public Action<List<MultiplayerGameData>>? MatchesFetched;
        public Action<MultiplayerGameData>? MatchCreated;
        public Action<MultiplayerGameData>? MatchUpdated;
    }
}
