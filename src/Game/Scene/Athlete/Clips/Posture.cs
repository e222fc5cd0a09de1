namespace Korvane.Game;

/// <summary>A pose as an animator thinks of it: a row of numbers, laid out as <c>assets/data/clips/README.md</c> tells.</summary>
internal static class Posture
{
    public const int Move = 0, Turn = 3, Hips = 6, Pelvis = 9, Chest = 12, Head = 15, Tuck = 18, Right = 19;

    // Within one side. The span, from shoulder to wrist, follows from the hand's place.
    public const int Hand = 0, Wrist = 3, Foot = 8, Span = 13, SideLength = 14;

    public const int Left = Right + SideLength, Length = Left + SideLength;

    /// <summary>For each word of a clip file, how many numbers it takes and where they go.</summary>
    public static readonly Dictionary<string, (int Count, int[] Starts)> Channels = new()
    {
        ["move"] = (3, [Move]),
        ["turn"] = (3, [Turn]),
        ["hips"] = (3, [Hips]),
        ["pelvis"] = (3, [Pelvis]),
        ["chest"] = (3, [Chest]),
        ["head"] = (3, [Head]),
        ["tuck"] = (1, [Tuck]),
        ["handR"] = (3, [Right + Hand]),
        ["handL"] = (3, [Left + Hand]),
        ["hands"] = (3, [Right + Hand, Left + Hand]),
        ["wristR"] = (5, [Right + Wrist]),
        ["wristL"] = (5, [Left + Wrist]),
        ["wrists"] = (5, [Right + Wrist, Left + Wrist]),
        ["footR"] = (5, [Right + Foot]),
        ["footL"] = (5, [Left + Foot]),
        ["feet"] = (5, [Right + Foot, Left + Foot]),
    };

    /// <summary>The same posture with left and right exchanged.</summary>
    public static float[] Mirrored(float[] posture)
    {
        float[] mirrored = [.. posture[..Right], .. posture[Left..], .. posture[Right..Left]];
        foreach (int across in (int[])[Move, Hips])
        {
            mirrored[across] *= -1;
        }

        foreach (int angles in (int[])[Turn, Pelvis, Chest, Head])
        {
            mirrored[angles + 1] *= -1;
            mirrored[angles + 2] *= -1;
        }

        return mirrored;
    }
}
