namespace Korvane.Game;

/// <summary>A set of jersey colours in the store, shown as a shirt in the first three of them.</summary>
public sealed class StoreItemJerseyColor : StoreItem
{
    public required Image baseColorImage;
    public required Image secondColorImage;
    public required Image thirdColorImage;

    private JerseyColorData _jerseyColorData = null!;

    public override void Initialize(int itemIndex, CustomizableData data)
    {
        if (data is JerseyColorData colors)
        {
            _jerseyColorData = colors;
            base.Initialize(itemIndex, data);
            baseColorImage.Color = _jerseyColorData.jerseyColor1;
            secondColorImage.Color = _jerseyColorData.jerseyColor2;
            thirdColorImage.Color = _jerseyColorData.jerseyColor3;
        }
    }

    public override void Unlock()
    {
        base.Unlock();
        baseColorImage.SetActive(true);
    }
}
