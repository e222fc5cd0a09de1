/*
 * Turns the settings, given in reference pixels, into the rectangles of the cells and of the areas
 * around them. ApplySettings first brings padding and cell size into agreement, then has
 * CalculateRects derive the fractions and fill both lists. Drawing, copying and ImageUVs read
 * those lists, so they depend on ApplySettings having run.
 */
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

    /// <summary>
    /// Row by row from the bottom left, the order that a figure's renderIndex counts in: with 3
    /// columns, row 1 and column 2 is index 5.
    /// </summary>
    private readonly List<Rect> _gridRects = [];
    private readonly List<Rect> _unavailableAreas = [];
    /// <summary>
    /// The padding as the last sync left it. It starts out as zero, so on the first sync any other
    /// padding counts as edited.
    /// </summary>
    private Padding _paddingValueChangeTracker;
    private Vector2 _normalizedGridSize;
    private (int X, int Y) _resolution;
    private (int X, int Y) _resolutionWithReferenceAspect;

    public (int X, int Y) GridSize => gridSize;
    public List<Rect> ImageUVs => [.. _gridRects];

    /// <summary>
    /// The sideways gap shrinks with the layout's share of the screen's width: 54 of 1080 on a
    /// screen of 2160 by 1920 gives 0.05 * 1080 / 2160 = 0.025. The layout fills the height, so the
    /// upright gap needs no such factor.
    /// </summary>
    private Vector2 NormalizedSpacing => new(
        (float)horizontalSpacing / referenceScreenSize.X * _resolutionWithReferenceAspect.X / Screen.Width,
        (float)verticalSpacing / referenceScreenSize.Y);

    /// <summary>Lays the cells out anew after a change of the settings.</summary>
    public void ApplySettings()
    {
        _glHelper = Get<GLHelper>()!;
        SyncPaddingAndGridSize();
        // Needed when the settings change but the screen does not, as CheckScreenResize then does
        // nothing. On the first call CheckScreenResize calculates again, now with the scaled
        // resolution that the sideways gaps need.
        CalculateRects();
        CheckScreenResize();
    }

    /// <summary>An edited padding sets the size of the cells; otherwise the padding centres them.</summary>
    private void SyncPaddingAndGridSize()
    {
        var (left, right, top, bottom) = padding;
        int roomX = referenceScreenSize.X - left - right - horizontalSpacing * (gridCount.X - 1);
        int roomY = referenceScreenSize.Y - top - bottom - verticalSpacing * (gridCount.Y - 1);
        if (padding == _paddingValueChangeTracker)
        {
            // With 3 columns of 300, gaps of 30 and no padding on 1080, roomX is 1020 and 120 is
            // left over, so each side gains 60. Cells too large for the room make this negative
            // and reduce the padding.
            int dx = (roomX - gridSize.X * gridCount.X) / 2;
            int dy = (roomY - gridSize.Y * gridCount.Y) / 2;
            padding = new Padding(left + dx, right + dx, top + dy, bottom + dy);
        }
        else
        {
            gridSize = (roomX / gridCount.X, roomY / gridCount.Y);
        }

        // Centring has just changed the padding; unless it is recorded, the next call would take
        // it for an edit.
        _paddingValueChangeTracker = padding;
    }

    private void CheckScreenResize()
    {
        if (_resolution != (Screen.Width, Screen.Height))
        {
            // OnStart sizes the render texture from this, so it has to be set by then.
            _resolution = (Screen.Width, Screen.Height);
            _resolutionWithReferenceAspect = (Scaled(referenceScreenSize.X), Scaled(referenceScreenSize.Y));
            CalculateRects();
        }
    }

    /// <summary>The layout is scaled to the screen's height.</summary>
    private int Scaled(int referencePixels) => (int)((float)Screen.Height / referenceScreenSize.Y * referencePixels);

    /// <summary>Centres the scaled layout from side to side.</summary>
    private void CalculateNormalizedValues()
    {
        // On 2160 by 1920 the layout is 1080 wide, which leaves 540 on each side. On a screen
        // narrower than the reference shape this is negative, and cells can reach beyond 0 to 1.
        float sideMargin = (Screen.Width - Scaled(referenceScreenSize.X)) * 0.5f;
        padding = padding with
        {
            LeftNormalized = (Scaled(padding.left) + sideMargin) / Screen.Width,
            RightNormalized = (Scaled(padding.right) + sideMargin) / Screen.Width,
            TopNormalized = (float)Scaled(padding.top) / Screen.Height,
            BottomNormalized = (float)Scaled(padding.bottom) / Screen.Height,
        };
        var count = new Vector2(gridCount.X, gridCount.Y);
        // Derived from the room that the margins leave, not from gridSize, so the rounding of
        // gridSize to whole pixels does not enter here.
        _normalizedGridSize = (padding.Inside.Size - NormalizedSpacing * (count - Vector2.One)) / count;
    }

    private void CalculateRects()
    {
        CalculateNormalizedValues();
        _glHelper.SetResolution(Screen.Size);
        var (area, size, gap) = (padding.Inside, _normalizedGridSize, NormalizedSpacing);
        _gridRects.Clear();
        _unavailableAreas.Clear();
        for (int row = 0; row < gridCount.Y; row++)
        {
            for (int column = 0; column < gridCount.X; column++)
            {
                var cell = new Rect(area.Min + (size + gap) * new Vector2(column, row), size);
                _gridRects.Add(cell);
                // The strip above a cell is only as wide as the cell. The gaps between columns run
                // the full height and are added once, in the first row, so the two kinds do not
                // overlap at the crossings.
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

        // The side margins take the full height, and the bottom and top ones only the width
        // between them, so no corner is covered twice.
        _unavailableAreas.AddRange(
            new Rect(0, 0, area.X, 1),
            new Rect(area.XMax, 0, 1 - area.XMax, 1),
            new Rect(area.X, 0, area.Width, area.Y),
            new Rect(area.X, area.YMax, area.Width, 1 - area.YMax));
    }

    /// <summary>
    /// Moves both corners into 0 to 1, so a cell wholly outside ends up with no area.
    /// CalculateRects builds the list anew, so this has to come after it.
    /// </summary>
    private void ClampGridRectsToScreen()
    {
        for (int i = 0; i < _gridRects.Count; i++)
        {
            var min = Vector2.Clamp(_gridRects[i].Min, Vector2.Zero, Vector2.One);
            _gridRects[i] = new Rect(min, Vector2.Clamp(_gridRects[i].Max, Vector2.Zero, Vector2.One) - min);
        }
    }

    /// <summary>The margins around the grid. The fractions follow from the pixels, so only those are compared.</summary>
    public readonly record struct Padding(int left, int right, int top, int bottom)
    {
        public float LeftNormalized { get; init; }
        public float RightNormalized { get; init; }
        public float TopNormalized { get; init; }
        public float BottomNormalized { get; init; }

        /// <summary>The part of the texture that the margins leave.</summary>
        public Rect Inside =>
            new(LeftNormalized, BottomNormalized, 1 - RightNormalized - LeftNormalized, 1 - TopNormalized - BottomNormalized);

        /// <summary>
        /// The tracker is copied before the fractions are worked out. Comparing those too would
        /// make an untouched padding look edited.
        /// </summary>
        public bool Equals(Padding other) => (left, right, top, bottom) == (other.left, other.right, other.top, other.bottom);

        public override int GetHashCode() => HashCode.Combine(left, right, top, bottom);
    }
}
