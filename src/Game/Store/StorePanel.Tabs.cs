/*
 * Builds the store's two tabs from the catalogue and keeps track of which tab and page are shown.
 * AddStores links the jerseys to their figures, then AddStore fills a page list for each tab and
 * puts on the selected item. SetStorePage shows one list and passes its current page to the
 * trading half of the class, which sells from _storePageItem. A tab's number is used three ways,
 * as the child index in stores, the index in _storeItemsList and the storeIndex of its items, so
 * these must agree.
 */
namespace Korvane.Game;

// The two tabs and their pages.
public sealed partial class StorePanel
{
    /// <summary>
    /// These numbers must follow the order of the AddStore calls in AddStores, jerseys first.
    /// </summary>
    public const int JerseyStore = 0;
    public const int ColorStore = 1;

    /// <summary>Of a tab's first, second and every further page.</summary>
    private static readonly int[] BuiltInPagePrices = [200, 300, 400];

    public required Button jerseyTabButton;
    public required Button jerseyColorTabButton;

    /// <summary>Holds the tabs' page lists.</summary>
    public required RectTransform stores;

    public required Template pageListTemplate;
    public required Template pageTemplate;
    public required Template jerseyItemTemplate;
    public required Template jerseyColorItemTemplate;
    public required Template paginationDotTemplate;
    public required int storeItemCountAtPage;

    /// <summary>One for each jersey of the catalogue, in its order.</summary>
    public required IReadOnlyList<StoreJerseyTabRunner> jerseyTabRunners;

    private readonly List<StoreItem[]> _storeItemsList = [];
    private StoreScrollItem _storeScrollItem = null!;
    private StorePageItem _storePageItem = null!;

    /// <summary>
    /// Also false while no page has been chosen, since the pattern does not match null.
    /// </summary>
    private bool IsPageForSale => _storePageItem is { groupUnlockType: StorePageItem.GroupType.Coin, HasLockedItem: true };

    /// <summary>
    /// Gives exactly three prices. An entry that is negative or not a number falls back to the
    /// built-in price of its page: "250,-5,450" gives 250, 300 and 450. A price of 0 is kept, and
    /// entries after the third are ignored.
    /// </summary>
    private static int[] PagePrices(string remoteList)
    {
        string[] entries = remoteList.Split(',');
        return [.. BuiltInPagePrices.Select((builtIn, page) =>
            NumberLists.TryInt(entries.ElementAtOrDefault(page)) is >= 0 and int price ? price : builtIn)];
    }

    private void AddStores()
    {
        for (int i = 0; i < _gameData.jerseyTextureData.Length; i++)
        {
            // Must come before AddStore, because StoreItemJersey skips an entry without a runner.
            // There must be at least as many runners as jerseys.
            _gameData.jerseyTextureData[i].JerseyRunner = jerseyTabRunners[i];
        }

        AddStore(
            _gameData.jerseyTextureData, _gameData.SelectedJerseyTextureIndex, jerseyItemTemplate,
            PagePrices(FirebaseController.StoreJerseyPagePrices));
        AddStore(
            _gameData.jerseyColorData, _gameData.SelectedJerseyColorIndex, jerseyColorItemTemplate,
            PagePrices(FirebaseController.StoreJerseyColorPagePrices));
    }

    private void AddStore(CustomizableData[] entries, int selectedIndex, Template itemTemplate, int[] prices)
    {
        var list = pageListTemplate.Instantiate(stores).Get<StoreScrollItem>()!;
        list.Initialize();
        list.OnPanelGroupChanged += StoreScrollItem_OnPanelGroupChanged;

        var items = new StoreItem[entries.Length];
        // Listed before it is filled, because UseItem at the end reaches MarkWorn, which looks the
        // array up by storeIndex.
        _storeItemsList.Add(items);
        for (int i = 0; i < entries.Length; i++)
        {
            if (i % storeItemCountAtPage == 0)
            {
                // Pages.Count is still the index of the page about to be added. With 6 items to a
                // page and the built-in prices, items 0, 6 and 12 open pages at 200, 300 and 400,
                // and item 18 opens another at 400.
                int price = prices[Math.Min(list.Pages.Count, prices.Length - 1)];
                list.AddNewPage(pageTemplate, paginationDotTemplate, StorePageItem.GroupType.Coin, price);
            }

            var page = list.Pages[^1];
            items[i] = itemTemplate.Instantiate(page.Rect).Get<StoreItem>()!;
            items[i].Initialize(i, entries[i]);
            page.storeItems.Add(items[i]);
        }

        // Waits until the array is full, as MarkWorn visits all of its items. selectedIndex must
        // lie within entries, so an empty catalogue throws. This also saves the game.
        UseItem(items[selectedIndex]);
    }

    private void OnClickedTab(Button tab, int storeIndex)
    {
        // The colours may have been changed on the other tab, so the figures are recoloured before
        // they are seen again.
        Array.ForEach(_gameData.jerseyTextureData, jersey => jersey.JerseyRunner!.UpdateColor(_gameData.SelectedJerseyColorData));
        tab.Transform.Parent!.SiblingIndex = int.MaxValue;
        SetStorePage(storeIndex);
    }

    private void SetStorePage(int storeIndex)
    {
        for (int i = 0; i < stores.Children.Count; i++)
        {
            stores.Children[i].SetActive(i == storeIndex);
        }

        // Set before the call below, which takes the current page from it.
        _storeScrollItem = stores.Children[storeIndex].SceneObject.Get<StoreScrollItem>()!;
        StoreScrollItem_OnPanelGroupChanged();
    }

    /// <summary>While the store was closed, the menu may have changed the crest, and the game server what is worn.</summary>
    private void CatchUpWithTeam()
    {
        // Initialize and not UpdateColor, since it clones AllyMaterial afresh and so picks up
        // changes other than colour.
        Array.ForEach(_gameData.jerseyTextureData, jersey => jersey.JerseyRunner!.Initialize(jersey));
        MarkWorn(JerseyStore, _gameData.SelectedJerseyTextureIndex);
        MarkWorn(ColorStore, _gameData.SelectedJerseyColorIndex);
    }

    /// <summary>
    /// Clears the mark on the tab's other items in the same pass, so no earlier choice stays
    /// marked.
    /// </summary>
    private void MarkWorn(int storeIndex, int itemIndex) =>
        Array.ForEach(_storeItemsList[storeIndex], item => item.ItemSelect(item.itemIndex == itemIndex));
}
