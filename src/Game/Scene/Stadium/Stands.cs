/*
 * Sweeps the cross-section of the stands along each bay of the bowl: the padded wall, rows of
 * seats, a balcony between two tiers, and a parapet at the back. Points in the section are pairs
 * of distance behind the wall and height, and each piece starts where the one before it ended, so
 * the surfaces close up. Build goes through the bays first and then hangs advertising boards along
 * whole straight sides. Solid faces go to the set's shared mesh, and the boards go to its sign
 * mesh.
 */
namespace Korvane.Game;

/// <summary>The padded wall with its boards, and the tiers of seats behind it.</summary>
internal static class Stands
{
    /// <summary>How far the wall behind the last row rises above it.</summary>
    public const float Parapet = 1.9f;

    private const float BoardWidth = 6;
    private const float PadDepth = 0.55f;

    public static void Build(StadiumSet set, Bowl bowl)
    {
        int block = 0;
        foreach (var bay in bowl.Bays)
        {
            // Only seat blocks are counted, so seat colours alternate from block to block and not
            // across the aisle between them.
            block += bay.IsAisle ? 0 : 1;
            BuildWall(set, bay, bowl.Style);
            Tier? below = null;
            // The tiers have to come lowest first, as each balcony is built from the one before.
            // There must be at least one, or the parapet below has nothing to stand on.
            foreach (var tier in bowl.TiersOf(bay))
            {
                BuildRows(set, bay, tier, bowl.Style, bowl.Style.Seats[block % bowl.Style.Seats.Count]);
                if (below is not null)
                {
                    BuildBalcony(set, bay, below.Top, tier, bowl.Style, block);
                }

                below = tier;
            }

            BuildParapet(set, bay, below!.Top, bowl.Style);
        }

        foreach (var side in bowl.Bays.Where(static bay => !bay.IsCorner).GroupBy(static bay => bay.Side))
        {
            // One long bay from the first left end to the last right end lets the boards run on
            // across aisles. This relies on the bays of a side coming in order along a straight
            // wall.
            HangBoards(set, side.First() with { Right = side.Last().Right });
        }
    }

    private static void BuildWall(StadiumSet set, Bay bay, StadiumStyle style)
    {
        const float Height = Bowl.WallHeight;
        set.Sweep(bay, new(0, 0), new(0, Height), style.Padding.Darker(0.3f), style.Padding);
        set.Sweep(bay, new(0, Height), new(0.15f, Height + 0.16f), style.Trim);
        set.Sweep(bay, new(0.15f, Height + 0.16f), new(PadDepth, Height + 0.16f), style.Trim.Lighter(0.15f));
        set.Sweep(bay, new(PadDepth, Height + 0.16f), new(PadDepth, style.Tiers[0].Height), style.Padding);
        // Ends at the foot of the first row, where BuildRows takes over.
        set.Sweep(bay, new(PadDepth, style.Tiers[0].Height), style.Tiers[0].Foot(0), style.Masonry.Darker(0.45f));
    }

    private static void HangBoards(StadiumSet set, Bay wall)
    {
        var (bottom, top) = (new Vector2(-0.03f, 0.2f), new Vector2(-0.03f, Bowl.WallHeight - 0.08f));
        // The boards stretch to fill the wall: one 44 wide gets 7 boards, about 6.3 apart. A wall
        // well under half a board's width gets none.
        int count = Maths.Round(wall.WidthAt(bottom) / BoardWidth);
        // StadiumSet.Finish bakes daylight into the solid mesh but not into signs, so the left
        // wall's duller light is given as a tint.
        var light = wall.Side == StandSide.Left ? new Color(0.8f, 0.83f, 0.92f) : Color.White;
        for (int i = 0; i < count; i++)
        {
            // Each board leaves 2% of its share free at both ends. The design may pass 7, as Cell
            // wraps round its eight cells.
            Board(set, wall, (i + 0.02f) / count, (i + 0.98f) / count, (bottom, top), i + (int)wall.Side * 3, light);
        }
    }

    private static void Board(
        StadiumSet set, Bay bay, float from, float to, (Vector2 Bottom, Vector2 Top) edge, int design, Color light)
    {
        // Kept off the cell's edges, where the neighbouring board would bleed in.
        var cell = Modelling.Cell(design, 2, 4);
        var inset = cell.Size * new Vector2(0.012f, 0.05f);
        set.Sign(
            "boards",
            [bay.At(from, edge.Bottom), bay.At(from, edge.Top), bay.At(to, edge.Top), bay.At(to, edge.Bottom)],
            new Rect(cell.Min + inset, cell.Size - inset * 2),
            light);
    }

    private static void BuildRows(StadiumSet set, Bay bay, Tier tier, StadiumStyle style, Color seat)
    {
        var color = bay.IsAisle ? style.Masonry : seat;
        for (int row = 0; row < tier.Rows; row++)
        {
            var edge = tier.Foot(row) + Vector2.UnitY * tier.Rise;
            set.Sweep(bay, tier.Foot(row), edge, color.Darker(bay.IsAisle ? 0.1f : 0.3f), color);
            // The tread ends at the next row's foot. After the last row that point is the tier's
            // Top, from which the balcony or parapet goes on.
            set.Sweep(bay, edge, tier.Foot(row + 1), color.Lighter(0.1f), color.Darker(bay.IsAisle ? 0.12f : 0.3f));
        }
    }

    /// <summary>The dark concourse behind a tier and, over it, the front of the next one.</summary>
    private static void BuildBalcony(StadiumSet set, Bay bay, Vector2 floor, Tier above, StadiumStyle style, int block)
    {
        var bottom = new Vector2(above.Offset - 0.5f, above.Height - 1.1f);
        var top = bottom + Vector2.UnitY * 1.8f;
        var gloom = bay.IsAisle ? style.Masonry.Darker(0.2f) : Palette.PanelBottom;
        // The dark wall reaches 0.3 above the lower edge of the balcony's front, so that the two
        // overlap. In the Arena it rises from 7.22 to 9.1 at 10.3 behind the wall, and the front
        // starts at 8.8, half a unit nearer the field.
        set.Sweep(bay, floor, floor with { Y = bottom.Y + 0.3f }, gloom, gloom.Darker(0.5f));
        set.Sweep(bay, bottom, top, style.Home);
        set.Sweep(bay, top, top + new Vector2(0.1f, 0.2f), style.Trim);
        set.Sweep(bay, top + new Vector2(0.1f, 0.2f), top + new Vector2(0.5f, 0.2f), style.Trim);
        if (!bay.IsAisle && bay.WidthAt(top) > BoardWidth / 2)
        {
            var proud = new Vector2(-0.05f, 0);
            // The board is at most 7.2 wide and centred. A bay 12 wide gives a margin of (1 - 0.6)
            // / 2 = 0.2 on each side, and one narrower than 7.2 gives 0, so the board fills it.
            float margin = MathF.Max(1 - BoardWidth * 1.2f / bay.WidthAt(top), 0) / 2;
            Board(set, bay, margin, 1 - margin, (bottom + proud, top + proud), block % 2 * 4, Color.White);
        }
    }

    private static void BuildParapet(StadiumSet set, Bay bay, Vector2 floor, StadiumStyle style)
    {
        var top = floor + Vector2.UnitY * Parapet;
        var cap = top + new Vector2(0, 0.35f);
        set.Sweep(bay, floor, top, style.Masonry.Darker(0.3f), style.Masonry);
        set.Sweep(bay, top, cap, style.Home);
        set.Sweep(bay, cap, cap + Vector2.UnitX, style.Home.Lighter(0.15f));
    }
}
