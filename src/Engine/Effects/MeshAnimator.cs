namespace Korvane.Engine;

/// <summary>A looping motion that a vertex shader plays from four numbers, whose meaning is the shader's.</summary>
public sealed record VertexAnimation(string Name, Vector4 Motion);

/// <summary>One figure of a <see cref="MeshAnimatorBatch"/>, which loops its default animation where its object stands.</summary>
public sealed class MeshAnimator : Component
{
    public required MeshAnimatorBatch Batch { get; init; }
    public required IReadOnlyList<VertexAnimation> Animations { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>The first of the animations, unless another is chosen.</summary>
    public VertexAnimation DefaultAnimation
    {
        get => field ?? Animations[0];
        set
        {
            field = value;
            Batch.Refresh();
        }
    }

    protected override void OnCreate() => Batch.Join(this);

    protected override void OnDestroy() => Batch.Refresh();
}
