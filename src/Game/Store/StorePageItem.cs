namespace Korvane.Game;

/// <summary>A page of the store: a few items at one price, and the roulette that picks which of them the price buys.</summary>
public sealed class StorePageItem : Widget
{
    /// <summary>Seconds after which no new flash begins.</summary>
    private const float RouletteSeconds = 3;

    private const float FirstFlashSeconds = 0.005f;

    /// <summary>Each flash outlasts the one before by this factor for every second that the roulette has run.</summary>
    private const float Slowing = 1.1f;

    public required GridLayout gridLayoutGroup;
    public GroupType groupUnlockType;
    public int unlockPrice;
    public List<StoreItem> storeItems = [];

    /// <summary>The places on the page of the items that were locked when the roulette started.</summary>
    private List<int> _lockedIds = [];

    /// <summary>Which of the locked items is under the highlight.</summary>
    private int _currentUnlockIndexForAnim;

    private bool _isUnlockAnimationActive;

    public event Action? UnlockAnimEnds;

    /// <summary>How the items of a page are earned.</summary>
    public enum GroupType
    {
        Coin = 0,
        Chest = 1,
        Progress = 2,
        Video = 3,
    }

    public bool HasLockedItem => storeItems.Exists(IsLocked);

    private StoreItem Highlighted => storeItems[_lockedIds[_currentUnlockIndexForAnim]];

    public void SetGridLayoutGroupCellSize(float xSize, float ySize) => gridLayoutGroup.CellSize = new Vector2(xSize, ySize);

    /// <summary>For a page that has a locked item.</summary>
    public void StartRandomPurchase() => StartRoutine(PlayAnimation());

    protected override void OnDisable() => StopRoulette();

    protected override void OnQuit() => StopRoulette();

    private static bool IsLocked(StoreItem item) => !StorePanel.Instance.IsItemPurchased(item);

    private static void Award(StoreItem item)
    {
        StorePanel.Instance.PurchaseItem(item);
        StorePanel.Instance.OnItemClicked(item);
    }

    private IEnumerable<Wait> PlayAnimation()
    {
        _lockedIds = [.. Enumerable.Range(0, storeItems.Count).Where(id => IsLocked(storeItems[id]))];
        _currentUnlockIndexForAnim = 0;
        if (_lockedIds.Count == 1)
        {
            Award(Highlighted);
            yield break;
        }

        _isUnlockAnimationActive = true;
        float flash = FirstFlashSeconds;
        float time = 0;
        while (time < RouletteSeconds)
        {
            HighlightAnother();
            time += Time.Delta;
            flash *= MathF.Pow(Slowing, time);
            time += flash;
            Haptics.Play(Haptic.Selection);
            yield return Wait.Seconds(flash);
        }

        StopRoulette();
    }

    /// <summary>The price is paid, so the lit item is saved as the player's: a game that dies now owes him nothing.</summary>
    private void HighlightAnother()
    {
        Highlighted.SetUnselectColor();
        Highlighted.customizableData.isUnlocked = false;
        _currentUnlockIndexForAnim = (_currentUnlockIndexForAnim + Rng.Range(1, _lockedIds.Count)) % _lockedIds.Count;
        Highlighted.SetRandomColor();
        Highlighted.customizableData.isUnlocked = true;
        GameManager.instance.SaveGame();
    }

    private void StopRoulette()
    {
        if (!_isUnlockAnimationActive)
        {
            return;
        }

        _isUnlockAnimationActive = false;
        Highlighted.SetUnselectColor();
        Award(Highlighted);
        UnlockAnimEnds?.Invoke();
    }
}
