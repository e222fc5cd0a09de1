/*
 * Photographs a grid of dressed figures twice: as one shared render texture with the editor
 * preview drawn, and as separate textures on cards. Stage builds a fresh studio each time and
 * returns the driver, grid and canvas that Run then works with.
 */
namespace Korvane.Playtest;

/// <summary>A preview grid as its tuner sees it, and its cells as textures of their own.</summary>
public sealed class PreviewsChapter : TourChapter
{
    /// <summary>
    /// Used for both directions of the grid, so it holds 3 x 3 = 9 figures, and for the card
    /// columns, so the cards keep the same shape.
    /// </summary>
    private const int Side = 3;

    private static readonly PreviewFraming Framing = new(240, 400, PixelsPerUnit: 128, Top: 3);

    public override void Run(Tour tour)
    {
        var (stage, grid, screen) = Stage(tour, separateTextures: false);
        stage.Run(() => screen.Box("Texture").Inset().Add(new RawImage { Texture = grid.RenderTexture }));
        stage.Run(grid.DrawEditorPreview);
        tour.Wait(0.5f);
        tour.Picture("editor");

        (stage, grid, screen) = Stage(tour, separateTextures: true);
        stage.Run(() =>
        {
            var sheet = screen.Box("Cells").Inset(0, 200, 0, 0);
            sheet.Add(new GridLayout { Columns = Side, CellSize = new Vector2(300, 500), Spacing = new Vector2(24) });
            grid.RenderedTextures.ForEach(cell => sheet.Card(0, 0).Box("Cell").Inset(12).Add(new RawImage { Texture = cell }));
        });
        stage.Step();
        tour.Picture("separate-textures");
    }

    private static (AppDriver Stage, GriddedScreenRender Grid, RectTransform Screen) Stage(Tour tour, bool separateTextures)
    {
        var studio = new PreviewStudio();
        RectTransform screen = null!;
        var stage = tour.Stage(() =>
        {
            screen = Canvas.OnScreen("Previews");
            screen.Backdrop(Scenery.Playbook);
            var wardrobe = Wardrobe.Load();
            foreach (var figure in studio.Build<UIRunner>("Figures", Framing, Side, Side))
            {
                // Each figure gets its own copy; on a shared material the last jersey applied
                // would show on all of them.
                var strip = wardrobe.AllyMaterial.Clone();
                // The same index picks colour and texture, so both lists need an entry for every
                // figure.
                wardrobe.GameData.jerseyColorData[figure.renderIndex].ApplyTo(strip);
                strip.SetTexture("_JerseyTex", wardrobe.GameData.jerseyTextureData[figure.renderIndex].jerseyTexture);
                figure.SetMaterial(strip);
            }

            // Chosen while the stage is still being built, before any later step reads the grid's
            // textures.
            studio.Grids[0].createSeparateTextures = separateTextures;
        });
        return (stage, studio.Grids[0], screen);
    }
}
