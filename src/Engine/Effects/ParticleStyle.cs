namespace Korvane.Engine;

/// <summary>Which way a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Viewer,

    /// <summary>Lies level, like a ring on the ground.</summary>
    Up,

    /// <summary>Faces the viewer with its top pointing where it flies.</summary>
    Heading,
}

/// <summary>How a particle system emits, moves and draws. Lengths are world units, or pixels below a screen canvas.</summary>
public sealed record ParticleStyle
{
    private static readonly Curve Constant = new((0, 1), (1, 1));

    /// <summary>How many particles appear at once when the system is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second from then on.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which the stream runs, unless it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public required (float Min, float Max) Lifetime { get; init; }
    public required (float Min, float Max) Size { get; init; }

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>The radii of the ellipsoid in which particles appear, along the emitter's axes.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The velocity that all start with, along the emitter's axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most that is added to it, away from the emitter.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which speed is lost to the air.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn in the picture's plane, radians a second.</summary>
    public float Spin { get; init; }

    /// <summary>How fast a particle flips over like a scrap of paper, radians a second.</summary>
    public float Flutter { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Each particle takes one of these at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The parts of the material's texture of which each particle takes one.</summary>
    public IReadOnlyList<Rect> Pictures { get; init; } = [Rect.Unit];

    public Curve SizeOverLife { get; init; } = Constant;
    public Curve AlphaOverLife { get; init; } = Constant;

    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Duration, Lifetime.Max)) + 1;
}
