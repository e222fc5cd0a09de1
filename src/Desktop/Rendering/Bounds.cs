/*
 * Computes boxes that enclose points and tells whether a box may show in a view. A box is grown
 * from Empty point by point, moved with Transformed and tested with IsSeenThrough. The last two
 * work from the centre and the half size, Reach.
 */
namespace Korvane.Desktop;

/// <summary>An upright box around something.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first point included becomes both corners.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    private Vector3 Reach => (Max - Min) / 2;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        // Absolute values add up the furthest that a corner can get along each axis. Half sizes of
        // 1 turned 45 degrees about Z reach 0.707 + 0.707 = 1.414 along X and Y.
        var reach = Vector4.Abs(matrix.X) * Reach.X + Vector4.Abs(matrix.Y) * Reach.Y + Vector4.Abs(matrix.Z) * Reach.Z;
        return new Bounds(center - reach.AsVector3(), center + reach.AsVector3());
    }

    /// <summary>Whether any of the box may lie within the four sides of a view.</summary>
    public bool IsSeenThrough(in Matrix4x4 viewProjection)
    {
        // Transposing brings the columns that yield clip x, y and w into rows. A point is in view
        // when -w <= x <= w, hence w + x >= 0 and w - x >= 0, and likewise for y.
        var clip = Matrix4x4.Transpose(viewProjection);
        return Reaches(clip.W + clip.X) && Reaches(clip.W - clip.X) && Reaches(clip.W + clip.Y) && Reaches(clip.W - clip.Y);
    }

    /// <summary>
    /// Tests the corner furthest along the plane's normal; if even that is behind, the whole box
    /// is. For plane (1, 0, 0, 5), centre x -6 and reach 2 give -6 + 2 + 5 = 1, which passes.
    /// </summary>
    private bool Reaches(Vector4 plane) =>
        Vector3.Dot(plane.AsVector3(), Center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), Reach) + plane.W >= 0;
}
