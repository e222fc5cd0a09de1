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

    /// <summary>The item under the highlight, while the roulette runs.</summary>
    private StoreItem? _highlighted;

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

    public void SetGridLayoutGroupCellSize(float xSize, float ySize) => gridLayoutGroup.CellSize = new Vector2(xSize, ySize);

    /// <summary>For a page that has a locked item.</summary>
    public void StartRandomPurchase()
    {
        var locked = storeItems.FindAll(IsLocked);
        if (locked is [var last])
        {
            Award(last);
        }
        else
        {
            StartRoutine(PlayAnimation(locked));
        }
    }

    protected override void OnDisable() => StopRoulette();

    protected override void OnQuit() => StopRoulette();

    private static bool IsLocked(StoreItem item) => !StorePanel.Instance.IsItemPurchased(item);

    private static void Award(StoreItem item)
    {
        StorePanel.Instance.PurchaseItem(item);
        StorePanel.Instance.OnItemClicked(item);
    }

    private static int DrawOtherThan(int previous, int count) => (previous + Rng.Range(1, count)) % count;

    private IEnumerable<Wait> PlayAnimation(List<StoreItem> locked)
    {
        int pick = 0;
        float flash = FirstFlashSeconds;
        float time = 0;
        while (time < RouletteSeconds)
        {
            pick = DrawOtherThan(pick, locked.Count);
            Highlight(locked[pick]);
            time += Time.Delta;
            flash *= MathF.Pow(Slowing, time);
            time += flash;
            Haptics.Play(Haptic.Selection);
            yield return Wait.Seconds(flash);
        }

        StopRoulette();
    }

    /// <summary>The price is paid, so the lit item is saved as the player's: a game that dies now owes him nothing.</summary>
    private void Highlight(StoreItem item)
    {
        _highlighted?.SetUnselectColor();
        _highlighted?.customizableData.isUnlocked = false;
        _highlighted = item;
        item.SetRandomColor();
        item.customizableData.isUnlocked = true;
        GameManager.instance.SaveGame();
    }

    private void StopRoulette()
    {
        if (_highlighted is not { } winner)
        {
            return;
        }

        _highlighted = null;
        winner.SetUnselectColor();
        Award(winner);
        UnlockAnimEnds?.Invoke();
    }
}
