namespace Korvane.Engine;

/// <summary>The rigid body that stands in for one bone: a capsule between two points of the bind pose, and its joint.</summary>
public sealed record RagdollLimb(int Bone, Vector3 From, Vector3 To, float Radius, float Mass)
{
    /// <summary>How the limb may turn against the nearest limb above it; the root has none.</summary>
    public RagdollJoint? Joint { get; init; }

    /// <summary>Bones whose limbs this one cannot pass through. Others overlap it in many poses, and would burst apart.</summary>
    public int[] StoppedBy { get; init; } = [];
}

/// <summary>The limits of a joint, in degrees and in the bind pose's directions.</summary>
public abstract record RagdollJoint
{
    /// <summary>Turns about one axis only, as a knee does.</summary>
    public sealed record Hinge(Vector3 Axis, float Min, float Max) : RagdollJoint;

    /// <summary>Keeps the limb's direction within a cone about an axis, and limits its twist.</summary>
    public sealed record Socket(Vector3 Direction, Vector3 ConeAxis, float Swing, float Twist) : RagdollJoint;
}
