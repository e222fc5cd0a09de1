namespace Korvane.Game;

/// <summary>What makes the wide stadium's skyline: vaulted canopies, a big screen, flags and floodlights.</summary>
internal static class ArenaLandmarks
{
    /// <summary>How far the canopy reaches in over the seats.</summary>
    private const float CanopyReach = 6.5f;

    private static readonly Color Steel = Color.Hex(0xEEF3FF);

    public static void Build(StadiumSet set, Bowl bowl)
    {
        var style = bowl.Style;
        var rim = style.Tiers[^1].Top + Vector2.UnitY * Stands.Parapet;
        Color[] flags = [Palette.Red, style.Trim, Color.White];
        int flag = 0;
        foreach (var bay in bowl.Bays.Where(static bay => bay.Side != StandSide.Back))
        {
            if (bay.Side != StandSide.Front)
            {
                BuildCanopy(set, bay, rim, style);
            }
            else if (!bay.IsAisle && MathF.Abs(bay.At(0.5f, rim).X) > style.Screen.XMax)
            {
                set.Flag(bay.At(0.5f, rim), 5, flags[flag++ % flags.Length]);
            }
        }

        var screen = new Vector3(style.Screen.Center, FieldLayout.FarWall + style.Tiers[^1].Offset - 1.8f);
        set.Display("screen", screen, style.Screen.Size, Palette.Ink);
        set.Box(screen + new Vector3(0, style.Screen.Height / 2 + 0.75f, 0.4f), new Vector3(style.Screen.Width + 2, 0.5f, 1.6f), style.Trim);
        foreach (int side in (int[])[-1, 1])
        {
            Floodlight.Build(set, new Vector3(side * (style.Wall + 6), 0, FieldLayout.FarWall + rim.X + 1), 27, side * 20, Steel);
        }
    }

    /// <summary>A barrel of white fabric over a block of seats, or the rib between two of them over an aisle.</summary>
    private static void BuildCanopy(StadiumSet set, Bay bay, Vector2 rim, StadiumStyle style)
    {
        var tip = rim + new Vector2(-CanopyReach, 2.6f);
        if (bay.IsAisle)
        {
            set.Pole(bay.At(0.5f, rim), bay.At(0.5f, tip), 0.55f, style.Home);
            set.Add(Shapes.Sphere(0.7f, 8), bay.At(0.5f, tip), style.Trim);
            return;
        }

        Vector3 Fabric(Vector2 uv) => bay.At(uv.X, Vector2.Lerp(tip, rim, uv.Y)) + Vector3.UnitY * (MathF.Sin(uv.X * MathF.PI) * 1.7f);
        set.Add(Shapes.Surface(6, 1, Fabric), Vector3.Zero, Steel);
        set.Add(Shapes.Surface(6, 1, uv => Fabric(uv with { Y = 1 - uv.Y })), Vector3.Zero, new Color(1.45f, 1.4f, 1.65f));
    }
}
