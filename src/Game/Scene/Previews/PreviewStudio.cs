namespace Korvane.Game;

/// <summary>Sets up the figures that the screens show.</summary>
/// <remarks>What is seen together shares a grid, on a layer of its own, so a camera draws only figures who are on show.</remarks>
public sealed class PreviewStudio
{
    /// <summary>The lowest of the layers that the grids take, one each.</summary>
    private const int FirstLayer = 1 << 10;

    /// <summary>Units from a camera to its figures.</summary>
    private const float Distance = 20;

    /// <summary>Degrees by which the figures are turned from the camera, to the left and right in turn.</summary>
    private const float Turn = 12;

    /// <summary>Degrees by which they lean towards it, as if it looked down on them.</summary>
    private const float Lean = 5;

    /// <summary>Pixels to a unit from which a figure needs the finest mesh.</summary>
    private const float CloseUpScale = 180;

    public List<GriddedScreenRender> Grids { get; } = [];

    /// <summary>A camera with a grid, and a figure in each of its cells.</summary>
    /// <param name="firstSlot">Picks the first figure's shirt number; the others count on from it.</param>
    public List<T> Build<T>(string name, PreviewFraming framing, int columns, int rows, int firstSlot = 0)
        where T : UIRunner, new()
    {
        var stage = new SceneObject(name) { Layer = FirstLayer << Grids.Count };
        var grid = BuildGrid(stage, framing, columns, rows);
        Grids.Add(grid);
        return [.. grid.ImageUVs.Select((cell, index) =>
        {
            var spot = new SceneObject("Figure", stage.Transform).Transform;
            var cellTop = (new Vector2(cell.Center.X, cell.YMax) - new Vector2(0.5f)) * Screen.Size / framing.PixelsPerUnit;
            spot.LocalPosition = new Vector3(cellTop.X, cellTop.Y - framing.Top, Distance);
            spot.LocalRotation = Rotations.Euler(-Lean, 0, 0) * Rotations.Euler(0, 180 + (index % 2 == 0 ? -Turn : Turn), 0);
            var figure = Athlete.Build(spot, AthleteRole.Preview, firstSlot + index);
            if (framing.PixelsPerUnit < CloseUpScale)
            {
                figure.Renderer.Mesh = AthleteMeshes.Lean.Small;
            }

            return spot.Add(new T
            {
                animator = figure.Animator,
                meshRenderer = figure.Renderer,
                griddedScreenRender = grid,
                renderIndex = index,
            });
        })];
    }

    private static GriddedScreenRender BuildGrid(SceneObject stage, PreviewFraming framing, int columns, int rows)
    {
        var rig = new SceneObject("Grid", stage.Transform);
        var grid = rig.Add(new GriddedScreenRender
        {
            gridCount = (columns, rows),
            gridSize = (framing.Width, framing.Height),
            horizontalSpacing = framing.Spacing.X,
            verticalSpacing = framing.Spacing.Y,
            lineMaterial = Kit.Flat(Palette.Go),
            unavailableAreaMaterial = Kit.Flat(Palette.Red.WithAlpha(0.35f)),
        });
        rig.Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = Screen.Height / 2f / framing.PixelsPerUnit,
            Far = 2 * Distance,
            Layers = stage.Layer,
        });
        rig.Add(new GLHelper { newLayer = BuildOverlay });
        grid.ApplySettings();
        return grid;
    }

    private static Mesh BuildOverlay(Material material)
    {
        var origin = Canvas.OnScreen("Grid preview", order: int.MaxValue).Box("Origin").BottomLeft(0, 0);
        return origin.Add(new MeshRenderer { Mesh = new Mesh(), Material = material }).Mesh!;
    }
}
