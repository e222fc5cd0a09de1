namespace Korvane.Engine;

/// <summary>Carries a child of an animator's object along with one bone, for as long as it holds something visible.</summary>
public sealed class BoneAttachment : Component
{
    public required Animator Animator { get; init; }
    public required int Bone { get; init; }

    /// <summary>Where the object lies in the model's bind pose.</summary>
    public required Vector3 Position { get; init; }

    protected override void OnCreate() => Transform.LocalPosition = Position;

    protected override void LateUpdate()
    {
        if (HoldsSomething())
        {
            var bone = Animator.Bones[Bone];
            Transform.LocalPosition = Vector3.Transform(Position, bone);
            Transform.LocalRotation = Quaternion.CreateFromRotationMatrix(bone);
        }
    }

    private bool HoldsSomething()
    {
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].SceneObject.IsActive)
            {
                return true;
            }
        }

        return false;
    }
}
