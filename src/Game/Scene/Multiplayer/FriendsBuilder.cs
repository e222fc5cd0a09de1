/*
 * Builds one popup window with two tabs and three pages that share its space: connecting, friends
 * and matches. Build creates the parts and hands them to the FbPopupController, along with the two
 * sprites for a tab's states. The lists start without rows; the friends and matches pages each
 * hold a Template around a row builder from FriendsItemBuilder, and the height of such a row.
 * Creation order is also drawing order, so the loading cover and the alert, made last on the root,
 * lie over the window.
 */
using MultiPlayer.UI;

namespace Korvane.Game;

/// <summary>Builds the multiplayer popup with its three pages.</summary>
public static class FriendsBuilder
{
    private const float Height = 1440;
    private const float BoardWidth = 912;
    private const float BoardTop = 222;
    /// <summary>
    /// The rows of FriendsItemBuilder are 872 wide and fit into this 888 with 16 to spare, so the
    /// two widths have to change together.
    /// </summary>
    private const float ListWidth = BoardWidth - 24;
    private const float TabWidth = 420;

    public static FbPopupController Build(RectTransform layer)
    {
        var root = layer.Group("Friends");
        var window = root.Popup("Play with friends", Metrics.ContentWidth, Height, Tone.Blue);
        // The tabs reach from 124 to 228, which is 6 past the board's top edge at 222, so no gap
        // shows between them.
        var tabs = window.Box("Tabs", BoardWidth, 104).Top(0, BoardTop - 98);
        var (connect, connectButton) = ConnectPage(window);
        return root.Rect.Add(new FbPopupController
        {
            friendsTab = Tab(tabs, "Friends", "friends").At(-TabWidth / 2 - 4, 0),
            activeMatchesTab = Tab(tabs, "Matches", "football").At(TabWidth / 2 + 4, 0),
            selectedTabSprite = Tone.Blue.Paint("tab"),
            unselectedTabSprite = Tone.Night.Paint("tab"),
            connectPopup = connect,
            connectToFacebookButton = connectButton,
            friendsPopup = FriendsPage(window),
            activeMatchesPopup = MatchesPage(window),
            closePopupButton = window.CloseButton(),
            loadingPanel = Loading(root),
            alertDialogPopup = Alert(root),
        });
    }

    /// <summary>
    /// Both tabs start with the night sprite, the unselected look. Centred at -214 and 214, they
    /// leave 8 between them.
    /// </summary>
    private static Button Tab(RectTransform row, string caption, string icon)
    {
        var tab = row.Box(caption, TabWidth, row.Size.Y);
        tab.Sliced(Tone.Night.Paint("tab"), TabWidth, row.Size.Y);
        tab.IconLabel(icon, caption, 46, TabWidth - 40).At(0, -2);
        return tab.Add(new Button());
    }

    /// <summary>
    /// The button is returned beside the page because the popup's controller takes it, not the
    /// page's component.
    /// </summary>
    private static (ConnectToFacebookPopup Page, Button Connect) ConnectPage(PopupWindow window)
    {
        var page = window.Group("Connect");
        var stage = page.Panel(BoardWidth - 56, 560).Top(0, 140);
        stage.Rays(Color.White.WithAlpha(0.22f), 520);
        stage.Picture(Crests.Named("tiger"), 330, 330).At(-235, 30).Tilted(7);
        stage.Picture(Crests.Named("shark"), 330, 330).At(235, 30).Tilted(-7);
        stage.Headline("VS", 150, 260).At(0, -160).Tilted(5).Tinted(Palette.Gold);
        (string Icon, string Line)[] promises =
        [
            ("friends", "Challenge anyone on your server"),
            ("clock", "Three turns each, in your own time"),
            ("coins", "Every match that you win pays coins"),
        ];
        foreach (var (row, (icon, line)) in promises.Index())
        {
            // Icon and text share a middle line: the first icon is 100 high from 750 and its text
            // 110 high from 745, so both centre on 800.
            page.Icon(icon, 100).TopLeft(84, 750 + row * 130);
            page.Body(line, 40, 680, 110, TextAlign.Left).TopLeft(214, 745 + row * 130);
        }

        return (page.Rect.Add(new ConnectToFacebookPopup()), page.Button("Connect", Tone.Go, 680, 180, "friends").Bottom(0, 72));
    }

    private static FbFriendPopup FriendsPage(PopupWindow window)
    {
        var page = window.Group("Friends");
        // This board ends at 222 + 950 = 1172, above the invite button, whose top is at 1440 - 72
        // - 150 = 1218. The matches page has no such button, so its board can go down to 1382.
        var (board, list) = Board(page, 950);
        return page.Rect.Add(new FbFriendPopup
        {
            friendItemContainer = list.Content.Add(new VerticalLayout { Spacing = 8, PaddingTop = 16 }),
            fbFriendItemPrefab = new Template("Friend", FriendsItemBuilder.Friend),
            itemHeight = FriendsItemBuilder.FriendHeight,
            loadingIconScript = board.LoadingIcon(Color.White, 130),
            noFriendsHint = Hint(
                board, "invite", "Nobody here yet", "Invite a friend. Whoever signs in on this server shows up here."),
            inviteFriendsButton = page.Button("Invite friends", Tone.Gold, 640, 150, "invite").Bottom(0, 72),
        });
    }

    private static ActiveMatchesPopup MatchesPage(PopupWindow window)
    {
        var page = window.Group("Matches");
        var (board, list) = Board(page, 1160);
        list.Content.Add(new VerticalLayout { Spacing = 20, PaddingTop = 20 });
        // The initializer runs from top to bottom, so the sections join the content, and stand in
        // the list, in the order written here.
        return page.Rect.Add(new ActiveMatchesPopup
        {
            parentContainer = list.Content,
            myTurnMatchItemContainer = Section(list.Content, "Your turn", Palette.Gold),
            opponentTurnMatchItemContainer = Section(list.Content, "Their turn", Color.White),
            finishedMatchItemContainer = Section(list.Content, "Finished", Palette.Mist),
            matchItemPrefab = new Template("Match", FriendsItemBuilder.Match),
            itemHeight = FriendsItemBuilder.MatchHeight,
            loadingIconScript = board.LoadingIcon(Color.White, 130),
            noMatchesHint = Hint(board, "football", "No matches yet", "Pick a friend and throw the first pass."),
        });
    }

    private static (Image Board, ScrollList List) Board(CanvasGroup page, float height)
    {
        var board = page.Panel(BoardWidth, height).Top(0, BoardTop);
        // The list is 44 shorter than its board and raised by 8, which leaves 14 above it and 30
        // below.
        return (board, board.List(ListWidth, height - 44).At(0, 8));
    }

    /// <summary>A list whose own text is its heading, in the room that its padding leaves.</summary>
    private static VerticalLayout Section(RectTransform content, string heading, Color color)
    {
        // AtTop keeps the heading at the upper edge however tall the section is, and the padding
        // of 72 holds the rows clear of it. Heading and rows share one object, so hiding the
        // section hides both.
        var style = Kit.HeadlineStyle(46) with { AtTop = true };
        var section = content.Label(heading, style, color, ListWidth, 0).Named(heading).Hidden();
        return section.Rect.Add(new VerticalLayout { Spacing = 8, PaddingTop = 72 });
    }

    private static SceneObject Hint(Image board, string icon, string heading, string line)
    {
        var hint = board.Box("Hint").Hidden();
        hint.Glow(Palette.Sky.WithAlpha(0.7f), 560, 560).At(0, 140);
        hint.Icon(icon, 260).At(0, 140);
        hint.Headline(heading, 64, 760).At(0, -70);
        hint.Body(line, 38, 700, 110).At(0, -180).Tinted(Palette.Mist);
        return hint.SceneObject;
    }

    private static SceneObject Loading(CanvasGroup root)
    {
        var cover = root.Scrim(0.6f);
        cover.LoadingIcon(Color.White, 160);
        return cover.Hidden().SceneObject;
    }

    private static FbAlertDialog Alert(CanvasGroup root)
    {
        var page = root.Group("Alert");
        page.Scrim();
        // The icon sticks out 80 above the card and ends at 120, just over the message at 140. A
        // long message may shrink from 50 to 32 before it outgrows its room.
        var card = page.Sliced(Assets.Sprite("ui/popup"), 780, 620);
        card.Icon("whistle", 200).Top(0, -80);
        return page.Rect.Add(new FbAlertDialog
        {
            container = card.Rect,
            alertDialogText = card.Body("", 50, 660, 220).ShrinksTo(32).Top(0, 140),
            okButton = card.Button("OK", Tone.Go, 420, 150).Bottom(0, 72),
        });
    }
}
