namespace Korvane.Game;

/// <summary>The phases of a kick.</summary>
public enum KickGameplayState
{
    Idle,
    Power,
    Aim,
}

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
