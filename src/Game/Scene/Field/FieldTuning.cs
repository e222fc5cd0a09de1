namespace Korvane.Game;

/// <summary>How the game on the field feels. Lengths are world units, speeds units a second and times seconds.</summary>
public sealed record FieldTuning(
    ReceiverTuning Receiver, DefenderTuning Defender, PassTuning Pass, LinemanTuning Lineman, FieldLines Lines, float KickForce)
{
    private const string File = "field/tuning";

    public static FieldTuning Load()
    {
        var tuning = Assets.Data<FieldTuning>(File);
        var defender = tuning.Defender;
        Assets.Check(File, Enum.GetValues<Cover>().All(defender.CoverSpeed.ContainsKey), "every kind of cover needs a speed");
        Assets.Check(File, defender.WarningDistance > defender.LungeDistance, "the warning must come before the lunge");
        Assets.Check(File, tuning.Pass is { BallSpeed: > 0, CatchableFrom: > 0 and < 1 }, "a pass must be catchable");
        Assets.Check(File, tuning.Lines.FurthestStart < FieldLayout.FarGoalLine, "an attempt must start short of the goal line");
        return tuning;
    }
}

/// <summary>How a receiver runs and sidesteps.</summary>
/// <param name="TiredSpeed">What a long run slows down to.</param>
/// <param name="StepWidth">How far one swipe takes the carrier.</param>
/// <param name="Lean">Degrees that he turns into a step. A lunge follows his heading, so more makes an early swipe fail.</param>
public sealed record ReceiverTuning(
    float RouteSpeed, float RunToBallSpeed, float TiredSpeed, float StepWidth, float StepTime, float Lean);

/// <summary>How a defender covers, chases and lunges.</summary>
/// <param name="NarrowBodyRadius">Takes the body radius's place in the narrow stadium, where there is less room to dodge.</param>
/// <param name="Reach">How far to any side he can leap to pick off a pass.</param>
/// <param name="LungeLead">How far ahead of the carrier a lunge lands.</param>
public sealed record DefenderTuning(
    Dictionary<Cover, float> CoverSpeed,
    float RunToBallSpeed,
    float Acceleration,
    float BodyRadius,
    float NarrowBodyRadius,
    float Reach,
    float WarningDistance,
    float LungeDistance,
    float LungeLead,
    float LungeTime,
    float LungeInterval);

/// <summary>How a pass is aimed and flies.</summary>
/// <param name="LongestDrag">The pixels of drag that give the longest throw; each pixel throws a tenth of a world unit.</param>
/// <param name="CatchableFrom">The fraction of its flight after which the ball can be touched.</param>
/// <param name="DropSpeed">How fast the thrower backs off after the snap.</param>
public sealed record PassTuning(
    float LongestDrag, float BallSpeed, float CatchableFrom, float DropSpeed, float DropTime);

/// <summary>How the defending line rushes the thrower once its blocks give way.</summary>
public sealed record LinemanTuning(float RushSpeed);

/// <summary>Where plays start, each as a z.</summary>
/// <param name="NearGoal">Beyond it the near-goal formations are played.</param>
public sealed record FieldLines(float Start, float NearGoal, float FurthestStart, float Kick);
