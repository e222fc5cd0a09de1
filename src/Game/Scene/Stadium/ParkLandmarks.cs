/*
 * Adds the scenery round the narrow stadium to a StadiumSet, which gathers it into shared meshes.
 * Build walks the bowl's bays once, giving each one an awning, bunting or neither, with trees
 * behind, and then places a single pavilion and two floodlights beyond the far wall. Nearly all of
 * it is measured from the rim, the top of the wall behind the last row, so a change to the style's
 * tiers or to Stands.Parapet moves it along.
 */
namespace Korvane.Game;

/// <summary>What makes the narrow stadium's skyline: striped awnings, bunting, a brick pavilion and trees.</summary>
internal static class ParkLandmarks
{
    private const float AwningReach = 4.6f;
    private const int AwningStripes = 7;

    private static readonly Color Brick = Color.Hex(0xF2744A);
    private static readonly Color Slate = Color.Hex(0x1F8A66);
    private static readonly Color[] Leaves = [Color.Hex(0x4FB548), Color.Hex(0x35994A), Color.Hex(0x7CC63F), Color.Hex(0xF5A623)];
    private static readonly Color[] Bunting = [Palette.Red, Color.White, Palette.Gold, Palette.Sky];

    public static void Build(StadiumSet set, Bowl bowl)
    {
        var style = bowl.Style;
        // X is the distance behind the wall and Y the height. For Park's one tier of 13 rows that
        // is 1.1 + 13 * 1.15 = 16.05 and 1.3 + 13 * 0.55 + 1.9 = 10.35.
        var rim = style.Tiers[^1].Top + Vector2.UnitY * Stands.Parapet;
        // The fixed seed plants the same trees on each build. Every tree draws three numbers in
        // turn, for place, height and colour, so an extra draw or another bay order changes all
        // the trees after it.
        var random = new Random(3);
        foreach (var bay in bowl.Bays.Where(static bay => bay.Side != StandSide.Back && !bay.IsAisle))
        {
            if (bay.Side != StandSide.Front)
            {
                BuildAwning(set, bay, rim, style);
            }
            else if (bay.IsCorner)
            {
                HangBunting(set, bay.At(0, rim), bay.At(1, rim));
            }

            for (float across = 0.25f; across < 1; across += 0.5f)
            {
                var place = bay.At(across, new Vector2(rim.X + 6 + random.NextSingle() * 5, 0));
                // Next(7) gives 0 to 6, so the remainder picks each of the first three colours
                // twice in seven and the last, amber, only once.
                PlantTree(set, place, 13.5f + random.NextSingle() * 4.5f, Leaves[random.Next(7) % Leaves.Length]);
            }
        }

        BuildPavilion(set, new Vector3(0, 0, FieldLayout.FarWall + rim.X + 1), rim.Y, style);
        foreach (int side in (int[])[-1, 1])
        {
            var foot = new Vector3(side * (style.Wall + 7), 0, FieldLayout.FarWall + rim.X);
            Floodlight.Build(set, foot, 20, side * 18, style.Padding);
        }
    }

    private static void BuildAwning(StadiumSet set, Bay bay, Vector2 rim, StadiumStyle style)
    {
        var back = rim + new Vector2(0, 3);
        var front = rim + new Vector2(-AwningReach, 1.5f);
        for (int i = 0; i < AwningStripes; i++)
        {
            // A stripe is a narrower copy of the bay. Only Foot is moved along the wall line, and
            // the rest of the station is the left end's: stripe 2 runs from 2/7 to 3/7 of the bay.
            Station At(int stripe) => bay.Left with { Foot = bay.At(stripe / (float)AwningStripes, Vector2.Zero) };
            var strip = bay with { Left = At(i), Right = At(i + 1) };
            var color = i % 2 == 0 ? style.Home : Color.White;
            set.Sweep(strip, front, back, color);
            // Swapping the ends turns the face's normal over, which gives the awning an underside
            // for those who look up from the field.
            set.Sweep(strip, back, front, color * new Color(1.4f, 1.3f, 1.3f));
            set.Sweep(strip, front - Vector2.UnitY * 0.7f, front, color * new Color(1.2f, 1.15f, 1.1f));
        }

        for (int end = 0; end <= 1; end++)
        {
            set.Pole(bay.At(end, rim), bay.At(end, back), 0.16f, Color.White);
            set.Pole(bay.At(end, rim), bay.At(end, front), 0.12f, Color.White);
        }
    }

    private static void HangBunting(StadiumSet set, Vector3 from, Vector3 to)
    {
        const int Count = 6;
        var (lift, drop) = (Vector3.UnitY * 3.4f, Vector3.UnitY * -1.3f);
        set.Pole(from, from + lift, 0.11f, Color.White);
        set.Pole(to, to + lift, 0.11f, Color.White);
        // The sag is nothing at the poles and greatest halfway, where 3 * 0.5 * 0.5 lowers the
        // cord by 0.75.
        Vector3 Cord(float along) => Vector3.Lerp(from, to, along) + lift - Vector3.UnitY * (3 * along * (1 - along));
        for (int i = 0; i < Count; i++)
        {
            // At uv.Y = 1 the flag spans its whole sixth of the cord. At uv.Y = 0 its width
            // shrinks to nothing, 1.3 lower, which makes a triangle that points down.
            var flag = Shapes.Surface(1, 1, uv => Cord((i + 0.5f + (uv.X - 0.5f) * uv.Y) / Count) + drop * (1 - uv.Y));
            // The edge on the cord gets 0 and stays put, while the tip gets 0.5 and waves.
            flag.Map(vertex => vertex with { Extra = new Vector4((1 - vertex.Uv.Y) / 2) });
            set.Cloth(flag, Vector3.Zero, Bunting[i % Bunting.Length]);
        }
    }

    private static void PlantTree(StadiumSet set, Vector3 foot, float height, Color leaves)
    {
        // The main ball has a radius of 4, so a centre 4 below the given height puts the treetop
        // exactly there.
        var crown = foot + Vector3.UnitY * (height - 4);
        set.Pole(foot, crown, 0.7f, Color.Hex(0x7C4A26));
        set.Add(Shapes.Sphere(4, 10), crown, leaves);
        set.Add(Shapes.Sphere(3, 8), crown + new Vector3(-2.8f, -1.7f, -1), leaves.Lighter(0.06f));
        set.Add(Shapes.Sphere(3, 8), crown + new Vector3(2.7f, -2, -1), leaves.Darker(0.06f));
    }

    private static void BuildPavilion(StadiumSet set, Vector3 foot, float rim, StadiumStyle style)
    {
        float eaves = rim + 7;
        set.Box(foot + new Vector3(0, eaves / 2, 3), new Vector3(19, eaves, 6), Brick);
        set.Box(foot + new Vector3(0, eaves, 3), new Vector3(20, 0.6f, 7), style.Masonry);
        set.Add(Roof(new Vector3(20, 3, 7)), foot + new Vector3(0, eaves + 0.3f, 3), Slate);
        // Display puts its case from 0.05 to 1.05 behind the picture. With the picture 1 before
        // the wall, the case's back sinks 0.05 into the brick and leaves no gap.
        set.Display("scoreboard", foot + new Vector3(0, rim + 3.5f, -1), new Vector2(11.6f, 5.8f), style.Masonry);
        foreach (int side in (int[])[-1, 1])
        {
            var tower = foot + new Vector3(side * 9.6f, 0, 1.5f);
            float top = eaves + 1.5f;
            set.Box(tower + Vector3.UnitY * (top / 2), new Vector3(4, top, 4), Brick.Lighter(0.06f));
            set.Box(tower + Vector3.UnitY * top, new Vector3(4.7f, 0.6f, 4.7f), style.Masonry);
            set.Add(Roof(new Vector3(4.7f, 3.4f, 4.7f)), tower + Vector3.UnitY * (top + 0.3f), Slate);
            // The roof's peak is at top + 3.7, so the pole starts 0.7 inside it.
            set.Flag(tower + Vector3.UnitY * (top + 3), 3.4f, side < 0 ? style.Home : Palette.Gold);
            // The top is rim + 8.5, so windows come at rim + 2.4 and rim + 6, and the next step is
            // past the limit. The pane's box is deeper than its frame's and so shows in front of
            // it.
            for (float y = rim + 2.4f; y < top - 1; y += 3.6f)
            {
                set.Box(tower + new Vector3(0, y, -2), new Vector3(1.9f, 2.6f, 0.2f), style.Masonry);
                set.Box(tower + new Vector3(0, y, -2), new Vector3(1.3f, 2, 0.4f), Palette.PanelTop);
            }
        }
    }

    /// <summary>A pyramid on a rectangle.</summary>
    private static Mesh Roof(Vector3 size)
    {
        var peak = Vector3.UnitY;
        // The peak is given twice to make a triangle of a four-cornered face. The normal still
        // works, as AddFace takes it from the diagonals.
        var slope = new Mesh().AddFace([new(-0.5f, 0, -0.5f), peak, peak, new(0.5f, 0, -0.5f)], Rect.Unit, Color.White);
        var roof = new Mesh();
        for (int i = 0; i < 4; i++)
        {
            // The turn has to come before the scaling. A unit square turned by 90 degrees covers
            // itself, so the four slopes meet on any rectangle; scaled first, a long roof's slopes
            // would cross.
            roof.Append(slope, Matrix4x4.CreateRotationY(i * MathF.PI / 2) * Matrix4x4.CreateScale(size));
        }

        return roof;
    }
}
