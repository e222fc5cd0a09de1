namespace Korvane.Engine;

/// <summary>Draws a line through given points of the world.</summary>
public sealed class LineRenderer : StripRenderer
{
    public List<Vector3> Points { get; } = [];

    public override Mesh? MeshFor(Viewpoint viewpoint) => Strip(Points, viewpoint);
}
