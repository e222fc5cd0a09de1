/*
 * Rebuilds the whole list each time friends arrive, leaving out those whose team has not been
 * fetched, and passes each item's challenge on to the given callback. The container is sized at
 * the end of the frame, from the number of items that were made.
 */
using global::UI;
using Korvane.Game;

namespace MultiPlayer.UI;

/// <summary>The page that lists the friends who have a team.</summary>
public sealed class FbFriendPopup : FbPopupBase
{
    private const float BottomPadding = 20;

    public required VerticalLayout friendItemContainer;
    public required Template fbFriendItemPrefab;
    public required float itemHeight;
    public required LoadingIconScript loadingIconScript;
    public required Button inviteFriendsButton;

    /// <summary>Shown in place of an empty list.</summary>
    public required SceneObject noFriendsHint;

    private readonly List<FbFriendItem> _friendItems = [];

    public void HandleFriendDatas(List<UserData> friends, Action<UserData> onChallenge)
    {
        DestroyAll(_friendItems);
        foreach (var friend in friends.Where(friend => friend.teamDataFetched))
        {
            var item = fbFriendItemPrefab.Instantiate(friendItemContainer.Rect).Get<FbFriendItem>()!;
            item.SetItemData(friend);
            item.OnCreateGameClicked += onChallenge;
            _friendItems.Add(item);
        }

        loadingIconScript.Show(false);
        // Counts the items and not the friends received, so the hint also appears when friends
        // came but none has a team.
        noFriendsHint.SetActive(_friendItems.Count == 0);
        CoroutineHandler.WaitForEndOfFrame().OnComplete(FitContainer);
    }

    protected override void OnStart() => inviteFriendsButton.Clicked += MultiPlayerManager.Instance.InviteFriends;

    private void FitContainer()
    {
        var list = friendItemContainer.Rect;
        // Four items of height 100 with spacing 10 and top padding 5 need 30 + 400 + 5 + 20 = 455.
        // In a parent 600 high the container becomes 600, so it is never shorter than its parent.
        float needed = ListHeight(friendItemContainer, _friendItems.Count, itemHeight) + BottomPadding;
        SetHeight(list, MathF.Max(needed, ((RectTransform)list.Parent!).Size.Y));
    }
}
