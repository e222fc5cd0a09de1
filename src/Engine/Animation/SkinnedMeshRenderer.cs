namespace Korvane.Engine;

/// <summary>Draws a mesh bent by the bones of an animator on the same object.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public required Animator Animator { get; init; }

    public override ReadOnlySpan<Matrix4x4> Bones => Animator.Bones;
}
