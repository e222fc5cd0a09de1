/*
 * Keeps one item for each match id and files it under one of three lists according to the state of
 * the match. A full fetch destroys the items and builds them anew, while a single created or
 * updated match changes or adds just its own item. Which list an item belongs to is read from its
 * parent, so the heights are worked out only after the filing, at the end of the frame. Starting a
 * fetch hides the hint and turns the spinner on, and the fetched data turns it off.
 */
using global::UI;
using Korvane.Game;

namespace MultiPlayer.UI;

/// <summary>The page that files the matches under the player's turn, the friend's turn, and finished.</summary>
public sealed class ActiveMatchesPopup : FbPopupBase
{
    /// <summary>Pixels of the page that the three lists do not take.</summary>
    private const float SpareHeight = 100;

    public required RectTransform parentContainer;
    public required VerticalLayout myTurnMatchItemContainer;
    public required VerticalLayout opponentTurnMatchItemContainer;
    public required VerticalLayout finishedMatchItemContainer;
    public required Template matchItemPrefab;
    public required float itemHeight;
    public required LoadingIconScript loadingIconScript;

    /// <summary>Shown in place of three empty lists.</summary>
    public required SceneObject noMatchesHint;

    private readonly List<ActiveMatchItem> _matchItems = [];

    /// <summary>
    /// Old items go and the spinner stops even when the list is null; no items are built then.
    /// </summary>
    public void HandleMultiplayerMatchesData(List<MultiplayerGameData>? matches, Action<ActiveMatchItem> onAction)
    {
        DestroyAll(_matchItems);
        loadingIconScript.Show(false);
        if (matches is not null)
        {
            matches.ForEach(match => HandleMultiplayerMatchData(match, onAction, newlyCreated: false));
            CalculateHeightsLater();
        }
    }

    public void HandleMultiplayerMatchData(MultiplayerGameData? match, Action<ActiveMatchItem> onAction, bool newlyCreated)
    {
        if (match is null)
        {
            return;
        }

        // A match that is already listed gets its item refilled, so the id stays unique and
        // onAction is subscribed once, when the item is created.
        if (ItemOf(match) is not { } item)
        {
            item = matchItemPrefab.Instantiate(ContainerOf(match)).Get<ActiveMatchItem>()!;
            item.OnActionButtonClicked += onAction;
            _matchItems.Add(item);
        }

        item.SetItemData(match);
        // New matches and unclaimed rewards go to the top of their list; the rest of a full fetch
        // keeps the order in which it came.
        if (newlyCreated || match.HasUnclaimedReward)
        {
            FileFirst(item);
        }

        // When a whole list is loaded, the caller schedules a single calculation after the last
        // match instead.
        if (newlyCreated)
        {
            CalculateHeightsLater();
        }
    }

    public bool Lists(MultiplayerGameData match) => ItemOf(match) is not null;

    /// <summary>
    /// Files the item again, since an update can move the match to another list: once the player
    /// has moved, it goes from their turn to the friend's. A match that is not listed is ignored.
    /// </summary>
    public void UpdateGameData(MultiplayerGameData match)
    {
        if (ItemOf(match) is { } item)
        {
            item.SetItemData(match);
            FileFirst(item);
            CalculateHeightsLater();
        }
    }

    /// <summary>The spinner turns only while a list is asked for: without an account none ever is.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        loadingIconScript.Show(false);
        noMatchesHint.SetActive(true);
    }

    protected override void OnStart() => MultiPlayerManager.OnMultiplayerGameDataFetchStarted += () =>
    {
        noMatchesHint.SetActive(false);
        loadingIconScript.Show(true);
    };

    private ActiveMatchItem? ItemOf(MultiplayerGameData match) => _matchItems.Find(item => item.GameData.gameId == match.gameId);

    /// <summary>
    /// A won match with its reward unclaimed is finished, yet it is filed under the player's turn
    /// because there is still something to do. Once claimed, it belongs to the finished ones.
    /// </summary>
    private RectTransform ContainerOf(MultiplayerGameData match) =>
        match.HasUnclaimedReward || match.IsMyTurn ? myTurnMatchItemContainer.Rect
        : match.finished ? finishedMatchItemContainer.Rect
        : opponentTurnMatchItemContainer.Rect;

    private void FileFirst(ActiveMatchItem item)
    {
        // The parent comes first, as the sibling index counts within the current parent.
        item.Rect.SetParent(ContainerOf(item.GameData));
        item.Rect.SiblingIndex = 0;
    }

    private void CalculateHeightsLater() => CoroutineHandler.WaitForEndOfFrame().OnComplete(CalculateContainersHeight);

    private void CalculateContainersHeight()
    {
        float total = SpareHeight;
        foreach (var list in new[] { myTurnMatchItemContainer, opponentTurnMatchItemContainer, finishedMatchItemContainer })
        {
            int count = _matchItems.Count(item => item.Rect.Parent == list.Rect);
            // Three items of height 100 with spacing 10 and top padding 5 give 2 * 10 + 3 * 100 +
            // 5 = 325.
            SetHeight(list.Rect, ListHeight(list, count, itemHeight));
            list.SetActive(count > 0);
            total += list.Rect.Size.Y;
        }

        SetHeight(parentContainer, total);
        noMatchesHint.SetActive(_matchItems.Count == 0);
    }
}
