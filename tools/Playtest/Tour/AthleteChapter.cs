/*
 * Photographs the athlete alone and in rows. ShowBuild stands one figure in the stadium and turns
 * him to show front, side and back. ShowRack fills a grid with figures and lets a callback dress a
 * separate material for each index. Both build their scene in the callback given to tour.Stage,
 * with an AthleteStudio as the source of materials and game data, and take their pictures once it
 * is built.
 */
namespace Korvane.Playtest;

/// <summary>The athlete close up, and all that he can wear.</summary>
public sealed class AthleteChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        ShowBuild(tour, "lean", AthleteRole.Preview, wardrobe => wardrobe.AllyMaterial);
        ShowBuild(tour, "heavy", AthleteRole.Lineman, wardrobe => wardrobe.EnemyMaterial);
        // The index runs from 0 to 17, so the game data needs at least 18 jersey textures. The
        // racks below ask the same of the arrays they read, and the skins use one index for both
        // texture and colours.
        ShowRack(tour, "patterns", 18, (data, material, i) =>
            material.SetTexture("_JerseyTex", data.jerseyTextureData[i].jerseyTexture));
        ShowRack(tour, "colours", 18, (data, material, i) => data.jerseyColorData[i].ApplyTo(material));
        ShowRack(tour, "skins", 8, (data, material, i) => material
            .SetTexture("_MainTex", data.humanBodyTextureData[i].bodyTexture)
            .SetColor("_Color1", data.humanBodyColorData[i].bodyColor1)
            .SetColor("_Color2", data.humanBodyColorData[i].bodyColor2)
            .SetColor("_Color3", data.humanBodyColorData[i].bodyColor3)
            .SetColor("_Color4", data.humanBodyColorData[i].bodyColor4));
    }

    private static void ShowBuild(Tour tour, string name, AthleteRole role, Func<Wardrobe, Material> side)
    {
        // Filled in by the stage callback, which has to run before the turns below use it.
        AthleteParts figure = null!;
        tour.Stage(() =>
        {
            var studio = new AthleteStudio();
            StadiumLook.Build(new SceneObject("Stadium").Transform, narrow: false);
            // Off the middle and from the height of his helmet, so that the goal post stands clear of his head.
            var spot = new Vector3(-3.6f, 0, 0);
            AthleteStudio.Look(from: spot + new Vector3(0, 2.5f, -5.8f), at: spot + new Vector3(0, 1.35f, 0), fieldOfView: 40);
            figure = AthleteStudio.Figure(role, side(studio.Wardrobe));
            figure.Model.Transform.Position = spot;
            figure.Renderer.CastsShadow = true;
            figure.Animator.SetTrigger(AthleteParameters.Idle);
        });
        tour.Wait(0.6f);
        // The camera looks along positive Z, so a yaw of 180 would face it squarely; 200 and -15
        // turn him a little off square.
        foreach (var (view, yaw) in new[] { ("front", 200), ("side", 100), ("back", -15) })
        {
            figure.Model.Transform.Rotation = Rotations.Euler(0, yaw, 0);
            tour.Picture($"{name}-{view}");
        }

        if (role != AthleteRole.Preview)
        {
            // The shadows go last, as nothing turns them on again for a later picture of this
            // stage.
            Scene.Find<Light>()!.CastsShadows = false;
            tour.Wait(0.1f);
            tour.Picture($"{name}-without-shadows");
        }
    }

    private static void ShowRack(Tour tour, string name, int count, Action<GameData, Material, int> dress)
    {
        // More than nine figures stand in four columns, fewer in two. So 18 make (18 - 1) / 4 + 1
        // = 5 rows, and 8 make 4 rows of two.
        var (columns, cell) = (count > 9 ? 4 : 2, new Vector2(1.9f, 2.8f));
        int rows = (count - 1) / columns + 1;
        tour.Stage(() =>
        {
            var studio = new AthleteStudio();
            var camera = new SceneObject("Camera").Add(new Camera { Background = Palette.Mist, IsOrthographic = true });
            // A margin all round, so that no helmet or boot touches the edge.
            camera.OrthographicSize = MathF.Max(rows * cell.Y, columns * cell.X / camera.Aspect) / 2 + 0.3f;
            // Centres the view on the grid: four columns and five rows put it at x 2.85 and y 1.3
            // - 5.6 = -4.3.
            camera.Transform.Position = new Vector3((columns - 1) * cell.X / 2, 1.3f - (rows - 1) * cell.Y / 2, -10);
            for (int i = 0; i < count; i++)
            {
                // A clone for each figure, or the last dressing would show on all of them.
                var material = studio.Wardrobe.AllyMaterial.Clone();
                dress(studio.Wardrobe.GameData, material, i);
                var figure = AthleteStudio.Figure(AthleteRole.Preview, material, i).Model.Transform;
                // Integer division rounds towards zero, so figure 5 of four columns gets column 1
                // and row -1, one cell below the first row.
                figure.Position = new Vector3(new Vector2(i % columns, -i / columns) * cell, 0);
                figure.Rotation = Rotations.Euler(0, 195, 0);
            }
        });
        tour.Picture(name);
    }
}
