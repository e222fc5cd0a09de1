namespace Korvane.Game;

/// <summary>What a receiver is doing.</summary>
public enum RunnerState
{
    Idle,
    FollowingPath,
    RunningToBall,
    RunningForward,
    RotateForward,
    Catch,
    Winning,
}

/// <summary>A receiver's or defender's slot, which is also the index of his unit in the squad.</summary>
public enum PlayerPosition
{
    Left,
    MiddleLeft,
    MiddleRight,
    Right,
}
