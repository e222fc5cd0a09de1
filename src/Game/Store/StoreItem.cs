namespace Korvane.Game;

/// <summary>One entry of the catalogue on a page of the store, under a cover until it is unlocked.</summary>
public abstract class StoreItem : Widget
{
    /// <summary>Marks the item that is worn.</summary>
    public required Image pickImage;

    /// <summary>The roulette's highlight.</summary>
    public required Image searchingImage;

    public required Image emptyItemImage;
    public required Button itemButton;

    /// <summary>Which of the store's tabs the item is on.</summary>
    public required int storeIndex;

    /// <summary>The place of the item's entry in the catalogue.</summary>
    public int itemIndex;

    public CustomizableData customizableData = null!;

    public virtual void Initialize(int itemIndex, CustomizableData data)
    {
        this.itemIndex = itemIndex;
        customizableData = data;
        if (data.isUnlocked)
        {
            Unlock();
        }
    }

    public virtual void Unlock() => emptyItemImage.SetActive(false);

    public void ItemSelect(bool isSelected) => pickImage.SetActive(isSelected);

    public void SetRandomColor() => searchingImage.SetActive(true);

    public void SetUnselectColor() => searchingImage.SetActive(false);

    protected override void OnCreate() => itemButton.Clicked += () => StorePanel.Instance.OnItemClicked(this);
}
