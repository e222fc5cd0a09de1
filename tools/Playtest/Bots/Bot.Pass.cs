namespace Korvane.Playtest;

public sealed partial class Bot
{
    /// <summary>Seconds after the snap by which a good passer has chosen, ahead of the rush.</summary>
    private const float LatestChoice = 2.6f;

    /// <summary>World units of room beyond which a receiver is no more open.</summary>
    private const float WideOpen = 5;

    /// <summary>World units of gain by which he over- or underrates a receiver for a whole play.</summary>
    private const float Hunch = 2;

    /// <summary>How much longer the ball's arc is than the ground below it.</summary>
    private const float ArcLength = 1.1f;

    private Vector2 _pointer;

    private BallTrajectoryThrow Throw => Match.ballTrajectoryThrow;

    private Vector3 ThrowOrigin => Throw.throwPathVisualSpline.GetWorldPoint(0) with { Y = 0 };

    private float Range => Throw.touchMaxRadius * Throw.touchSensitivity;

    /// <summary>Presses and pulls far enough to snap the ball, and keeps the pointer down.</summary>
    public void Snap()
    {
        Wait(style.Reaction);
        game.Point(Thumb, down: true);
        Step();
        _pointer = Thumb - Vector2.UnitY * 100;
        Slide(Thumb, _pointer, 0.1f);
    }

    /// <summary>After the snap, pulls until the arc ends at a point of the field.</summary>
    public void AimAt(Vector3 point)
    {
        var way = (point - ThrowOrigin) / Throw.touchSensitivity;
        var from = _pointer;
        _pointer = Thumb - new Vector2(way.X, way.Z);
        Slide(from, _pointer, style.Reaction);
    }

    public void LetGo()
    {
        game.Release();
        Wait(2 * FrameTime);
    }

    /// <summary>Snaps the ball, picks a target in this bot's way and throws.</summary>
    public void Pass()
    {
        Snap();
        AimAt(ChooseTarget() + new Vector3(Error(style.AimError), 0, Error(style.AimError)));
        LetGo();
    }

    /// <summary>Waits for the moment to throw and says where to.</summary>
    public Vector3 ChooseTarget() => style.Passing switch
    {
        Passing.AheadOfOpenReceiver => ReadTheField(),
        Passing.AtSomeReceiver => PickSomeReceiver(),
        _ => PickAnywhere(),
    };

    private static Vector3 OnRoute(Runner receiver, float seconds) =>
        receiver.splinePath.PositionAt(receiver.splineFollower.Distance + receiver.movementSpeedOnSpline * seconds);

    private Vector3 PickAnywhere()
    {
        Wait(Between(0.2f, 2.5f));
        return ThrowOrigin + Rotations.Euler(0, Between(-45, 45), 0).Rotate(Vector3.UnitZ) * (Range * Between(0.3f, 1));
    }

    /// <summary>He looks at nobody else, and leads his man by a guess.</summary>
    private Vector3 PickSomeReceiver()
    {
        Wait(Between(1, LatestChoice));
        return OnRoute(Match.runners[_dice.Next(Match.runners.Count)], Between(0, 1));
    }

    /// <summary>Holds the ball while the best pass still gets better.</summary>
    private Vector3 ReadTheField()
    {
        const float Glance = 0.2f;
        float held = Between(1.2f, 1.8f);
        float nerve = Between(LatestChoice - 0.6f, LatestChoice);
        float[] hunches = [.. Match.runners.Select(_ => Error(Hunch))];
        (Vector3 Point, float Worth) BestPass() => Match.runners.Select((receiver, slot) => PassTo(receiver, hunches[slot]))
            .MaxBy(pass => pass.Worth);

        Wait(held);
        var best = BestPass();
        for (; held < nerve; held += Glance)
        {
            float before = best.Worth;
            Wait(Glance);
            best = BestPass();
            if (best.Worth < before - 0.5f)
            {
                break;
            }
        }

        return best.Point;
    }

    private (Vector3 Point, float Worth) PassTo(Runner receiver, float hunch)
    {
        var point = OnRoute(receiver, style.Reaction);
        float FlightTime() => Vector3.Distance(point, ThrowOrigin) * ArcLength / Throw.ballSpeed;
        point = OnRoute(receiver, style.Reaction + FlightTime());
        point = OnRoute(receiver, style.Reaction + FlightTime());

        // A receiver who has outrun the thrower's arm must come back for the ball.
        float tooFar = MathF.Max(0, Vector3.Distance(point, ThrowOrigin) - Range);
        point -= (point - ThrowOrigin).Normalized() * tooFar;

        float room = WideOpen;
        var comingDown = Vector3.Lerp(ThrowOrigin, point, 0.82f);
        foreach (var defender in _eyes.Defenders)
        {
            var place = defender.After(2 * style.Reaction + FlightTime() / 2);
            room = MathF.Min(room, MathF.Min(Vector3.Distance(place, point), Vector3.Distance(place, comingDown)));
        }

        float gain = MathF.Min(point.Z, FieldLayout.FarGoalLine + 2);
        return (point, gain + 4 * room - 6 * tooFar + hunch);
    }
}
