namespace Korvane.Game;

public enum PowerResult
{
    Low,
    Best,
    High,
}

public enum AimResult
{
    Left,
    Best,
    Right,
}
