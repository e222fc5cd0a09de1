namespace Korvane.Game;

/// <summary>The triggers and values that steer an athlete's animator.</summary>
public static class AthleteParameters
{
    public const string Idle = "IdleTriggered";
    public const string Run = "RunTriggered";
    public const string SprintRun = "SprintRunTriggered";
    public const string Catch = "CatchTriggered";
    public const string Attack = "AttackTriggered";
    public const string Win = "WinTriggered";
    public const string WalkBack = "WalkBackTriggered";
    public const string Throw = "ThrowTriggered";
    public const string Kick = "KickTriggered";
    public const string PlaceBall = "PlaceBallTriggered";

    /// <summary>1 to 5 picks a lineman's block; 0 sets him running again.</summary>
    public const string Fight = "FightBlend";

    /// <summary>1 to 10 picks a receiver's dance, and starts it.</summary>
    public const string DanceBlend = "DanceBlend";

    /// <summary>0 to 1 shifts the idle clips.</summary>
    public const string Blend = "Blend";

    /// <summary>0 to 2 picks how a defender celebrates.</summary>
    public const string Temper = "Temper";
}

/// <summary>The states that the game hangs behaviour on.</summary>
public static class AthleteStates
{
    public const string Catch = "Catch";
    public const string Attack = "Attack";
}

/// <summary>The events that an athlete's clips raise.</summary>
public static class AthleteEvents
{
    public const string KickMoment = "KickMoment";
}
