namespace Korvane.Game;

/// <summary>Has its camera draw many figures into one texture, a cell for each, counted in rows from the bottom left.</summary>
public sealed partial class GriddedScreenRender : Component
{
    /// <summary>Pixels.</summary>
    private const float PreviewLineThickness = 2;

    public required Material lineMaterial;
    public required Material unavailableAreaMaterial;

    /// <summary>Also copies every cell into a texture of its own, every frame.</summary>
    public bool createSeparateTextures;

    private GLHelper _glHelper = null!;
    private Camera _camera = null!;

    /// <summary>The texture and its cells exist.</summary>
    public event Action? OnReadyToUse;

    /// <summary>The target of the camera on this object, from the start on.</summary>
    public RenderTexture RenderTexture { get; private set; } = null!;

    public List<Texture2D> RenderedTextures { get; } = [];

    /// <summary>Shows the layout to whoever tunes it: the cells outlined, and what lies outside them filled.</summary>
    public void DrawEditorPreview()
    {
        _glHelper.Clear();
        foreach (var cell in _gridRects)
        {
            Vector2[] corners = [cell.Min, new(cell.X, cell.YMax), cell.Max, new(cell.XMax, cell.Y)];
            for (int i = 0; i < corners.Length; i++)
            {
                _glHelper.DrawLine(corners[i], corners[(i + 1) % corners.Length], PreviewLineThickness, lineMaterial);
            }
        }

        _unavailableAreas.ForEach(area => _glHelper.DrawRect(area, unavailableAreaMaterial));
    }

    protected override void OnStart()
    {
        ApplySettings();
        ClampGridRectsToScreen();
        _camera = Get<Camera>()!;
        _camera.Target = RenderTexture = new RenderTexture(_resolution.X, _resolution.Y);
        if (createSeparateTextures)
        {
            var pixels = _gridRects[0].Size * Screen.Size;
            RenderedTextures.AddRange(_gridRects.Select(_ => new Texture2D((int)pixels.X, (int)pixels.Y)));
        }

        OnReadyToUse?.Invoke();
    }

    protected override void PostRender()
    {
        for (int i = 0; i < RenderedTextures.Count; i++)
        {
            App.Current.Device.Display.CopyPixels(RenderTexture, _gridRects[i], RenderedTextures[i]);
        }
    }
}
