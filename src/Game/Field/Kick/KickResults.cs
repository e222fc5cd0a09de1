namespace Korvane.Game;

/// <summary>Where the power meter stopped, against the band that scores.</summary>
public enum PowerResult
{
    Low,
    Best,
    High,
}

/// <summary>Where the needle stopped, against the band that scores.</summary>
public enum AimResult
{
    Left,
    Best,
    Right,
}
