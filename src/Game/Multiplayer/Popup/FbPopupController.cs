/*
 * Joins the multiplayer manager to the pages: the manager's events fill and switch the pages, and
 * clicks on the pages come back here to become requests, games or claimed rewards. The login
 * status chooses between the sign-in page and the two tabbed pages. OnCreate must have filled the
 * arrays and the canvas group before a page is opened, and OnStart subscribes to the manager and
 * leaves the popup hidden until Show is called.
 */
using global::UI;
using Korvane.Game;

namespace MultiPlayer.UI;

/// <summary>The menu's overlay in which the player signs in, challenges friends, plays moves and claims rewards.</summary>
public sealed class FbPopupController : Widget
{
    public required ConnectToFacebookPopup connectPopup;
    public required FbFriendPopup friendsPopup;
    public required ActiveMatchesPopup activeMatchesPopup;
    public required FbAlertDialog alertDialogPopup;
    public required Button friendsTab;
    public required Button activeMatchesTab;
    public required Sprite selectedTabSprite;
    public required Sprite unselectedTabSprite;
    public required Button connectToFacebookButton;
    public required Button closePopupButton;
    public required SceneObject loadingPanel;

    /// <summary>
    /// Indexed by the numeric values of Popups, so the order set in OnCreate and the enum must
    /// change together.
    /// </summary>
    private FbPopupBase[] _popups = [];
    private Button[] _tabs = [];
    private CanvasGroup _canvasGroup = null!;

    /// <summary>A reward is claimed: its coins, where they start from, and what to do when they have landed.</summary>
    public event Action<int, Vector2, Action?>? OnMoneyGained;

    /// <summary>The pages of the popup.</summary>
    public enum Popups
    {
        Connect = 0,
        Friends = 1,
        ActiveMatches = 2,
    }

    public bool IsShown => _canvasGroup.Interactable;

    private static MultiPlayerManager Manager => MultiPlayerManager.Instance;

    /// <summary>
    /// Applies the current login status first, which opens the friends page for a signed-in player.
    /// That choice is then overruled if a reward or a move is waiting, so the player lands where
    /// there is something to do.
    /// </summary>
    public void Show()
    {
        OnLoginStateChanged(MultiPlayerManager.LoginStatus);
        if (MultiPlayerManager.LoginStatus == LoginStatus.LoggedIn && (Manager.HasUnclaimedReward || Manager.HasMyTurnMatch))
        {
            OpenPopup(Popups.ActiveMatches);
        }

        _canvasGroup.SetVisible(true);
    }

    public void Close() => _canvasGroup.SetVisible(false);

    /// <summary>
    /// Shows one page and hides the others; the tabs are hidden on the sign-in page. It also ends
    /// the loading state, so a caller that wants the spinner must turn it on afterwards.
    /// </summary>
    public void OpenPopup(Popups page)
    {
        Array.ForEach(_tabs, tab => tab.SetActive(page != Popups.Connect));
        SelectTab(page == Popups.Friends ? friendsTab : activeMatchesTab);
        for (int i = 0; i < _popups.Length; i++)
        {
            _popups[i].Show(i == (int)page);
        }

        ShowLoading(false);
    }

    public void SelectTab(Button selected)
    {
        foreach (var tab in _tabs)
        {
            tab.Rect.Children[0].SceneObject.Get<Image>()!.Sprite = tab == selected ? selectedTabSprite : unselectedTabSprite;
        }

        // Puts the chosen tab last among its siblings: index 1 with the two tabs.
        selected.Rect.SiblingIndex = _tabs.Length - 1;
    }

    public void ShowLoading(bool show)
    {
        loadingPanel.SetActive(show);
        // The icon is looked up below the panel, which therefore has to contain one.
        loadingPanel.GetInChildren<LoadingIconScript>()!.Show(show);
    }

    protected override void OnCreate()
    {
        _popups = [connectPopup, friendsPopup, activeMatchesPopup];
        _tabs = [friendsTab, activeMatchesTab];
        _canvasGroup = Get<CanvasGroup>()!;
        // The manager is looked up at the click, so it need not exist yet when this widget is
        // created.
        connectToFacebookButton.Clicked += () => Manager.Login();
        friendsTab.Clicked += () => OpenPopup(Popups.Friends);
        activeMatchesTab.Clicked += () => OpenPopup(Popups.ActiveMatches);
        closePopupButton.Clicked += Close;
    }

    protected override void OnStart()
    {
        MultiPlayerManager.OnLoginStateChanged += OnLoginStateChanged;
        MultiPlayerManager.OnFriendsServerDataFetched += friends => friendsPopup.HandleFriendDatas(friends, Challenge);
        MultiPlayerManager.OnMultiplayerGameDataFetched += matches =>
            activeMatchesPopup.HandleMultiplayerMatchesData(matches, Act);
        MultiPlayerManager.OnMultiplayerGameCreated += AddMatch;
        MultiPlayerManager.OnMultiplayerGameDataUpdated += UpdateMatch;
        Close();
    }

    private void OnLoginStateChanged(LoginStatus status)
    {
        // A login in progress and a missing login both give the sign-in page; only the spinner
        // tells them apart. It is set second because OpenPopup has just switched it off.
        OpenPopup(status == LoginStatus.LoggedIn ? Popups.Friends : Popups.Connect);
        ShowLoading(status == LoginStatus.InLoginProcess);
    }

    private void AddMatch(MultiplayerGameData match) =>
        activeMatchesPopup.HandleMultiplayerMatchData(match, Act, newlyCreated: true);

    /// <summary>
    /// An update can concern a match that the page does not hold yet; it is then added as a new
    /// one, so that it is not lost.
    /// </summary>
    private void UpdateMatch(MultiplayerGameData match)
    {
        if (activeMatchesPopup.Lists(match))
        {
            activeMatchesPopup.UpdateGameData(match);
        }
        else
        {
            AddMatch(match);
        }
    }

    private void Challenge(UserData friend)
    {
        int count = Manager.CurrentMatchCountWithPlayer(friend);
        // With a limit of 3, a player who has 2 matches with this friend may start another, while
        // one who has 3 gets the alert and no request is sent.
        if (count >= FirebaseController.MaxActiveMatchCountWithSamePlayer)
        {
            alertDialogPopup.Open($"You already have\n{count} active matches with\n{friend.FbName}");
            return;
        }

        ShowLoading(true);
        // The spinner stays until the request's coroutine ends, and the whole popup closes with
        // it.
        CoroutineHandler.HandleCoroutine(Manager.CreateGameRequest(friend)).OnComplete(() =>
        {
            ShowLoading(false);
            Close();
        });
    }

    /// <summary>
    /// Reads the match from the item at the time of the click, so it acts on the latest data. A
    /// finished match with no reward left to claim does nothing.
    /// </summary>
    private void Act(ActiveMatchItem item)
    {
        var match = item.GameData;
        if (match.HasUnclaimedReward)
        {
            // The item is refreshed by the callback once the coins have landed. By then
            // RewardClaimed is set, so the match moves from the player's turn to the finished list
            // and shows the win panel.
            OnMoneyGained?.Invoke(match.rewardCount, item.RewardGoldIconPosition, () => activeMatchesPopup.UpdateGameData(match));
            // Saved under the match's id, so the reward stays claimed when the list is fetched
            // again.
            match.RewardClaimed = true;
        }
        else if (!match.finished)
        {
            GameManager.instance.StartMultiplayerGame(match);
            Close();
        }
    }
}
