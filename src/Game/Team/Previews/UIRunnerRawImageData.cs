namespace Korvane.Game;

/// <summary>What a raw image needs to show one figure of a grid.</summary>
public sealed class UIRunnerRawImageData(GriddedScreenRender grid, int renderIndex)
{
    public Texture Texture { get; } = grid.RenderTexture;
    public Rect UvRect { get; } = grid.ImageUVs[renderIndex];

    /// <summary>In pixels of the reference screen.</summary>
    public Vector2 Size { get; } = new(grid.GridSize.X, grid.GridSize.Y);

    public void ShowIn(RawImage image) => (image.Texture, image.UvRect) = (Texture, UvRect);
}
