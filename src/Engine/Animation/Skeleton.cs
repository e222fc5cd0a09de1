namespace Korvane.Engine;

/// <summary>A joint: the index of its parent (-1 for the root) and where it lies in the model's bind pose.</summary>
public readonly record struct Bone(int Parent, Vector3 Position);

/// <summary>A tree of bones, the root first and parents before their children. In the bind pose no bone is turned.</summary>
public sealed class Skeleton(params Bone[] bones)
{
    public int Count => bones.Length;

    public Bone this[int index] => bones[index];

    /// <summary>For each bone, the matrix that carries a point from the bind pose to where a pose puts it.</summary>
    public void Skin(Pose pose, Span<Matrix4x4> matrices)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            var (parent, joint) = bones[i];
            var turn = Matrix4x4.CreateFromQuaternion(pose.Rotations[i]);
            turn.Translation = joint - Vector3.TransformNormal(joint, turn);
            matrices[i] = turn * (parent < 0 ? Matrix4x4.CreateTranslation(pose.RootOffset) : matrices[parent]);
        }
    }
}
