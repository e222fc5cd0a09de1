/*
 * Checks the grid of cells in which player figures are drawn, first by its arithmetic and then in
 * the real menu. NewGrid and Start set up a bare grid with a camera, without the game around it.
 * The menu tests then check that each figure is drawn by one camera into its own cell, and that a
 * card's figure varies its animation.
 */
namespace Korvane.Tests;

/// <summary>The figures that the screens show.</summary>
public sealed class PreviewTests
{
    /// <summary>The expected cell is in screen pixels.</summary>
    [Theory]
    [InlineData(1080, 1920, 0, 70, 320, 300, 400)]
    [InlineData(1080, 1920, 2, 710, 320, 300, 400)]
    [InlineData(1080, 1920, 7, 390, 1200, 300, 400)]
    [InlineData(1080, 3840, 0, 305, 640, 150, 200)]
    [InlineData(1080, 1280, 0, 0, 0, 285, 600)]
    public void Cells_are_counted_from_the_bottom_left_scaled_to_the_screens_height_and_clamped(
        int referenceWidth, int referenceHeight, int cell, float x, float y, float width, float height)
    {
        var grid = NewGrid();
        grid.referenceScreenSize = (referenceWidth, referenceHeight);
        using var stage = Start(grid);

        // Three columns of 300 with gaps of 20 take 940 of 1080 pixels, leaving 70 at each side,
        // and cell 7 is the middle one of the third row: 70 + 320 = 390. A reference height of
        // 1280 scales by 1.5, so cell 0 would run from -165 to 285 and is cut to start at 0.
        var uv = grid.ImageUVs[cell];
        Assert.InRange(Vector2.Distance(new Vector2(x, y), uv.Min * Screen.Size), 0, 0.1f);
        Assert.InRange(Vector2.Distance(new Vector2(width, height), uv.Size * Screen.Size), 0, 0.1f);
    }

    [Fact]
    public void An_edited_padding_sets_the_size_of_the_cells()
    {
        var grid = NewGrid();
        using var stage = Start(grid);

        grid.padding = grid.padding with { left = 170, top = 20 };
        grid.ApplySettings();

        // The right and bottom paddings stay at the 70 and 320 worked out at the start. That
        // leaves (1080 - 170 - 70 - 40) / 3, cut to 266, and (1920 - 20 - 320 - 80) / 3 = 500.
        Assert.Equal((266, 500), grid.GridSize);
    }

    [Fact]
    public void Every_figure_stands_in_his_own_cell_and_no_other_camera_sees_him()
    {
        using var game = TestGame.AtMenu();
        foreach (var figure in game.All<UIRunner>())
        {
            // Single fails both when no camera draws the figure's layer and when a second one
            // does.
            var camera =
                Assert.Single(game.All<Camera>(), camera => (camera.Layers & figure.meshRenderer.SceneObject.Layer) != 0);
            // A point 1.6 above the figure's feet must fall inside the part of the texture that
            // his image shows.
            var chest = camera.WorldToScreen(figure.Transform.Position + Vector3.UnitY * 1.6f).XY();
            Assert.Same(camera.Target, figure.RawImageData.Texture);
            Assert.True(figure.RawImageData.UvRect.Contains(chest / Screen.Size));
            // Image and cell must be equally large in pixels, or the figure would look stretched.
            Assert.InRange(Vector2.Distance(figure.RawImageData.Size, figure.RawImageData.UvRect.Size * Screen.Size), 0, 1.5f);
        }
    }

    [Fact]
    public void A_card_figure_keeps_himself_busy()
    {
        using var game = TestGame.AtMenu();
        var animator = game.Screen<TeamPlayerCardRunner>().animator;
        var seen = new HashSet<string>();

        while (Time.Now < 90)
        {
            game.Step();
            // State and idle type are joined into one word, so "PreviewIdle1" means the state
            // PreviewIdle while IdleType is 1.
            seen.Add(animator.State.Name + animator.GetInteger("IdleType"));
        }

        Assert.Superset(new HashSet<string> { "PreviewIdle0", "PreviewIdle1" }, seen);
        Assert.Contains(seen, state => state.StartsWith("LookAround"));
        Assert.Contains(seen, state => state.StartsWith("IdleAction"));
    }

    private static AppDriver Start(GriddedScreenRender grid)
    {
        var stage = new AppDriver(() =>
        {
            var rig = new SceneObject("Grid");
            rig.Add(new Camera());
            rig.Add(new GLHelper { newLayer = _ => new Mesh() });
            rig.Add(grid);
        });
        // One step lets the grid work out its cells before a test reads them.
        stage.Step();
        return stage;
    }

    private static GriddedScreenRender NewGrid() => new()
    {
        gridSize = (300, 400),
        horizontalSpacing = 20,
        verticalSpacing = 40,
        lineMaterial = new Material("unlit"),
        unavailableAreaMaterial = new Material("unlit"),
    };
}
