namespace Korvane.Playtest;

public sealed partial class Bot
{
    /// <summary>World units: a defender who stays this far to the side of the carrier's lane cannot touch him.</summary>
    private const float SafeGap = 1.7f;

    /// <summary>World units a second; a slower diver has all but landed.</summary>
    private const float DiveSpeed = 6;

    /// <summary>Each swipe of a flick starts the step anew, so a flick goes further than one step.</summary>
    private const float StepsInFlick = 1.35f;

    private float _flickedAt;

    /// <summary>Runs the carrier, once there is one, until the attempt has its outcome.</summary>
    public void RunWithBall() => WaitUntil(
        () =>
        {
            React();
            return !Match.IsAttemptOpen;
        },
        "An attempt");

    /// <summary>Flicks right for 1 and left for -1, as a hand on a mouse does: far enough to fire several swipes.</summary>
    public void Flick(int side)
    {
        _flickedAt = Time.Now;
        game.Point(Thumb, down: true);
        Step();
        Slide(Thumb, Thumb + Vector2.UnitX * (side * Between(100, 300)), Between(0.1f, 0.2f));
        game.Release();
        Step();
    }

    private void React()
    {
        if (game.TryWatchAdvert() || Match.ActiveRunner is not { } carrier || !Match.IsAttemptOpen)
        {
            return;
        }

        if (Time.Scale == 0)
        {
            // The tutorial holds the play until the first touch.
            Wait(style.Reaction);
            Tap(Thumb);
        }
        else if (style.Foresight > 0 && IsInDanger(carrier))
        {
            Wait(Between(0, style.Hesitation));
            Flick(Room(carrier, 1) > Room(carrier, -1) ? 1 : -1);
            Wait(carrier.horizontalMovementTime / 2);
        }
    }

    private bool IsInDanger(Runner carrier)
    {
        var run = Vector3.UnitZ * (carrier.state == RunnerState.RunningForward ? carrier.movementSpeedForward : 0);
        foreach (var defender in _eyes.Defenders)
        {
            var offset = defender.After(style.Reaction) - carrier.Transform.Position;
            float closingSpeed = Vector3.Dot(offset.Normalized(), run - defender.Velocity);
            bool isAboutToTouch = offset.Length() - closingSpeed * style.Foresight < SafeGap;
            bool liesInTheLane = MathF.Abs(offset.X) < SafeGap && offset.Z > 0 && isAboutToTouch;
            if (defender.IsWarning ? isAboutToTouch : defender.IsLunging && (liesInTheLane || IsNewDive(defender)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A dive is aimed at the lane that the carrier had when it began; one step since then has beaten it.</summary>
    private bool IsNewDive(Sighting defender) =>
        defender.Velocity.Length() > DiveSpeed && Time.Now - _flickedAt > 2 * style.Reaction;

    /// <summary>How far the nearest defender would be after a step to one side; nothing where the sideline stops it.</summary>
    private float Room(Runner carrier, int side)
    {
        var place = carrier.Transform.Position;
        float dodge = side * carrier.movementAmountHorizontal * StepsInFlick;
        float x = Math.Clamp(place.X + dodge, carrier.leftBorder, carrier.rightBorder);
        if (MathF.Abs(x - place.X) < SafeGap)
        {
            return 0;
        }

        var after = new Vector3(x, 0, place.Z + 1.5f);
        float crowding = 0.006f * MathF.Abs(x);
        foreach (var defender in _eyes.Defenders)
        {
            crowding += 1 / (1 + Vector3.DistanceSquared(defender.After(style.Reaction), after));
        }

        return 1 / crowding;
    }
}
