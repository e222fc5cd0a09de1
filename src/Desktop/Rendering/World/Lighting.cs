namespace Korvane.Desktop;

/// <summary>The light as the shaders take it.</summary>
internal readonly record struct Lighting(Vector3 ToSun, Vector3 Sun, Vector3 Sky, Vector3 Ground)
{
    public static Lighting Of(Light light) => new(-light.Transform.Forward, Rgb(light.Sun), Rgb(light.Sky), Rgb(light.Ground));

    /// <summary>For whatever no light shines on: from above the viewer's left shoulder.</summary>
    public static Lighting Studio(Quaternion viewer) => new(
        viewer.Rotate(Vector3.Normalize(new Vector3(-0.45f, 0.6f, -0.75f))),
        Sun: new Vector3(0.52f, 0.48f, 0.4f),
        Sky: new Vector3(0.68f, 0.72f, 0.8f),
        Ground: new Vector3(0.5f, 0.49f, 0.52f));

    private static Vector3 Rgb(Color color) => color.ToVector().AsVector3();
}
