namespace Korvane.Game;

/// <summary>Draws lines and rectangles, which stay until cleared, over a screen that runs from 0 to 1 both ways.</summary>
public sealed class GLHelper : Component
{
    /// <summary>Makes an empty mesh, in screen pixels, that is shown in a material.</summary>
    public required Func<Material, Mesh> newLayer;

    private readonly Dictionary<Material, Mesh> _layers = [];

    /// <summary>The screen's size in pixels.</summary>
    private Vector2 _resolution;

    public void SetResolution(Vector2 resolution) => _resolution = resolution;

    public void Clear()
    {
        foreach (var layer in _layers.Values)
        {
            layer.Clear();
        }
    }

    public void DrawLine(Vector2 from, Vector2 to, float pixelsThick, Material material)
    {
        var along = (to - from).Normalized();
        var half = new Vector2(along.Y, -along.X) * pixelsThick / _resolution / 2;
        DrawQuad(from + half, from - half, to - half, to + half, material);
    }

    public void DrawRect(Rect rect, Material material) =>
        DrawQuad(rect.Min, new Vector2(rect.X, rect.YMax), rect.Max, new Vector2(rect.XMax, rect.Y), material);

    private void DrawQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Material material)
    {
        if (!_layers.TryGetValue(material, out var layer))
        {
            _layers[material] = layer = newLayer(material);
        }

        layer.AddQuad(Corner(a), Corner(b), Corner(c), Corner(d));

        int Corner(Vector2 point) =>
            layer.Add(new Vertex(new Vector3(point * _resolution, 0), -Vector3.UnitZ, point, Color.White));
    }
}
