namespace Korvane.Game;

/// <summary>Why an attempt failed.</summary>
public enum FailReason
{
    /// <summary>The ball came down uncaught or left the field.</summary>
    Missed,

    /// <summary>An interception, a tackle or a sack.</summary>
    Enemy,
}
