namespace Korvane.Game;

// Where the cells lie. The settings are in pixels of the reference screen, the results in fractions of the texture.
public sealed partial class GriddedScreenRender
{
    public (int X, int Y) referenceScreenSize = (1080, 1920);
    public (int X, int Y) gridCount = (3, 3);
    public (int X, int Y) gridSize;
    public Padding padding;
    public int horizontalSpacing;
    public int verticalSpacing;

    private readonly List<Rect> _gridRects = [];
    private readonly List<Rect> _unavailableAreas = [];
    private Padding _paddingValueChangeTracker;

    public (int X, int Y) GridSize => gridSize;
    public List<Rect> ImageUVs => [.. _gridRects];

    /// <summary>Lays the cells out anew after a change of the settings.</summary>
    public void ApplySettings()
    {
        SyncPaddingAndGridSize();
        CalculateRects();
    }

    /// <summary>An edited padding sets the size of the cells; otherwise the padding centres them.</summary>
    private void SyncPaddingAndGridSize()
    {
        var (left, right, top, bottom) = padding;
        int roomX = referenceScreenSize.X - left - right - horizontalSpacing * (gridCount.X - 1);
        int roomY = referenceScreenSize.Y - top - bottom - verticalSpacing * (gridCount.Y - 1);
        if (padding == _paddingValueChangeTracker)
        {
            int dx = (roomX - gridSize.X * gridCount.X) / 2;
            int dy = (roomY - gridSize.Y * gridCount.Y) / 2;
            padding = new Padding(left + dx, right + dx, top + dy, bottom + dy);
        }
        else
        {
            gridSize = (roomX / gridCount.X, roomY / gridCount.Y);
        }

        _paddingValueChangeTracker = padding;
    }

    /// <summary>Scales the layout to the screen's height and centres it from side to side.</summary>
    private (Rect Area, Vector2 Gap) CalculateNormalizedValues()
    {
        float scale = (float)Screen.Height / referenceScreenSize.Y;
        int layoutWidth = (int)(scale * referenceScreenSize.X);
        float sideMargin = (Screen.Width - layoutWidth) * 0.5f;
        var near = new Vector2((int)(scale * padding.left) + sideMargin, (int)(scale * padding.bottom)) / Screen.Size;
        var far = new Vector2((int)(scale * padding.right) + sideMargin, (int)(scale * padding.top)) / Screen.Size;
        var gap = new Vector2(
            (float)horizontalSpacing / referenceScreenSize.X * layoutWidth / Screen.Width,
            (float)verticalSpacing / referenceScreenSize.Y);
        return (new Rect(near, Vector2.One - far - near), gap);
    }

    private void CalculateRects()
    {
        var (area, gap) = CalculateNormalizedValues();
        var count = new Vector2(gridCount.X, gridCount.Y);
        var size = (area.Size - gap * (count - Vector2.One)) / count;
        _gridRects.Clear();
        _unavailableAreas.Clear();
        for (int row = 0; row < gridCount.Y; row++)
        {
            for (int column = 0; column < gridCount.X; column++)
            {
                var cell = new Rect(area.Min + (size + gap) * new Vector2(column, row), size);
                _gridRects.Add(cell);
                if (row < gridCount.Y - 1)
                {
                    _unavailableAreas.Add(new Rect(cell.X, cell.YMax, size.X, gap.Y));
                }

                if (row == 0 && column < gridCount.X - 1)
                {
                    _unavailableAreas.Add(new Rect(cell.XMax, area.Y, gap.X, area.Height));
                }
            }
        }

        _unavailableAreas.AddRange(
            new Rect(0, 0, area.X, 1),
            new Rect(area.XMax, 0, 1 - area.XMax, 1),
            new Rect(area.X, 0, area.Width, area.Y),
            new Rect(area.X, area.YMax, area.Width, 1 - area.YMax));
    }

    private void ClampGridRectsToScreen()
    {
        for (int i = 0; i < _gridRects.Count; i++)
        {
            var min = Vector2.Clamp(_gridRects[i].Min, Vector2.Zero, Vector2.One);
            _gridRects[i] = new Rect(min, Vector2.Clamp(_gridRects[i].Max, Vector2.Zero, Vector2.One) - min);
        }
    }

    /// <summary>The margins around the grid.</summary>
    public readonly record struct Padding(int left, int right, int top, int bottom);
}
