using Korvane.Game;
using Korvane.Sdk;
using Server;

namespace MultiPlayer;

/// <summary>Whether the player is signed in to play with friends.</summary>
public enum LoginStatus
{
    LoggedIn = 0,
    InLoginProcess = 1,
    NotLoggedIn = 2,
}

/// <summary>Runs the play between friends. This file holds the login, the account and the list of friends.</summary>
public sealed partial class MultiPlayerManager : Component
{
    /// <summary>The saved social id that the saved account belongs to.</summary>
    private const string AccountOwnerKey = "UserSocialID";

    private static readonly SceneLocal<MultiPlayerManager?> Single = new();

    public required SocialNetwork socialNetwork;
    public required PushMessaging pushMessaging;
    public required ShareSheet shareSheet;

    private List<UserData> _allFriends = [];
    private PlayerData? _playerData;
    private LoginStatus _loginStatus;
    private string? _firebaseToken;

    public static MultiPlayerManager Instance => Single.Value!;

    /// <summary>None until a login has completed.</summary>
    public static PlayerData? PlayerData => Single.Value?._playerData;

    public static LoginStatus LoginStatus
    {
        get => Instance._loginStatus;
        private set
        {
            Instance._loginStatus = value;
            Events.LoginStateChanged?.Invoke(value);
        }
    }

    /// <summary>The game server has an account for this profile.</summary>
    public static bool PlayerAccountCreated
    {
        get => SavedSettings.GetInt(PlayerPrefKeys.PlayerAccountCreatedOnServer) == 1;
        private set => SavedSettings.SetInt(PlayerPrefKeys.PlayerAccountCreatedOnServer, value ? 1 : 0);
    }

    public static string UserId
    {
        get => SavedSettings.GetString(PlayerPrefKeys.UserId);
        private set => SavedSettings.SetString(PlayerPrefKeys.UserId, value);
    }

    public void Login()
    {
        GameLog.Warning("Login to Facebook");
        FacebookManager.Instance.Login();
        LoginStatus = LoginStatus.InLoginProcess;
    }

    /// <summary>Does nothing before the login has completed, which fetches the friends itself.</summary>
    public void RefreshFriendsData()
    {
        if (_playerData is not null)
        {
            FacebookManager.Instance.FetchFriendsData(null);
        }
    }

    public void InviteFriends() => shareSheet.Share(FirebaseController.InviteLink);

    protected override void OnCreate()
    {
        if (Single.Value is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Single.Value = this;
        LoginStatus = LoginStatus.NotLoggedIn;
    }

    protected override void OnStart()
    {
        FacebookManager.Instance.OnLoginCompleted += OnLoginCompleted;
        FacebookManager.Instance.OnFriendsFbDataFetched += OnFriendsFbDataFetched;
        FacebookManager.Instance.OnFbManagerReady += OnFbManagerReady;
        pushMessaging.TokenReceived += token => _firebaseToken = token;
        FirebaseController.OnGameNotificationReceived += OnGameNotificationReceived;
        FirebaseController.OnNewFriendNotificationReceived += (_, _) => RefreshFriendsData();
        FacebookInitializer.Instance.Init(socialNetwork);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && _loginStatus == LoginStatus.LoggedIn)
        {
            RefreshFriendsData();
            RefreshMultiplayerGamesData();
        }
    }

    protected override void OnDestroy()
    {
        if (Single.Value == this)
        {
            Single.Value = null;
        }
    }

    private void OnFbManagerReady()
    {
        GameLog.Warning($"Player Account Created = {PlayerAccountCreated}");
        if (PlayerAccountCreated)
        {
            Login();
        }
    }

    private void OnLoginCompleted(FacebookManager.FbLoginStatus status, FacebookUserData? profile)
    {
        if (profile is not null)
        {
            StartRoutine(CompleteLogin(profile));
        }

        GameLog.Warning("FB Login Status = " + status);
        LoginStatus = status == FacebookManager.FbLoginStatus.Success ? LoginStatus.LoggedIn : LoginStatus.NotLoggedIn;
    }

    private IEnumerable<Wait> CompleteLogin(FacebookUserData profile)
    {
        yield return Wait.Until(() => _firebaseToken is not null && GameManager.instance.Initialized);
        if (SavedSettings.GetString(AccountOwnerKey, profile.Id) != profile.Id)
        {
            // Somebody else has signed in on this profile, and must not play under the earlier player's account.
            UserId = "";
        }

        _playerData = new PlayerData(profile, _firebaseToken!);
        RefreshFriendsData();
    }

    /// <summary>A failed query keeps the friends that are known; the account and the matches are still seen to.</summary>
    private void OnFriendsFbDataFetched(List<FacebookUserData>? profiles)
    {
        _allFriends = profiles?.ConvertAll(profile => new UserData(profile)) ?? _allFriends;
        if (_playerData is not null)
        {
            StartRoutine(FetchAccountAndFriends(_playerData, _allFriends));
        }
    }

    private IEnumerable<Wait> FetchAccountAndFriends(PlayerData player, List<UserData> friends)
    {
        if (PlayerAccountCreated && UserId != "")
        {
            OnAccountCreated(UserId);
        }
        else
        {
            yield return Wait.For(RestServer.Instance.CreateNewUser(player, friends, OnAccountCreated));
        }

        Events.FriendsFetchStarted?.Invoke();
        yield return Wait.For(RestServer.Instance.GetFriendsBatchData(friends));

        // A newer list may have come meanwhile; its own request will announce it.
        if (friends == _allFriends)
        {
            Events.FriendsFetched?.Invoke(friends);
        }
    }

    private void OnAccountCreated(string? userId)
    {
        if (!string.IsNullOrEmpty(userId))
        {
            (UserId, PlayerAccountCreated) = (userId, true);
            SavedSettings.SetString(AccountOwnerKey, _playerData!.FbId!);
            RefreshMultiplayerGamesData();
        }
    }
}
