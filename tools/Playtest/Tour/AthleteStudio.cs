/*
 * Loads a wardrobe, puts a crest on both sides' materials, and offers static helpers that add a
 * figure, a camera with sky, or turf to the stage being built.
 */
namespace Korvane.Playtest;

/// <summary>A bare stage for pictures of the athlete, with a crest on each side's strip.</summary>
internal sealed class AthleteStudio
{
    public AthleteStudio()
    {
        foreach (var (material, crest) in new[] { (Wardrobe.AllyMaterial, "eagle"), (Wardrobe.EnemyMaterial, "bull") })
        {
            // The window starts at -1/6 and is 4/3 wide, so it ends at 7/6 and leaves an even
            // margin round the crest.
            material.SetTexture("_LogoTex", Assets.Sprite($"crests/{crest}").Texture)
                .SetTextureWindow("_LogoTex", new Vector2(-1 / 6f), new Vector2(4 / 3f));
        }
    }

    /// <summary>
    /// Loaded before the constructor's body runs, which needs its materials.
    /// </summary>
    public Wardrobe Wardrobe { get; } = Wardrobe.Load();

    public static AthleteParts Figure(AthleteRole role, Material material, int slot = 0)
    {
        var figure = Athlete.Build(new SceneObject("Player").Transform, role, slot);
        figure.Renderer.Material = material;
        return figure;
    }

    public static void Look(Vector3 from, Vector3 at, float fieldOfView)
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = fieldOfView, Background = Palette.Mist });
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
        StadiumLook.BuildSky();
    }

    /// <summary>
    /// The slab is one unit thick and centred at -0.5, so its top lies at height 0.
    /// </summary>
    public static void LayTurf()
    {
        var turf = new Material("lit").SetColor("_Color", Color.Hex(0x4DB84A));
        // Wide enough to meet the skyline, within the camera's far plane.
        new SceneObject("Turf").Add(new MeshRenderer { Mesh = Shapes.Box(new Vector3(1000, 1, 1000)), Material = turf })
            .Transform.Position = new Vector3(0, -0.5f, 0);
    }
}
