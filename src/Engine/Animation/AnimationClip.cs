namespace Korvane.Engine;

/// <summary>A movement of a skeleton.</summary>
/// <param name="Duration">In seconds.</param>
/// <param name="Sample">Writes the whole pose for a time from 0 to the duration.</param>
public sealed record AnimationClip(string Name, float Duration, Action<float, Pose> Sample)
{
    public bool Loops { get; init; }

    /// <summary>Units a second at which the feet match the ground; such a clip plays faster on a faster figure.</summary>
    public float GroundSpeed { get; init; }

    /// <summary>Raised by the animator when a clip that does not loop passes their times.</summary>
    public ClipEvent[] Events { get; init; } = [];
}

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public readonly record struct ClipEvent(float Time, string Name);
