namespace Korvane.Game;

/// <summary>Gathers all that stands still into a few meshes, one for each material.</summary>
/// <remarks>Their light is worked out here, once, so that drawing them is as cheap as drawing gets.</remarks>
internal sealed class StadiumSet(Transform root)
{
    private readonly Mesh _solid = new();
    private readonly Mesh _cloth = new();
    private readonly Dictionary<string, Mesh> _signs = [];

    public Transform Root => root;

    public void Add(Mesh shape, Vector3 position, Color color, float yaw = 0) => _solid.Append(
        shape, Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians) * Matrix4x4.CreateTranslation(position), color);

    public void Box(Vector3 centre, Vector3 size, Color color, float yaw = 0) => Add(Shapes.Box(size), centre, color, yaw);

    public void Pole(Vector3 from, Vector3 to, float radius, Color color) =>
        Add(Shapes.Tube([from, to], radius, sides: 6), Vector3.Zero, color);

    /// <summary>A flat face on four corners, clockwise from the bottom left.</summary>
    public void Face(ReadOnlySpan<Vector3> corners, Color bottom, Color? top = null) =>
        _solid.AddFace(corners, Rect.Unit, bottom, top);

    /// <summary>Draws a line of the stands' profile across a bay. A rising line faces the field, a receding one up.</summary>
    public void Sweep(Bay bay, Vector2 from, Vector2 to, Color fromColor, Color? toColor = null) =>
        Face([bay.Left.At(from), bay.Left.At(to), bay.Right.At(to), bay.Right.At(from)], fromColor, toColor);

    /// <summary>A part of the picture <c>stadium/NAME</c> on four corners, clockwise from the bottom left.</summary>
    public void Sign(string name, ReadOnlySpan<Vector3> corners, Rect part, Color? tint = null)
    {
        _signs.TryAdd(name, new Mesh());
        _signs[name].AddFace(corners, part, tint ?? Color.White);
    }

    /// <summary>The picture <c>stadium/NAME</c> on the front of a dark case.</summary>
    public void Display(string name, Vector3 centre, Vector2 size, Color casing, float yaw = 0)
    {
        var turn = Rotations.Euler(0, yaw, 0);
        var (right, up) = (turn.Rotate(Vector3.UnitX) * size.X / 2, Vector3.UnitY * size.Y / 2);
        Box(centre + turn.Rotate(new Vector3(0, 0, 0.55f)), new Vector3(size + new Vector2(size.Y * 0.1f), 1), casing, yaw);
        Sign(name, [centre - right - up, centre - right + up, centre + right + up, centre + right - up], Rect.Unit);
    }

    /// <summary>Cloth that waves in the wind, each vertex as freely as its first extra value says.</summary>
    public void Cloth(Mesh shape, Vector3 position, Color color) =>
        _cloth.Append(shape, Matrix4x4.CreateTranslation(position), color);

    /// <summary>A pennant on a pole.</summary>
    public void Flag(Vector3 foot, float height, Color color)
    {
        var top = foot + Vector3.UnitY * height;
        Pole(foot, top, 0.1f, Color.White);
        var pennant = Shapes.Surface(5, 1, uv => new Vector3(uv.X * 3.2f, (uv.Y - 0.5f) * (1.8f - 1.5f * uv.X) - 1, 0));
        Cloth(pennant.Map(vertex => vertex with { Extra = new Vector4(vertex.Uv.X) }), top, color);
    }

    public static Material SignMaterial(string name) =>
        FieldMaterials.Picture("scenery", Assets.Sprite($"stadium/{name}"), Blend.Opaque);

    public static Material ClothMaterial() => new("cloth") { IsTwoSided = true };

    public static Material SolidMaterial() => new("scenery") { Order = FieldMaterials.GroundOrder };

    public void Finish()
    {
        foreach (var (name, mesh) in _signs)
        {
            root.Show(name, mesh, SignMaterial(name));
        }

        root.Show("Cloth", _cloth, ClothMaterial());
        root.Show("Stands", _solid.Map(Daylight.Bake), SolidMaterial());
    }
}
