namespace Korvane.Engine;

/// <summary>White meshes to build models from.</summary>
public static class Shapes
{
    /// <summary>A box around the origin.</summary>
    public static Mesh Box(Vector3 size)
    {
        var box = new Mesh();
        var face = Matrix4x4.CreateTranslation(0, 0, -0.5f);
        ReadOnlySpan<(float Pitch, float Yaw)> turns = [(0, 0), (0, 90), (0, 180), (0, 270), (90, 0), (-90, 0)];
        foreach (var (pitch, yaw) in turns)
        {
            var turn = Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, 0));
            box.Append(Quad(Vector2.One), face * turn * Matrix4x4.CreateScale(size));
        }

        return box;
    }

    /// <summary>An upright rectangle around the origin, whose front is seen when looking along +z.</summary>
    public static Mesh Quad(Vector2 size) => Surface(1, 1, uv => new Vector3((uv - new Vector2(0.5f)) * size, 0));

    public static Mesh Sphere(float radius, int sides = 16) => Surface(sides, sides / 2, uv =>
        AroundY(uv.X, new Vector2(MathF.Sin(uv.Y * MathF.PI), -MathF.Cos(uv.Y * MathF.PI)) * radius));

    /// <summary>Turns (radius, height) points, bottom first, about the y axis. A doubled point is a crease.</summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> outline, int sides = 24)
    {
        var normals = new Vector2[outline.Count];
        for (int i = 0; i < outline.Count; i++)
        {
            var along = (outline[Math.Min(i + 1, outline.Count - 1)] - outline[i]).Normalized()
                + (outline[i] - outline[Math.Max(i - 1, 0)]).Normalized();
            normals[i] = new Vector2(along.Y, -along.X).Normalized();
        }

        return Grid(sides, outline.Count - 1, (uv, row) => (AroundY(uv.X, outline[row]), AroundY(uv.X, normals[row])));
    }

    /// <summary>An open pipe along a path.</summary>
    public static Mesh Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8)
    {
        var frames = new (Vector3 Side, Vector3 Across)[path.Count];
        var side = Vector3.Normalize(new Vector3(1, 0.013f, 0.027f));
        for (int i = 0; i < path.Count; i++)
        {
            var along = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Normalized();
            side = (side - along * Vector3.Dot(side, along)).Normalized();
            frames[i] = (side, Vector3.Cross(side, along));
        }

        return Grid(sides, path.Count - 1, (uv, row) =>
        {
            var (sin, cos) = MathF.SinCos(uv.X * MathF.Tau);
            var normal = frames[row].Side * cos + frames[row].Across * sin;
            return (path[row] + normal * radius, normal);
        });
    }

    /// <summary>A smooth sheet through a function of 0..1 squared; from its front, u runs right and v up.</summary>
    public static Mesh Surface(int columns, int rows, Func<Vector2, Vector3> point) => Grid(columns, rows, (uv, _) =>
    {
        // Measured a little inside the edges, where a sheet may close to a point.
        const float Step = 0.01f;
        var inside = Vector2.Clamp(uv, new Vector2(Step), new Vector2(1 - Step));
        var alongU = point(inside + Vector2.UnitX * Step) - point(inside - Vector2.UnitX * Step);
        var alongV = point(inside + Vector2.UnitY * Step) - point(inside - Vector2.UnitY * Step);
        return (point(uv), Vector3.Cross(alongV.Normalized(), alongU.Normalized()).Normalized());
    });

    private static Mesh Grid(int columns, int rows, Func<Vector2, int, (Vector3 Position, Vector3 Normal)> corner)
    {
        var mesh = new Mesh();
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                var (position, normal) = corner(uv, row);
                int index = mesh.Add(new Vertex(position, normal, uv, Color.White));
                if (row > 0 && column > 0)
                {
                    mesh.AddQuad(index - columns - 2, index - 1, index, index - columns - 1);
                }
            }
        }

        return mesh;
    }

    private static Vector3 AroundY(float turn, Vector2 point) =>
        new(point.X * MathF.Cos(turn * MathF.Tau), point.Y, point.X * MathF.Sin(turn * MathF.Tau));
}
