namespace Korvane.Game;

/// <summary>The afternoon: a warm sun over the left shoulder, a cool sky, and a painted horizon that is never reached.</summary>
internal static class Daylight
{
    /// <summary>Holds every camera, so that the sky is never thought to be out of view.</summary>
    private const float DomeRadius = 500;

    private static readonly Quaternion SunRotation = Rotations.Euler(54, 42, 0);
    private static readonly Color Sun = new(0.52f, 0.46f, 0.34f);
    private static readonly Color Sky = new(0.64f, 0.68f, 0.79f);
    private static readonly Color Ground = new(0.52f, 0.56f, 0.52f);

    public static Light Build(Transform? parent)
    {
        var sky = new SceneObject("Sky", parent).Transform;
        var art = Assets.Sprite("stadium/sky");
        var material = new Material("sky") { Order = FieldMaterials.SkyOrder, IsTwoSided = true }
            .SetTexture("_MainTex", new VectorTexture(art, (int)art.Size.X, (int)art.Size.Y) { HasMipmaps = false });
        sky.Show("Dome", Dome(), material).Transform.SetScale(DomeRadius);
        var sun = new SceneObject("Sun", sky);
        sun.Transform.Rotation = SunRotation;
        return sun.Add(new Light { Sun = Sun, Sky = Sky, Ground = Ground });
    }

    /// <summary>Gives a vertex the colour that it has in this light.</summary>
    public static Vertex Bake(Vertex vertex)
    {
        float facing = MathF.Max(Vector3.Dot(vertex.Normal, SunRotation.Rotate(-Vector3.UnitZ)), 0);
        var light = Color.Lerp(Ground, Sky, vertex.Normal.Y / 2 + 0.5f).ToVector() + Sun.ToVector() * facing;
        return vertex with { Color = vertex.Color * new Color(light.X, light.Y, light.Z) };
    }

    /// <summary>A drum with the picture on it four times round, which the sky's shader bends into a dome.</summary>
    private static Mesh Dome()
    {
        var quarter = Shapes.Surface(10, 8, uv => Rotations.Euler(0, uv.X * 90 - 45, 0).Rotate(new Vector3(0, uv.Y - 0.5f, 1)));
        var dome = new Mesh();
        for (int i = 0; i < 4; i++)
        {
            dome.Append(quarter, Matrix4x4.CreateRotationY(i * MathF.PI / 2));
        }

        return dome;
    }
}
