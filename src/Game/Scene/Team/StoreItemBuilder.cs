/*
 * Builds one store tile for a jersey or for a set of colours. Both kinds begin with BuildTile, add
 * their own picture, and then add the cover, the worn mark and the highlight from BuildMarks, so
 * that the marks come after the picture. A new tile shows its cover, with the picture and the
 * other two marks hidden, until its item component changes that.
 */
namespace Korvane.Game;

/// <summary>Builds the tiles on the store's pages.</summary>
public static class StoreItemBuilder
{
    /// <summary>
    /// StoreBuilder uses this as the cell size of its page grid, and Bust to render the jersey
    /// figures.
    /// </summary>
    public static readonly Vector2 Size = new(300, 240);
    public static readonly PreviewFraming Bust = new(280, 224, PixelsPerUnit: 144, Top: 2.66f);

    private const float CornerRadius = 28;

    public static SceneObject BuildJersey(Transform parent)
    {
        var tile = BuildTile(parent);
        var figure = tile.Box("Figure", Bust.Width, Bust.Height).Add(new RawImage()).Hidden();
        var (cover, worn, highlight) = BuildMarks(tile);
        return tile.Add(new StoreItemJersey
        {
            storeIndex = StorePanel.JerseyStore,
            itemButton = tile.Clickable(),
            itemImage = figure,
            emptyItemImage = cover,
            pickImage = worn,
            searchingImage = highlight,
        }).SceneObject;
    }

    public static SceneObject BuildColors(Transform parent)
    {
        var tile = BuildTile(parent);
        var shirt = tile.Picture("team/shirt-base", 0.95f).Hidden();
        // Both colour layers and the lines are children of the base shirt. The lines are added
        // last and not handed to the item, which gets just the three colour layers.
        var (second, third) = (shirt.Picture("team/shirt-second", 0.95f), shirt.Picture("team/shirt-third", 0.95f));
        shirt.Picture("team/shirt-lines", 0.95f);
        var (cover, worn, highlight) = BuildMarks(tile);
        return tile.Add(new StoreItemJerseyColor
        {
            storeIndex = StorePanel.ColorStore,
            itemButton = tile.Clickable(),
            baseColorImage = shirt,
            secondColorImage = second,
            thirdColorImage = third,
            emptyItemImage = cover,
            pickImage = worn,
            searchingImage = highlight,
        }).SceneObject;
    }

    private static RectTransform BuildTile(Transform parent)
    {
        var tile = parent.Block(Palette.Ink, Size.X, Size.Y, CornerRadius);
        tile.Block(Color.Hex(0xA9D4FF), 0, 0, CornerRadius - 4).Inset(5);
        tile.Glow(Color.White, Size.X, Size.Y);
        return tile.Rect;
    }

    private static (Image Cover, Image Worn, Image Highlight) BuildMarks(RectTransform tile)
    {
        tile.Outline(Palette.Paper, 0, 0).Inset(4);
        var cover = tile.Block(Palette.PanelBottom, 0, 0, CornerRadius - 4).Inset(4);
        cover.Picture("team/shirt-hidden", 0.85f);
        cover.Icon("lock", 60).BottomRight(10, 10);

        var worn = tile.Outline(Palette.Go, 0, 0).Inset(3).Hidden();
        worn.Outline(Palette.Go, 0, 0).Inset(5);
        worn.Disc(Palette.Ink, 72).TopRight(-8, -8).Disc(Palette.Go, 62).Icon("check", 50);

        // The highlight reaches 6 pixels beyond the tile, and its radius grows by the same 6, from
        // 28 to 34, to keep the corners parallel.
        var highlight = tile.Block(Color.White, 0, 0, CornerRadius + 6).Inset(-6).Hidden();
        highlight.Block(Palette.Gold, 0, 0, CornerRadius).Inset(8).Rays(Color.White, Size.Y);
        highlight.Picture("team/shirt-hidden", 0.95f);
        return (cover, worn, highlight);
    }
}
