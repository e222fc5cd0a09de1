namespace Korvane.Game;

/// <summary>A jersey in the store, shown on a figure of its own.</summary>
public sealed class StoreItemJersey : StoreItem
{
    public required RawImage itemImage;

    public override void Initialize(int itemIndex, CustomizableData data)
    {
        if (data is JerseyTextureData { JerseyRunner: { } figure } jersey)
        {
            figure.Initialize(jersey);
            base.Initialize(itemIndex, data);
            figure.RawImageData.ShowIn(itemImage);
        }
    }

    public override void Unlock()
    {
        base.Unlock();
        itemImage.SetActive(true);
    }
}
