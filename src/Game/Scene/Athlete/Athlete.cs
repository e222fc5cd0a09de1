namespace Korvane.Game;

/// <summary>What a figure is for, which decides its build and its animations.</summary>
public enum AthleteRole
{
    Receiver,
    Defender,
    Thrower,
    Lineman,
    Kicker,
    Holder,
    Preview,
}

/// <summary>What a player's behaviour needs of his figure.</summary>
/// <param name="Model">Carries the animator, the renderer and the ragdoll.</param>
/// <param name="Hand">Follows the right hand; a ball placed below it sits in the palm.</param>
public sealed record AthleteParts(
    SceneObject Model, Animator Animator, SkinnedMeshRenderer Renderer, Ragdoll Ragdoll, Transform Hand);

/// <summary>Builds the figure that every player is: 2.6 units tall, origin between the feet, facing +z.</summary>
public static class Athlete
{
    /// <summary>Where the middle of the ball stands under the holder's hand, seen from the holder.</summary>
    public static readonly Vector3 HoldPoint = new(0, 0.5f, 0.95f);

    /// <summary>Where the kicker's boot meets the ball after his run-up, seen from where he waits.</summary>
    public static readonly Vector3 KickPoint = new(1.25f, 0.5f, 2.2f);

    /// <summary>A ball in flight is drawn larger than life, so that it shows from afar; in the hand it is not.</summary>
    private const float HeldBallScale = 0.66f;

    /// <summary>Units from the camera within which the finer mesh is drawn.</summary>
    private const float CloseUpDistance = 9;

    private static readonly Dictionary<AthleteRole, int[]> ShirtNumbers = new()
    {
        [AthleteRole.Receiver] = [88, 17, 81, 23],
        [AthleteRole.Defender] = [24, 31, 42, 29],
        [AthleteRole.Thrower] = [12],
        [AthleteRole.Lineman] = [64, 72, 55, 77, 68, 93, 51, 99, 60, 75],
        [AthleteRole.Kicker] = [19],
        [AthleteRole.Holder] = [14],
        [AthleteRole.Preview] = [88, 12, 81, 23, 24, 31, 42, 29],
    };

    /// <param name="slot">Tells figures of one role apart: each slot has its own shirt number and face.</param>
    public static AthleteParts Build(Transform parent, AthleteRole role, int slot = 0)
    {
        var model = new SceneObject("Athlete", parent);
        var animator = model.Add(new Animator(AthleteRig.Skeleton, AthleteGraphs.For(role)));
        animator.SetFloat(AthleteParameters.Blend, slot * 0.382f % 1);
        animator.SetInteger(AthleteParameters.Temper, slot % 3);

        var meshes = role == AthleteRole.Lineman ? AthleteMeshes.Heavy : AthleteMeshes.Lean;
        int[] numbers = ShirtNumbers[role];
        int number = numbers[slot % numbers.Length];
        var renderer = model.Add(new SkinnedMeshRenderer
        {
            Animator = animator,
            Mesh = meshes.Fine,
            DistantMesh = role == AthleteRole.Preview ? null : meshes.Coarse,
            DistantFrom = CloseUpDistance,
            Variation = new Vector4(number / 10, number % 10, role == AthleteRole.Preview ? slot : slot * 3 + (int)role, 0),
            CastsShadow = role != AthleteRole.Preview,
        });

        var ragdoll = model.Add(new Ragdoll { Animator = animator, Limbs = AthleteRig.Limbs });
        if (role != AthleteRole.Preview)
        {
            BuildSpot(ragdoll, wanders: role == AthleteRole.Kicker);
        }

        var hand = Attach("Hand", animator, AthleteRig.Ball).Transform;
        hand.SetScale(HeldBallScale);
        return new AthleteParts(model, animator, renderer, ragdoll, hand);
    }

    /// <summary>A strip without a pattern, colours or faces; the wardrobe dresses it.</summary>
    /// <param name="away">The visitors wear dark helmets and trousers, so the sides differ whatever their jerseys.</param>
    public static Material NewMaterial(bool away = false) => new Material("athlete")
        .SetFloat("_Away", away ? 1 : 0)
        .SetTexture("_DigitTex", Assets.Sprite("athlete/digits").Texture);

    /// <summary>Following the hips costs a pose every frame, so the spot does it only when they leave the origin.</summary>
    private static void BuildSpot(Ragdoll ragdoll, bool wanders)
    {
        var hips = Attach("Hips", ragdoll.Animator, AthleteRig.Hips);
        hips.Enabled = wanders;
        ragdoll.SwitchedOn += () => hips.Enabled = true;
        FieldArt.GroundSpot(hips.Transform);
    }

    private static BoneAttachment Attach(string name, Animator animator, int bone) => new SceneObject(name, animator.Transform)
        .Add(new BoneAttachment { Animator = animator, Bone = bone, Position = AthleteRig.Joint(bone) });
}
