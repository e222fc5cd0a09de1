/*
 * Fills a friend's row at once from data already at hand, then loads the picture in a routine of
 * its own, with a spinner meanwhile. A click on the button hands the friend to the subscribers of
 * OnCreateGameClicked.
 */
using global::UI;
using Korvane.Game;

namespace MultiPlayer.UI;

/// <summary>One friend: their picture, their team and the button that challenges them.</summary>
public sealed class FbFriendItem : Widget
{
    public required RawImage fbPicture;
    public required LoadingIconScript fbPictureLoading;
    public required Text fbName;
    public required Text teamName;
    public required Text teamValue;
    public required Image teamIcon;
    public required Button button;

    private UserData _userData = null!;

    public event Action<UserData>? OnCreateGameClicked;

    /// <summary>
    /// Needs the friend's TeamData to be set; the friends page sees to that by listing only friends
    /// whose team was fetched.
    /// </summary>
    public void SetItemData(UserData friend)
    {
        _userData = friend;
        var team = friend.TeamData!;
        fbName.Value = friend.FbName;
        teamName.Value = team.ShownName;
        teamIcon.Sprite = GameManager.instance.iconData.GetIconOrFirst(team.TeamIconId).smallIcon;
        teamValue.Value = $"{team.TeamPower}";
        button.SetOnlyListener(() => OnCreateGameClicked?.Invoke(_userData));
        fbPictureLoading.Show(false);
        // Without a real picture, or with an address that the check rejects, nothing is requested
        // and the image stays as it is.
        if (!friend.PpIsSilhouette && WebRequest.IsSafeAddress(friend.FbPpUrl))
        {
            StartRoutine(DownloadPicture(friend.FbPpUrl));
        }
    }

    private IEnumerable<Wait> DownloadPicture(string url)
    {
        fbPictureLoading.Show(true);
        var request = new WebRequest(HttpMethod.Get, url);
        yield return request.Send();
        fbPictureLoading.Show(false);
        // A failed download leaves the present texture in place; the spinner has stopped either
        // way.
        if (request.Error is null)
        {
            fbPicture.Texture = new EncodedTexture(request.Bytes);
        }
    }
}
