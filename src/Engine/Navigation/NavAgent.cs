namespace Korvane.Engine;

/// <summary>Walks its object to a destination, around other agents, and brakes to stop exactly there.</summary>
public sealed class NavAgent : Component
{
    /// <summary>Seconds; a frame is walked in pieces no longer than this, so that every frame rate gives the same path.</summary>
    private const float LongestStride = 1 / 120f;

    /// <summary>World units of free ground before another agent at which this one starts to step aside.</summary>
    private const float LookAhead = 1.5f;

    private Vector3? _destination;

    /// <summary>World units a second.</summary>
    public required float Speed { get; set; }

    /// <summary>World units a second squared.</summary>
    public float Acceleration { get; init; } = 30;

    /// <summary>Degrees a second at which the object turns to face the way it goes.</summary>
    public float TurnSpeed { get; init; } = 600;

    public float Radius { get; init; } = 0.5f;

    /// <summary>A stopped agent leaves its transform alone, but others still walk around it.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>False when the destination lies off the surface; the agent then goes as near as it can.</summary>
    public bool HasCompletePath { get; private set; }

    public bool IsOnSurface => IsLive && NavSurface.Nearest(Transform.Position) == Transform.Position;

    public float RemainingDistance => _destination is { } destination ? Flat(destination - Transform.Position).Length() : 0;

    public void SetDestination(Vector3 point)
    {
        _destination = NavSurface.Nearest(point);
        HasCompletePath = _destination == point;
    }

    protected override void Update()
    {
        if (IsStopped || _destination is not { } destination)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var position = Transform.Position;
        int strides = (int)MathF.Ceiling(Time.Delta / LongestStride);
        for (int stride = 0; stride < strides; stride++)
        {
            position += Stride(position, Flat(destination - position), Time.Delta / strides);
        }

        Transform.Position = NavSurface.Nearest(position);
        if (Velocity.LengthSquared() > 0.01f)
        {
            Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, Rotations.Look(Velocity), TurnSpeed * Time.Delta);
        }
    }

    private static Vector3 Flat(Vector3 vector) => vector with { Y = 0 };

    private static Vector3 Shortened(Vector3 vector, float length) =>
        vector.Length() > length ? vector.Normalized() * length : vector;

    private Vector3 Stride(Vector3 position, Vector3 toGo, float seconds)
    {
        float distance = toGo.Length();
        float canStillStop = MathF.Sqrt(Acceleration * distance);
        var wanted = AroundOthers(position, toGo.Normalized(), distance) * MathF.Min(Speed, canStillStop);
        Velocity += Shortened(wanted - Velocity, Acceleration * seconds);
        if (distance > Velocity.Length() * seconds)
        {
            return Velocity * seconds;
        }

        Velocity = Vector3.Zero;
        return toGo;
    }

    /// <summary>Bends a heading past the agents that stand in the way, and out of those that are too close.</summary>
    private Vector3 AroundOthers(Vector3 position, Vector3 heading, float distanceToGo)
    {
        var steering = heading;
        var right = Vector3.Cross(Vector3.UnitY, heading);
        var agents = App.Current.Scene.Live<NavAgent>();
        for (int i = 0; i < agents.Count; i++)
        {
            var toOther = Flat(agents[i].Transform.Position - position);
            float clearance = Radius + agents[i].Radius;
            float gap = toOther.Length() - clearance;
            if (agents[i] == this || gap > LookAhead)
            {
                continue;
            }

            float ahead = Vector3.Dot(toOther, heading);
            float aside = Vector3.Dot(toOther, right);
            if (ahead > 0 && ahead < distanceToGo - clearance && MathF.Abs(aside) < clearance)
            {
                steering += (aside > 0 ? -right : right) * (1 - gap / LookAhead);
            }

            if (gap < 0)
            {
                steering += toOther.Normalized() * (4 * gap / clearance);
            }
        }

        return Shortened(steering, 1);
    }
}
