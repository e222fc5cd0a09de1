namespace Korvane.Engine;

/// <summary>Places the active children of its rectangle, late in every frame.</summary>
public abstract class Layout : Widget
{
    private static readonly Vector2 TopCentre = new(0.5f, 1);

    private readonly List<RectTransform> _items = [];

    public void Arrange()
    {
        _items.Clear();
        for (int i = 0; i < Rect.Children.Count; i++)
        {
            if (Rect.Children[i] is RectTransform { SceneObject: { IsActive: true, IsDoomed: false } } item)
            {
                _items.Add(item);
            }
        }

        Arrange(_items);
    }

    /// <summary>Puts an item's centre some pixels right of the layout's middle and below its top edge.</summary>
    private protected static void Put(RectTransform item, float right, float down, Vector2 size) =>
        item.Place(TopCentre, new Vector2(right, -down) + (item.Pivot - new Vector2(0.5f)) * size, size);

    private protected abstract void Arrange(List<RectTransform> items);

    protected override void LateUpdate() => Arrange();
}

/// <summary>Stacks items of any height from the top down.</summary>
public sealed class VerticalLayout : Layout
{
    public float Spacing { get; init; }
    public float PaddingTop { get; init; }

    private protected override void Arrange(List<RectTransform> items)
    {
        float top = PaddingTop;
        foreach (var item in items)
        {
            var size = item.Size;
            Put(item, 0, top + size.Y / 2, size);
            top += size.Y + Spacing;
        }
    }
}

/// <summary>Fills rows of equal cells from the top left; the grid is centred from side to side.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }
    public required Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; init; }

    private protected override void Arrange(List<RectTransform> items)
    {
        var pitch = CellSize + Spacing;
        for (int i = 0; i < items.Count; i++)
        {
            Put(items[i], (i % Columns - (Columns - 1) / 2f) * pitch.X, i / Columns * pitch.Y + CellSize.Y / 2, CellSize);
        }
    }
}
