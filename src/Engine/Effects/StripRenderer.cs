/*
 * Turns a list of world points into a ribbon, rebuilt for each viewpoint in one reused mesh, so a
 * result holds only until the next call. Derived renderers own the points and pass them to Strip.
 */
using System.Runtime.InteropServices;

namespace Korvane.Engine;

/// <summary>A band through points of the world that faces the viewer. Its u runs from start to end, its v across.</summary>
public abstract class StripRenderer : Renderer
{
    private readonly Mesh _mesh = new();

    public float StartWidth { get; set; } = 1;
    public float EndWidth { get; set; } = 1;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public override Matrix4x4 ObjectToWorld => Matrix4x4.Identity;

    private protected Mesh? Strip(List<Vector3> path, Viewpoint viewpoint)
    {
        var points = CollectionsMarshal.AsSpan(path);
        // A single point has no direction, and the fraction below would divide by zero.
        if (points.Length < 2)
        {
            return null;
        }

        _mesh.Clear();
        for (int i = 0; i < points.Length; i++)
        {
            // Counts points, not distance: of five points the second is at 0.25, however near it
            // lies to the first.
            float fraction = i / (points.Length - 1f);
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(along, points[i] - viewpoint.Position).Normalized();
            side *= Maths.Lerp(StartWidth, EndWidth, fraction) / 2;
            var color = Color.Lerp(StartColor, EndColor, fraction);
            int left = _mesh.Add(new Vertex(points[i] - side, default, new Vector2(fraction, 0), color));
            int right = _mesh.Add(new Vertex(points[i] + side, default, new Vector2(fraction, 1), color));
            if (i > 0)
            {
                // Each point adds two vertices, so the previous pair lies two indexes back; the
                // second point gives 0, 2, 3, 1.
                _mesh.AddQuad(left - 2, left, right, right - 2);
            }
        }

        return _mesh;
    }
}
