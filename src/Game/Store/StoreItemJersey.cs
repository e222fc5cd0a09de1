/*
 * Puts a jersey's figure on its store item: Initialize dresses the figure, lets the base class
 * record the entry and call Unlock if it is owned, then shows the figure's picture in itemImage.
 */
namespace Korvane.Game;

/// <summary>A jersey in the store, shown on a figure of its own.</summary>
public sealed class StoreItemJersey : StoreItem
{
    public required RawImage itemImage;

    private StoreJerseyTabRunner _jerseyTabRunner = null!;
    private JerseyTextureData _jerseyTextureData = null!;

    public override void Initialize(int itemIndex, CustomizableData data)
    {
        // Without a JerseyRunner nothing is set up, not even customizableData, so
        // StorePanel.AddStores assigns the runners before it creates items.
        if (data is JerseyTextureData { JerseyRunner: { } figure } jersey)
        {
            (_jerseyTextureData, _jerseyTabRunner) = (jersey, figure);
            _jerseyTabRunner.Initialize(_jerseyTextureData);
            base.Initialize(itemIndex, data);
            _jerseyTabRunner.RawImageData.ShowIn(itemImage);
        }
    }

    public override void Unlock()
    {
        base.Unlock();
        itemImage.SetActive(true);
    }
}
