namespace Korvane.Game;

/// <summary>The four stands around the field.</summary>
internal enum StandSide
{
    Left,
    Front,
    Right,
    Back,
}

/// <summary>A point at the foot of the wall, and the direction that leads away from the field there.</summary>
internal readonly record struct Station(Vector3 Foot, Vector3 Outward)
{
    /// <summary>The point at an offset behind the wall (x) and a height (y).</summary>
    public Vector3 At(Vector2 profile) => Foot + Outward * profile.X + Vector3.UnitY * profile.Y;
}

/// <summary>A slice of the stands. To someone on the field it runs from left to right.</summary>
internal sealed record Bay(Station Left, Station Right, StandSide Side, bool IsAisle)
{
    public bool IsCorner => Left.Foot == Right.Foot;

    public Vector3 At(float across, Vector2 profile) => Vector3.Lerp(Left.At(profile), Right.At(profile), across);

    public float WidthAt(Vector2 profile) => Vector3.Distance(Left.At(profile), Right.At(profile));
}

/// <summary>The ground plan of the stands: seats and aisles along the four walls, fanning out round the corners.</summary>
internal sealed class Bowl
{
    public const float WallHeight = 1.7f;

    private const float BlockWidth = 10;
    private const float AisleWidth = 1.2f;
    private const int BaysInCorner = 3;

    private readonly List<Bay> _bays = [];

    public Bowl(StadiumStyle style)
    {
        Style = style;
        Vector3[] corners =
        [
            new(-style.Wall, 0, FieldLayout.OwnWall), new(-style.Wall, 0, FieldLayout.FarWall),
            new(style.Wall, 0, FieldLayout.FarWall), new(style.Wall, 0, FieldLayout.OwnWall),
        ];
        foreach (var side in Enum.GetValues<StandSide>())
        {
            var end = corners[((int)side + 1) % corners.Length];
            float heading = 90 * ((int)side - 1);
            AddStraight(side, corners[(int)side], end, heading);
            AddCorner(side is StandSide.Left or StandSide.Front ? StandSide.Front : StandSide.Back, end, heading);
        }
    }

    public StadiumStyle Style { get; }
    public IReadOnlyList<Bay> Bays => _bays;

    /// <summary>The near end has only the lowest tier, so that a camera that backs away finds nothing in its way.</summary>
    public IEnumerable<Tier> TiersOf(Bay bay) => bay.Side == StandSide.Back ? Style.Tiers.Take(1) : Style.Tiers;

    private static Station StationAt(Vector3 foot, float heading) =>
        new(foot, Rotations.Euler(0, heading, 0).Rotate(Vector3.UnitZ));

    private void AddStraight(StandSide side, Vector3 start, Vector3 end, float heading)
    {
        float length = Vector3.Distance(start, end);
        int blocks = Math.Max(Maths.Round(length / BlockWidth), 3);
        float pitch = (length - AisleWidth) / blocks;
        Station Along(float distance) => StationAt(Vector3.Lerp(start, end, distance / length), heading);
        for (int i = 0; i <= blocks; i++)
        {
            _bays.Add(new Bay(Along(i * pitch), Along(i * pitch + AisleWidth), side, IsAisle: true));
            if (i < blocks)
            {
                _bays.Add(new Bay(Along(i * pitch + AisleWidth), Along((i + 1) * pitch), side, IsAisle: false));
            }
        }
    }

    private void AddCorner(StandSide side, Vector3 corner, float heading)
    {
        const float Step = 90f / BaysInCorner;
        for (int i = 0; i < BaysInCorner; i++)
        {
            _bays.Add(new Bay(StationAt(corner, heading + i * Step), StationAt(corner, heading + (i + 1) * Step), side, false));
        }
    }
}
