/*
 * Draws items in the order given, which has to be back to front. Each graphic is cut into
 * triangles by one shared shape, uploaded to one shared mesh and drawn at once, so both hold a
 * single graphic at a time. Renderers among screen widgets go to the mesh painter instead.
 */
namespace Korvane.Desktop;

/// <summary>Draws listed widgets, on the screen or in the world.</summary>
internal sealed class WidgetPainter(OpenGl gl, ShaderLibrary shaders, TextureStore textures, MeshPainter meshes)
{
    private readonly WidgetShape _shape = new();
    private readonly GpuMesh _uploaded = new(gl);

    public void DrawOnScreen(ReadOnlySpan<WidgetItem> items, PixelSize surface)
    {
        foreach (ref readonly var item in items)
        {
            gl.Confine(item.Clip, surface);
            if (item.Component is not Renderer renderer)
            {
                Draw(item, View.OfScreen);
            }
            else if (meshes.Prepare(renderer, View.OfScreen.Viewpoint) is { } mesh)
            {
                meshes.Draw(mesh, View.OfScreen, groupAlpha: item.Alpha);
            }
        }

        // The last item's clip would otherwise confine whatever is drawn next.
        gl.Confine(Rect.Unit, surface);
    }

    public void DrawInWorld(ReadOnlySpan<WidgetItem> items, in View view)
    {
        foreach (ref readonly var item in items)
        {
            Draw(item, view);
        }
    }

    private void Draw(in WidgetItem item, in View view)
    {
        var graphic = (Graphic)item.Component;
        var source = (graphic as RawImage)?.Texture;
        var texture = source is null ? item.Raster?.Texture : textures.Find(source);
        bool isPlain = graphic is Image { Sprite: null };
        // An image without a sprite is drawn in plain colour. Any other graphic whose texture is
        // not there yet is skipped for this frame.
        if ((texture is null && !isPlain) || shaders.Find("widget", isPlain ? 0 : ShaderFeatures.Textured) is not { } program)
        {
            return;
        }

        _shape.Mesh.Clear();
        _shape.Add(item, graphic);
        program.Use(view);
        // The group alpha stays 1 because WidgetShape has already worked it into the vertices.
        program.Set(material: null, groupAlpha: 1);
        texture?.Bind(mipmapped: item.IsInWorld || source is VectorTexture or EncodedTexture);
        gl.Switch(Gl.Blend, graphic.Alpha * item.Alpha < 1 || texture is { IsOpaque: false });
        gl.Switch(Gl.DepthTest, item.IsInWorld);
        gl.Switch(Gl.CullFace, false);
        // Widgets leave no depth behind, so among themselves the drawing order decides, even in
        // the world, where the depth test lets nearer meshes hide them.
        gl.DepthMask(false);
        _uploaded.Follow(_shape.Mesh).Draw();
    }
}
