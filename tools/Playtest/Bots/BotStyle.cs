namespace Korvane.Playtest;

/// <summary>How well a bot plays. Times are seconds and errors one standard deviation.</summary>
public sealed record BotStyle(string Name)
{
    /// <summary>Throws anywhere ahead and never swipes.</summary>
    public static readonly BotStyle Idle = new("idle") { KickError = 1 };

    /// <summary>Throws at some receiver and swipes late.</summary>
    public static readonly BotStyle Novice = new("novice")
    {
        Passing = Passing.AtSomeReceiver,
        AimError = 1.5f,
        Foresight = 0.2f,
        Hesitation = 0.3f,
        KickError = 0.2f,
    };

    /// <summary>Leads the open receiver and dodges lunges.</summary>
    public static readonly BotStyle Skilled = new("skilled")
    {
        Passing = Passing.AheadOfOpenReceiver,
        AimError = 0.7f,
        Foresight = 0.35f,
        Hesitation = 0.05f,
        KickError = 0.05f,
    };

    public static IReadOnlyList<BotStyle> All { get; } = [Idle, Novice, Skilled];

    /// <summary>How old the picture is that he acts on.</summary>
    public float Reaction { get; init; } = 0.25f;

    public Passing Passing { get; init; }

    /// <summary>World units.</summary>
    public float AimError { get; init; }

    /// <summary>How long before a touch he sees it coming; with none he never swipes.</summary>
    public float Foresight { get; init; }

    /// <summary>The longest that he waits between seeing a danger and swiping.</summary>
    public float Hesitation { get; init; }

    /// <summary>In fractions of the meter's and the dial's range.</summary>
    public float KickError { get; init; }
}

/// <summary>How much thought a bot gives to its pass.</summary>
public enum Passing
{
    Anywhere,
    AtSomeReceiver,
    AheadOfOpenReceiver,
}
