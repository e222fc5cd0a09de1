/*
 * Keeps one manager per scene that turns the callbacks of ISocialNetwork into events for the game.
 * A login runs from Login through OnLoginResult and FetchOwnProfile to OnLoginCompleted; a login
 * kept from an earlier run joins that path at FetchOwnProfile once the network is initialized.
 * Friends come by a separate query, parsed by the same ParseUserData. A login without the friends
 * permission or a readable profile is logged out again, so that the player can retry.
 */
using System.Text.Json;
using Korvane.Game;
using Korvane.Sdk;

namespace Server;

/// <summary>A user of the social network, as a graph reply describes them.</summary>
public sealed record FacebookUserData(string? Name, string Id, string PictureUrl, bool IsSilhouette);

/// <summary>Logs the player in to the social network and reads their profile and friends.</summary>
public sealed class FacebookManager : Component
{
    public const string PermPublicProfile = "public_profile";
    public const string PermEmail = "email";
    public const string PermUserFriends = "user_friends";

    /// <summary>
    /// The placeholders take the picture's width and height, which gives
    /// "picture.width(128).height(128)" with the default PictureSize.
    /// </summary>
    private const string ProfileQuery = "/me?fields=name,picture.width({0}).height({1}).fields(url,is_silhouette)";
    private const string FriendsQuery = "/me/friends?fields=name,picture.width({0}).height({1}).fields(url,is_silhouette)";
    private const uint PictureSize = 128;

    private static readonly SceneLocal<FacebookManager?> Single = new();

    public required ISocialNetwork socialNetwork;

    /// <summary>A login has ended; the profile comes only with success.</summary>
    public event Action<FbLoginStatus, FacebookUserData?>? OnLoginCompleted;

    /// <summary>The friend list has arrived, or, without a list, the query has failed.</summary>
    public event Action<List<FacebookUserData>?>? OnFriendsFbDataFetched;

    /// <summary>
    /// Raised after initialization whether or not anybody is logged in. With a kept login it comes
    /// before OnLoginCompleted, since the profile query never calls back within the call.
    /// </summary>
    public event Action? OnFbManagerReady;

    /// <summary>How a login ended.</summary>
    public enum FbLoginStatus
    {
        Success = 0,
        NonValidPermissions = 1,
        Failed = 2,
    }

    /// <summary>
    /// Null until the first manager's OnCreate has run, in spite of the non-null type.
    /// </summary>
    public static FacebookManager Instance => Single.Value!;

    /// <summary>Nothing for an object that has no id or no picture.</summary>
    public static FacebookUserData? ParseUserData(JsonElement? user)
    {
        // Member passes null along, so a reply that lacks any of these levels ends as a null
        // silhouette instead of an exception.
        var picture = Member(Member(user, "picture"), "data");
        var silhouette = Member(picture, "is_silhouette")?.ValueKind;
        // An is_silhouette that is really true or false serves as the proof that there is a
        // picture. A missing url then becomes an empty text, and a missing name stays null.
        return TextOf(user, "id") is { } id && silhouette is JsonValueKind.True or JsonValueKind.False
            ? new FacebookUserData(TextOf(user, "name"), id, TextOf(picture, "url") ?? "", silhouette == JsonValueKind.True)
            : null;
    }

    /// <summary>
    /// With a login already in place this does nothing, and OnLoginCompleted is not raised.
    /// </summary>
    public void Login()
    {
        if (!socialNetwork.IsLoggedIn)
        {
            socialNetwork.LogInWithReadPermissions([PermPublicProfile, PermEmail, PermUserFriends], OnLoginResult);
        }
    }

    public void FetchFriendsData(IReadOnlyDictionary<string, string>? formData) =>
        FetchFriendsData(PictureSize, PictureSize, formData);

    public void FetchFriendsData(uint width, uint height, IReadOnlyDictionary<string, string>? formData) =>
        socialNetwork.Graph(string.Format(FriendsQuery, width, height), formData, reply =>
        {
            // A reply without a "data" array gives null, which reports a failed query; an empty
            // array gives an empty list, which means no friends.
            var list = Member(reply, "data") is { ValueKind: JsonValueKind.Array } data ? data.EnumerateArray().ToList() : null;
            // Entries that ParseUserData rejects are dropped one by one: five friends, one of them
            // without a picture, arrive as four.
            OnFriendsFbDataFetched?.Invoke(list?.Select(friend => ParseUserData(friend)).OfType<FacebookUserData>().ToList());
        });

    protected override void OnCreate()
    {
        // A second manager removes itself before it subscribes, so that initialization is not
        // handled twice.
        if (Single.Value is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Single.Value = this;
        FacebookInitializer.Instance.OnFbInitialized += OnFbInitialized;
    }

    /// <summary>
    /// Taking off a handler that was never added does nothing, so this also suits a duplicate that
    /// left OnCreate early.
    /// </summary>
    protected override void OnDestroy() => FacebookInitializer.Instance.OnFbInitialized -= OnFbInitialized;

    /// <summary>
    /// The kind is checked first because TryGetProperty throws on anything but an object.
    /// </summary>
    private static JsonElement? Member(JsonElement? owner, string name) =>
        owner is { ValueKind: JsonValueKind.Object } found && found.TryGetProperty(name, out var member) ? member : null;

    /// <summary>
    /// Only JSON strings count: an id sent as the number 42 gives null, and ParseUserData then
    /// rejects the user.
    /// </summary>
    private static string? TextOf(JsonElement? owner, string name) =>
        Member(owner, name) is { ValueKind: JsonValueKind.String } text ? text.GetString() : null;

    private void OnFbInitialized()
    {
        if (socialNetwork.IsLoggedIn)
        {
            // The renewal is started first but not waited for here.
            socialNetwork.RefreshCurrentAccessToken();
            FetchOwnProfile();
        }

        OnFbManagerReady?.Invoke();
    }

    private void OnLoginResult(IReadOnlyList<string>? grantedPermissions)
    {
        // Null stands for a failed or cancelled login, so there is nothing to log out from.
        if (grantedPermissions is null)
        {
            OnLoginCompleted?.Invoke(FbLoginStatus.Failed, null);
        }
        else if (grantedPermissions.Contains(PermUserFriends))
        {
            // Of the three permissions asked for, only the one for friends is required; a player
            // who withholds the e-mail address still gets in.
            FetchOwnProfile();
        }
        else
        {
            GiveUp(FbLoginStatus.NonValidPermissions);
        }
    }

    /// <summary>
    /// An error arrives as a null reply, which ParseUserData turns into null, so it ends in GiveUp
    /// just like an unreadable profile. That holds for a kept login at start-up as well.
    /// </summary>
    private void FetchOwnProfile() => socialNetwork.Graph(string.Format(ProfileQuery, PictureSize, PictureSize), null, reply =>
    {
        if (ParseUserData(reply) is not { } profile)
        {
            GiveUp(FbLoginStatus.Failed);
            return;
        }

        AnalyticsManager.instance.ConnectedToFacebook();
        OnLoginCompleted?.Invoke(FbLoginStatus.Success, profile);
    });

    /// <summary>
    /// The logout comes before the event: while IsLoggedIn stayed true, Login would return without
    /// asking again.
    /// </summary>
    private void GiveUp(FbLoginStatus status)
    {
        socialNetwork.LogOut();
        OnLoginCompleted?.Invoke(status, null);
    }
}
