namespace Korvane.Engine;

/// <summary>Draws a mesh bent by the bones of an animator on the same object.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public required Animator Animator { get; init; }

    /// <summary>A coarser mesh for viewpoints at least <see cref="DistantFrom"/> units away.</summary>
    public Mesh? DistantMesh { get; init; }

    public float DistantFrom { get; init; }

    public override ReadOnlySpan<Matrix4x4> Bones => Animator.Bones;

    public override Mesh? MeshFor(Viewpoint viewpoint) =>
        DistantMesh is not null && Vector3.Distance(viewpoint.Position, Transform.Position) >= DistantFrom ? DistantMesh : Mesh;
}
