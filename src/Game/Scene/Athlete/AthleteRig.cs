/*
 * Lays out the athlete's 25 bones and the ragdoll limbs that hang on them. The constants are
 * indices into Skeleton, so their values and the order of its entries must change together.
 * SideBones and SideLimbs describe one side and are called twice, with side mirroring x and shift
 * moving the indices to the left twin. Limbs takes its joints from Skeleton and must therefore be
 * declared after it, as static fields are initialised in textual order.
 */
namespace Korvane.Game;

/// <summary>The athlete's bones and ragdoll. In the bind pose he stands straight, arms hanging, palms turned in.</summary>
public static class AthleteRig
{
    public const int Hips = 0, Spine = 1, Chest = 2, Head = 3;

    // The right side; the left follows in the same order.
    public const int Collarbone = 4, Pad = 5, Arm = 6, Forearm = 7, Hand = 8, Fingers = 9, Fingertips = 10;
    public const int Thigh = 11, Shin = 12, Foot = 13;

    /// <summary>From a bone of the right side to its twin on the left.</summary>
    public const int Left = 10;

    /// <summary>
    /// Comes to 24, the last entry, after four middle bones and ten on each side.
    /// </summary>
    public const int Ball = Foot + Left + 1;

    private const float ArmX = 0.52f, LegX = 0.185f;

    /// <summary>
    /// Each entry gives the parent's index and the joint's place in the figure's own space, not
    /// relative to the parent. Parents stand before their children.
    /// </summary>
    public static readonly Skeleton Skeleton = new(
    [
        new(-1, new(0, 1.12f, 0)),
        new(Hips, new(0, 1.27f, 0)),
        new(Spine, new(0, 1.48f, 0)),
        new(Chest, new(0, 2.02f, 0)),
        .. SideBones(1, 0),
        .. SideBones(-1, Left),
        new(Hand, new(ArmX - 0.2f, 0.98f, 0.06f)),
    ]);

    /// <summary>
    /// The hips come first and have no joint, being the root; each other limb has one.
    /// </summary>
    public static readonly RagdollLimb[] Limbs =
    [
        new(Hips, new(-0.1f, 1.08f, 0), new(0.1f, 1.08f, 0), 0.27f, 3),
        new(Spine, new(-0.08f, 1.38f, 0), new(0.08f, 1.38f, 0), 0.28f, 2) { Joint = Upright(lean: 0.1f, swing: 18, twist: 15) },
        new(Chest, new(-0.42f, 1.74f, 0), new(0.42f, 1.74f, 0), 0.33f, 4) { Joint = Upright(lean: 0.1f, swing: 18, twist: 15) },
        new(Head, new(0, 2.28f, 0), new(0, 2.22f, 0.13f), 0.35f, 1.5f) { Joint = Upright(lean: 0, swing: 28, twist: 50) },
        .. SideLimbs(1, 0),
        .. SideLimbs(-1, Left),
    ];

    /// <summary>Where a bone's joint lies in the bind pose.</summary>
    public static Vector3 Joint(int bone) => Skeleton[bone].Position;

    /// <summary>
    /// Must yield ten bones in the order of the constants from Collarbone to Foot. Pad and Arm
    /// share a parent and a place, so the pad can turn apart from the arm.
    /// </summary>
    private static Bone[] SideBones(float side, int shift) =>
    [
        new(Chest, new(side * 0.15f, 1.8f, 0)),
        new(Collarbone + shift, new(side * ArmX, 1.8f, 0)),
        new(Collarbone + shift, new(side * ArmX, 1.8f, 0)),
        new(Arm + shift, new(side * ArmX, 1.41f, 0)),
        new(Forearm + shift, new(side * ArmX, 1.05f, 0)),
        new(Hand + shift, new(side * ArmX, 0.88f, 0)),
        new(Fingers + shift, new(side * ArmX, 0.79f, 0)),
        new(Hips, new(side * LegX, 1.08f, 0)),
        new(Thigh + shift, new(side * LegX, 0.62f, 0)),
        new(Shin + shift, new(side * LegX, 0.17f, 0)),
    ];

    /// <summary>
    /// The forearm's limb reaches to the fingertips, so hand and fingers have none of their own.
    /// </summary>
    private static RagdollLimb[] SideLimbs(float side, int shift) =>
    [
        new(Arm + shift, Joint(Arm + shift), Joint(Forearm + shift), 0.17f, 1)
        {
            Joint = new RagdollJoint.Socket(-Vector3.UnitY, Vector3.Normalize(new(side, -0.25f, 0.35f)), 66, 45),
        },
        new(Forearm + shift, Joint(Forearm + shift), Joint(Fingertips + shift), 0.14f, 0.9f)
        {
            Joint = new RagdollJoint.Hinge(Vector3.UnitX, -100, -12),
            StoppedBy = [Head, Spine, Hips],
        },
        new(Thigh + shift, Joint(Thigh + shift), Joint(Shin + shift), 0.18f, 1.8f)
        {
            Joint = new RagdollJoint.Socket(-Vector3.UnitY, Vector3.Normalize(new(side * 0.75f, -1, 0.4f)), 36, 30),
        },
        new(Shin + shift, Joint(Shin + shift), Joint(Foot + shift), 0.14f, 1.2f)
        {
            Joint = new RagdollJoint.Hinge(Vector3.UnitX, 8, 120),
            StoppedBy = [Shin + Left - shift],
        },
        new(Foot + shift, new(side * LegX, 0.12f, -0.04f), new(side * LegX, 0.1f, 0.27f), 0.13f, 0.7f)
        {
            Joint = new RagdollJoint.Hinge(Vector3.UnitX, -15, 50),
        },
    ];

    /// <summary>
    /// Lean tilts the axis towards +z, the way he faces: 0.1 gives about 5.7 degrees, 0 leaves it
    /// upright.
    /// </summary>
    private static RagdollJoint.Socket Upright(float lean, float swing, float twist) =>
        new(Vector3.UnitY, Vector3.Normalize(new Vector3(0, 1, lean)), swing, twist);
}
