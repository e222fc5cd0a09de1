/*
 * Adds the roof, the flags, the big screen and the floodlights to a stadium whose stands are
 * already worked out as bays. Build walks round the bays, leaves out the back, and has BuildRoof
 * cover each one; the screen and the two lights follow once. RoofEdge gives the roof's inner edge
 * at a station, for both the roof and the flags. In the pairs such as rim, X is the distance
 * outwards and Y the height.
 */
namespace Korvane.Game;

/// <summary>What makes the wide stadium's skyline: a roof that sweeps down to a big screen, flags and floodlights.</summary>
internal static class ArenaLandmarks
{
    /// <summary>How far the roof reaches in over the seats.</summary>
    private const float RoofReach = 5;

    /// <summary>
    /// Includes the 0.3 of piping at its foot. The back of the roof rises by twice this, so its top
    /// slopes down towards the field.
    /// </summary>
    private const float FasciaHeight = 1.3f;

    /// <summary>How much higher the roof's edge lies along the sides than beside the screen.</summary>
    private const float RoofSweep = 3.4f;

    private static readonly Color Steel = Color.Hex(0xEEF3FF);

    // Brighter than white, to look lit by the field below.
    private static readonly Color Rib = new(1.4f, 1.4f, 1.55f);
    private static readonly Color Underside = new(0.36f, 0.7f, 1.75f);

    public static void Build(StadiumSet set, Bowl bowl)
    {
        var style = bowl.Style;
        var rim = style.Tiers[^1].Top + Vector2.UnitY * Stands.Parapet;
        Color[] flags = [Palette.Red, style.Trim, Color.White];
        // Counts the flags and not the bays, so that the colours take turns however many bays go
        // without one.
        int flag = 0;
        foreach (var bay in bowl.Bays.Where(static bay => bay.Side != StandSide.Back))
        {
            BuildRoof(set, bay, rim, style);
            // Corner bays get a flag on any side, the front included; aisles get one except at the
            // front.
            if ((bay.IsAisle && bay.Side != StandSide.Front) || bay.IsCorner)
            {
                set.Flag(RoofEdge(bay.Right, rim, style) + bay.Right.Outward, 5.5f, flags[flag++ % flags.Length]);
            }
        }

        var screen = new Vector3(style.Screen.Center, FieldLayout.FarWall + style.Tiers[^1].Offset - 0.6f);
        set.Display("screen", screen, style.Screen.Size, Palette.Ink);
        var cornice = screen + new Vector3(0, style.Screen.Height / 2 + 0.7f, 0.4f);
        set.Box(cornice, new Vector3(style.Screen.Width + 2, 0.5f, 1.6f), style.Trim);
        // The sign mirrors both the place and the angle, so the two lights match.
        foreach (int side in (int[])[-1, 1])
        {
            Floodlight.Build(set, new Vector3(side * (style.Wall + 5), 0, FieldLayout.FarWall + rim.X + 1), 29, side * 20, Steel);
        }
    }

    private static Vector3 RoofEdge(Station station, Vector2 rim, StadiumStyle style)
    {
        // In over the seats by RoofReach, and 1 up from the rim.
        var edge = station.At(rim + new Vector2(-RoofReach, 1));
        // 0 beside the screen's edge and 1 where the side stands' roof ends. Squared, it rises
        // slowly at first: halfway, the edge is lifted by 3.4 * 0.25 = 0.85, a quarter of the full
        // sweep.
        float outward = Maths.InverseLerp(style.Screen.XMax, style.Wall + rim.X - RoofReach, MathF.Abs(edge.X));
        return edge + Vector3.UnitY * (RoofSweep * outward * outward);
    }

    /// <summary>
    /// The edge depends on nothing but the station, so bays that share one meet without a gap.
    /// </summary>
    private static void BuildRoof(StadiumSet set, Bay bay, Vector2 rim, StadiumStyle style)
    {
        var (left, right) = (RoofEdge(bay.Left, rim, style), RoofEdge(bay.Right, rim, style));
        var (leftBack, rightBack) = (bay.Left.At(rim), bay.Right.At(rim));
        var (fascia, piping) = (Vector3.UnitY * FasciaHeight, Vector3.UnitY * 0.3f);
        // Four faces run from the rim inwards under the roof, up the piping, up the fascia and
        // back over the top.
        set.Face([leftBack, left, right, rightBack], Underside.Darker(0.45f), Underside);
        set.Face([left, left + piping, right + piping, right], style.Trim);
        set.Face([left + piping, left + fascia, right + fascia, right + piping], new Color(1.2f, 1.2f, 1.2f));
        var cladding = bay.IsAisle ? style.Home : Steel;
        set.Face([left + fascia, leftBack + fascia * 2, rightBack + fascia * 2, right + fascia], cladding);
        // Picks corner bays whose right side faces at a slant. One that faces almost straight
        // along an axis falls through to the aisle's test, whose rib runs down the middle of the
        // bay.
        if (bay.IsCorner && bay.Right.Outward.Z is > 0.1f and < 0.9f)
        {
            set.Pole(rightBack, right, 0.26f, Rib);
        }
        else if (bay.IsAisle)
        {
            set.Pole((leftBack + rightBack) / 2, (left + right) / 2, 0.26f, Rib);
        }
    }
}
