/*
 * Runs the store screen: buying a random item of the current page for coins, wearing owned items
 * and earning coins by advert. A click on the unlock button takes the price and starts the page's
 * roulette, which calls back into PurchaseItem with the winner; that wears it, saves the game and
 * refreshes the page. Most paths end in AfterAnimEnds, which lifts the input blocker and sets the
 * buttons again. OnCreate must run before items use Instance, and Initialize before the panel is
 * shown, because showing reads the current page and the game data.
 */
using System.Globalization;

namespace Korvane.Game;

/// <summary>The store of jerseys and their colours, which opens over the menu. This file has the screen and its trade.</summary>
public sealed partial class StorePanel : UIPanel
{
    private static readonly SceneLocal<StorePanel> Single = new();

    public required Button unlockRandomButton;
    public required Button rewardCurrencyButton;
    public required Button closeButton;
    public required RectTransform unlockButtonParent;
    public required RectTransform rewardCurrencyButtonParent;

    /// <summary>Tells how the items of a page are earned when it is not for coins.</summary>
    public required Text storeText;

    public required Text unlockButtonText;
    public required Text rewardCurrencyButtonText;

    /// <summary>Keeps the pointer away while a roulette runs.</summary>
    public required SceneObject inputBlocker;

    public required RawImage storeCharacterImage;
    public required StoreUiRunner storeCharacter;
    public required CoinCounter coinCounter;

    private GameData _gameData = null!;
    /// <summary>
    /// Noted with the cost before the coins are taken, because PurchaseItem reports both to
    /// analytics only after the roulette, when the balance has already dropped.
    /// </summary>
    private int _moneyBeforeUnlock;
    private int _costOfUnlock;
    private CoroutineHandler.CoroutineState? _rewardedButtonReadyRoutine;

    /// <summary>Asks for coins to be paid out from a point of the screen, and for a call when they have landed.</summary>
    public event Action<int, Vector2, Action?>? OnMoneyGained;

    public event Action? OnPurchasedItem;
    public event Action? OnClickedCloseButton;

    public static StorePanel Instance => Single.Value;

    public Vector3 StartPos => rewardCurrencyButtonParent.Position;

    private static EconomyManager Economy => gameManager.EconomyManager;
    private static bool IsAdvertReady => AdManager.instance.isRewardedReady();

    /// <summary>
    /// Call it once: a second call would add the tabs and handlers again. _gameData comes first
    /// because AddStores reads it, and SetStorePage comes before the subscription because it sets
    /// _storePageItem.
    /// </summary>
    public void Initialize()
    {
        _gameData = gameManager.gameData;
        AddStores();
        SetStorePage(JerseyStore);
        rewardCurrencyButtonText.Value = FormattableString.Invariant($"+{FirebaseController.StoreFreeGoldAmount}");
        // Concerns the page shown first. A purchase on any page also reaches AfterAnimEnds,
        // through PurchaseItem and its refresh of the page.
        _storePageItem.UnlockAnimEnds += AfterAnimEnds;
        Economy.OnMoneyChanged += UpdateMoneyText;
    }

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        Time.Scale = 1;
        // The balance may have changed while the store was closed, and UpdateMoneyText refreshes
        // only the counter, not this button.
        UpdateUnlockButton();
        coinCounter.Show(Economy.CurrentMoney);
        // Looks at the open tab only and counts pages that are sold out. Without DefaultIfEmpty,
        // Min would throw on a tab with no pages; with it, int.MaxValue is reported.
        int cheapest = _storeScrollItem.Pages.Select(page => page.unlockPrice).DefaultIfEmpty(int.MaxValue).Min();
        AnalyticsManager.instance.SendMarketOpenEvent(Economy.CurrentMoney, cheapest);
        WaitForAdvert();
        storeCharacterImage.Rect.Size = storeCharacter.RawImageData.Size;
        storeCharacter.RawImageData.ShowIn(storeCharacterImage);
        storeCharacter.SetMaterial(gameManager.AllyMaterial);
        CatchUpWithTeam();
    }

    public override void OnHidePanel()
    {
        base.OnHidePanel();
        gameManager.SaveGame();
        // Ends the wait for an advert, so it does not go on behind a closed store.
        _rewardedButtonReadyRoutine?.Stop();
    }

    public bool IsItemPurchased(StoreItem item) => item.customizableData.isUnlocked;

    /// <summary>
    /// A locked item gives only the haptic tick; an owned one is put on and the page refreshed.
    /// </summary>
    public void OnItemClicked(StoreItem item)
    {
        Haptics.Play(Haptic.Selection);
        if (IsItemPurchased(item))
        {
            UseItem(item);
            StoreScrollItem_OnPanelGroupChanged();
        }
    }

    /// <summary>
    /// Takes no money, since the price is paid before the roulette starts. The flag is set first
    /// because UseItem saves the game, and the save must include the new item.
    /// </summary>
    public void PurchaseItem(StoreItem item)
    {
        item.customizableData.isUnlocked = true;
        UseItem(item);
        item.Unlock();
        OnPurchasedItem?.Invoke();
        // Comes after the unlock, so IsPageForSale is worked out anew and the unlock button
        // disappears with the page's last locked item.
        StoreScrollItem_OnPanelGroupChanged();
        // Whatever is not a jersey, which here means a colour set, is reported as Logo.
        var type = item is StoreItemJersey ? MarketPurchaseType.Jersey : MarketPurchaseType.Logo;
        AnalyticsManager.instance.SendMarketPurchaseEvent(
            _moneyBeforeUnlock, type, item.customizableData.id, _costOfUnlock, withRewarded: false);
    }

    protected override void OnCreate()
    {
        // A second panel removes itself before it connects any button, so Instance stays with the
        // first.
        if (Instance is not null)
        {
            Remove();
            return;
        }

        Single.Value = this;
        // Blocks the pointer until Initialize has chosen a page, which ends in AfterAnimEnds and
        // lifts it.
        inputBlocker.SetActive(true);
        unlockRandomButton.Clicked += OnClickedUnlockRandomButton;
        rewardCurrencyButton.Clicked += OnClickedRewardCurrencyButton;
        closeButton.Clicked += Close;
        jerseyTabButton.Clicked += () => OnClickedTab(jerseyTabButton, JerseyStore);
        jerseyColorTabButton.Clicked += () => OnClickedTab(jerseyColorTabButton, ColorStore);
    }

    private void Close()
    {
        HidePanel();
        OnClickedCloseButton?.Invoke();
    }

    /// <summary>
    /// Does not check that the item is owned; OnItemClicked and PurchaseItem see to that. The type
    /// picks the setting to change while storeIndex picks the marks, so an item's storeIndex must
    /// fit its type.
    /// </summary>
    private void UseItem(StoreItem item)
    {
        if (item is StoreItemJersey)
        {
            _gameData.SetSelectedJerseyTextureIndex(item.itemIndex, invokeAction: true);
        }
        else
        {
            _gameData.SetSelectedJerseyColorIndex(item.itemIndex, invokeAction: true);
        }

        storeCharacter.PlayNewJerseyAnim();
        MarkWorn(item.storeIndex, item.itemIndex);
        gameManager.SaveGame();
    }

    private void UpdateMoneyText(int money) => coinCounter.PopOrCountTo(money);

    private void WaitForAdvert()
    {
        rewardCurrencyButton.Interactable = false;
        // Stops the wait left from an earlier opening, so that two do not run side by side.
        _rewardedButtonReadyRoutine?.Stop();
        _rewardedButtonReadyRoutine = CoroutineHandler.WaitUntil(() => !IsAdvertReady)
            .OnComplete(() => rewardCurrencyButton.Interactable = IsAdvertReady);
    }

    private void StoreScrollItem_OnPanelGroupChanged()
    {
        // First, because the price, IsPageForSale and UpdateUnlockButton below all read the new
        // page.
        _storePageItem = _storeScrollItem.TargetPage;
        storeText.SetActive(_storePageItem.groupUnlockType != StorePageItem.GroupType.Coin);
        unlockButtonText.Value = _storePageItem.unlockPrice.ToString(CultureInfo.InvariantCulture);
        unlockButtonParent.SetActive(IsPageForSale);
        AfterAnimEnds();
    }

    /// <summary>
    /// Shared by page changes, finished roulettes and landed advert coins, so it works everything
    /// out from the current state and can be called repeatedly.
    /// </summary>
    private void AfterAnimEnds()
    {
        rewardCurrencyButton.Interactable = IsAdvertReady;
        inputBlocker.SetActive(false);
        UpdateUnlockButton();
    }

    /// <summary>
    /// Looks at the balance only: 200 coins are enough for a price of 200. Whether the button is
    /// visible at all depends on IsPageForSale.
    /// </summary>
    private void UpdateUnlockButton() => unlockRandomButton.Interactable = Economy.CurrentMoney >= _storePageItem.unlockPrice;

    private void OnClickedUnlockRandomButton()
    {
        // Both buttons go off before any money moves, so a second tap cannot pay twice or start an
        // advert during the roulette.
        unlockRandomButton.Interactable = false;
        rewardCurrencyButton.Interactable = false;
        (_moneyBeforeUnlock, _costOfUnlock) = (Economy.CurrentMoney, _storePageItem.unlockPrice);
        // The page is checked first, so no coins are taken when nothing is locked, which
        // StartRandomPurchase could not handle. If the spending is refused, no roulette starts.
        if (IsPageForSale && Economy.OnMoneySpent(_costOfUnlock))
        {
            // Raised before the start, so that the AfterAnimEnds of the purchase lowers it even
            // when a lone locked item is awarded without a roulette.
            inputBlocker.SetActive(true);
            _storePageItem.StartRandomPurchase();
        }
    }

    /// <summary>
    /// AfterAnimEnds goes along as the call for when the coins have landed, so the unlock button is
    /// judged against the new balance.
    /// </summary>
    private void OnClickedRewardCurrencyButton() => Purchases.PayByAdvert(RewardedTypes.MarketFreeGold, () =>
        OnMoneyGained?.Invoke(FirebaseController.StoreFreeGoldAmount, rewardCurrencyButton.Rect.WorldCenter, AfterAnimEnds));
}
