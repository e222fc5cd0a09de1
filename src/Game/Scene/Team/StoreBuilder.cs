/*
 * Builds the store: a large model on a podium, two tabs, a panel of shelves, and the buttons for
 * free coins and a random unlock. Build creates the fixed parts at once and gives them to
 * StorePanel. Page lists, pages, dots and tiles are passed as templates, whose functions build one
 * under whatever parent they receive. The studio supplies the figures for the model and the
 * jerseys.
 */
namespace Korvane.Game;

/// <summary>Builds the store's screen.</summary>
public static class StoreBuilder
{
    /// <summary>
    /// Columns * Rows, here 6, is at once the item count of a page, the size of a jersey chunk and
    /// the shape of its figure grid, so all three change together.
    /// </summary>
    private const int Columns = 3;
    private const int Rows = 2;
    private const float ButtonHeight = 160;

    /// <summary>
    /// At 204 pixels per unit, the 680 pixels of height cover about 3.33 units.
    /// </summary>
    private static readonly PreviewFraming Model = new(720, 680, PixelsPerUnit: 204, Top: 3.15f);

    public static StorePanel Build(RectTransform layer, PreviewStudio studio, int jerseyCount)
    {
        var root = layer.Group("Store");
        root.Backdrop(Scenery.Rays);
        root.Glow(Color.Hex(0xD5F0FF).WithAlpha(0.85f), 860, 860).Top(0, 40);
        root.Picture("team/podium").Top(0, 668);
        root.TitleRibbon("Store", Tone.Gold);
        var model = root.Box("Model", Model.Width, Model.Height).Top(0, 96).Add(new RawImage());

        var tabs = root.Box("Tabs", Metrics.ContentWidth, 92).Top(0, 858);
        var (jerseyTab, colorTab) = (BuildTab(tabs, "Jerseys", "jersey", -218), BuildTab(tabs, "Colours", "palette", 218));
        // The tabs are grouped before one is switched on, so the first choice is already made
        // within the group.
        Toggle.Group(jerseyTab, colorTab);
        jerseyTab.IsOn = true;
        var shelves = root.Panel(Metrics.ContentWidth, 592).Top(0, 944).Box("Stores").Inset(10, 10, 10, 20);

        var coinsSpot = root.Box("Free coins", 400, ButtonHeight).BottomLeft(Metrics.Margin, Metrics.SafeBottom);
        var freeCoins = coinsSpot.PriceButton("Free coins", Tone.Advert, 400, ButtonHeight);
        freeCoins.Icon("video", 80).TopLeft(6, -20).Tilted(10);
        var unlockSpot = BuildUnlockSpot(root);
        var unlock = unlockSpot.PriceButton("Unlock random", Tone.Go, unlockSpot.Size.X, ButtonHeight);

        // Initializers run in the order written, so the input blocker is added after the back
        // button and the balance, and after all that was built above.
        return root.Rect.Add(new StorePanel
        {
            canvasGroup = root,
            closeButton = root.BackButton(),
            coinCounter = root.Balance(),
            inputBlocker = root.Box("Input blocker").Inset().Add(new PointerBlocker()).SceneObject,
            storeCharacterImage = model,
            storeCharacter = studio.Build<StoreUiRunner>("Store model", Model, columns: 1, rows: 1)[0],
            jerseyTabButton = jerseyTab,
            jerseyColorTabButton = colorTab,
            stores = shelves,
            pageListTemplate = new Template("Page list", parent => BuildPageList(parent!)),
            pageTemplate = new Template("Page", parent => BuildPage(parent!)),
            paginationDotTemplate = new Template("Dot", parent => parent!.PageDot().SceneObject),
            jerseyItemTemplate = new Template("Jersey", parent => StoreItemBuilder.BuildJersey(parent!)),
            jerseyColorItemTemplate = new Template("Colours", parent => StoreItemBuilder.BuildColors(parent!)),
            storeItemCountAtPage = Columns * Rows,
            jerseyTabRunners = BuildJerseyFigures(studio, jerseyCount),
            unlockButtonParent = unlockSpot,
            unlockRandomButton = unlock,
            storeText = root.Headline("Not for sale", 36, unlockSpot.Size.X)
                .BottomRight(Metrics.Margin, Metrics.SafeBottom + ButtonHeight),
            unlockButtonText = unlock.Price,
            rewardCurrencyButtonParent = coinsSpot,
            rewardCurrencyButton = freeCoins,
            rewardCurrencyButtonText = freeCoins.Price,
        });
    }

    private static Toggle BuildTab(RectTransform row, string caption, string icon, float x) =>
        row.Box("Tab", 420, 92).At(x, 0).Tab(caption, 420, icon, 92);

    /// <summary>The button covers a notice, which shows when a page has nothing left to unlock.</summary>
    private static RectTransform BuildUnlockSpot(CanvasGroup screen)
    {
        var spot = screen.Box("Unlock", 560, ButtonHeight).BottomRight(Metrics.Margin, Metrics.SafeBottom);
        spot.Well(540, 132).At(0, 4).IconLabel("check", "Page complete", 46, 480);
        // StorePanel receives this inner box as unlockButtonParent, not the outer one. Switching
        // it off therefore takes away the button and leaves the notice, which belongs to the outer
        // box.
        return spot.Box("Button", spot.Size.X, spot.Size.Y);
    }

    /// <summary>
    /// Works page by page: 14 jerseys make chunks that start at 0, 6 and 12, and each start is
    /// passed as firstSlot. The last chunk holds only two jerseys but still asks for a full grid of
    /// 3 by 2. A count of 0 gives an empty list.
    /// </summary>
    private static List<StoreJerseyTabRunner> BuildJerseyFigures(PreviewStudio studio, int jerseyCount) =>
    [
        .. Enumerable.Range(0, jerseyCount).Chunk(Columns * Rows).SelectMany(page =>
            studio.Build<StoreJerseyTabRunner>("Store jerseys", StoreItemBuilder.Bust, Columns, Rows, firstSlot: page[0])),
    ];

    private static SceneObject BuildPageList(Transform parent)
    {
        var list = parent.Box("Page list").Inset();
        return list.Add(new StoreScrollItem
        {
            scrollSnap = list.Pages(0, 0).Inset(),
            pagination = list.Box("Pagination").Bottom(0, 23),
        }).SceneObject;
    }

    private static SceneObject BuildPage(Transform parent)
    {
        // The grid needs 3 * 300 + 2 * 14 = 928 pixels across and 2 * 240 + 12 = 492 down, so a
        // larger tile or gap must be checked against the 520 here.
        var page = parent.Box("Page", Metrics.ContentWidth, 520);
        var layout =
            page.Add(new GridLayout { Columns = Columns, CellSize = StoreItemBuilder.Size, Spacing = new Vector2(14, 12) });
        return page.Add(new StorePageItem { gridLayoutGroup = layout }).SceneObject;
    }
}
