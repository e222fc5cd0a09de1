namespace Korvane.Game;

/// <summary>Small steps that the builders of the stadium and the field's markers share.</summary>
internal static class Modelling
{
    /// <summary>Adds a child object that draws a mesh.</summary>
    public static MeshRenderer Show(this Transform parent, string name, Mesh mesh, Material material) =>
        new SceneObject(name, parent).Add(new MeshRenderer { Mesh = mesh, Material = material });

    /// <summary>Adds a flat face on four corners, clockwise from the bottom left, in a colour or a gradient.</summary>
    public static Mesh AddFace(this Mesh mesh, ReadOnlySpan<Vector3> corners, Rect uv, Color bottom, Color? top = null)
    {
        var normal = Vector3.Cross(corners[2] - corners[0], corners[3] - corners[1]).Normalized();
        mesh.AddQuad(
            mesh.Add(new Vertex(corners[0], normal, uv.Min, bottom)),
            mesh.Add(new Vertex(corners[1], normal, new Vector2(uv.X, uv.YMax), top ?? bottom)),
            mesh.Add(new Vertex(corners[2], normal, uv.Max, top ?? bottom)),
            mesh.Add(new Vertex(corners[3], normal, new Vector2(uv.XMax, uv.Y), bottom)));
        return mesh;
    }

    /// <summary>Adds a level rectangle that reads the right way round to someone who faces the given yaw.</summary>
    public static Mesh AddLevelFace(this Mesh mesh, Vector3 centre, Vector2 size, Rect uv, Color color, float yaw = 0)
    {
        var turn = Rotations.Euler(0, yaw, 0);
        var (right, ahead) = (turn.Rotate(Vector3.UnitX) * size.X / 2, turn.Rotate(Vector3.UnitZ) * size.Y / 2);
        var (near, far) = (centre - ahead, centre + ahead);
        return mesh.AddFace([near - right, far - right, far + right, near + right], uv, color);
    }

    /// <summary>One cell of a picture that is cut into a grid, counted in reading order.</summary>
    public static Rect Cell(int index, int columns, int rows) =>
        new(index % columns / (float)columns, 1 - (index / columns % rows + 1f) / rows, 1f / columns, 1f / rows);
}
