namespace Korvane.Engine;

/// <summary>Draws many animated figures in one call, oldest first. They are read again only when one changes.</summary>
public sealed class MeshAnimatorBatch : MeshRenderer
{
    private readonly List<MeshAnimator> _figures = [];
    private bool _isStale;

    /// <summary>Has the figures read anew before the next drawing; for whoever has moved one.</summary>
    public void Refresh() => _isStale = true;

    public override Mesh? MeshFor(Viewpoint viewpoint) => Instances is { Length: > 0 } ? Mesh : null;

    internal void Join(MeshAnimator figure)
    {
        _figures.Add(figure);
        Refresh();
    }

    protected override void LateUpdate()
    {
        if (_isStale)
        {
            _isStale = false;
            _figures.RemoveAll(static figure => figure.IsDestroyed);
            Instances = [.. _figures.Select(InstanceOf)];
        }
    }

    private MeshInstance InstanceOf(MeshAnimator figure) =>
        new(new Vector4(Transform.ToLocal(figure.Transform.Position), 0), figure.Color, figure.DefaultAnimation.Motion);
}
