/*
 * Wraps the calls that create, fill and set up textures. Apart from making and deleting, they act
 * on the texture bound to the active unit, so ActiveTexture and BindTexture come first.
 */
namespace Korvane.Desktop;

// Textures, all of them two-dimensional.
internal sealed unsafe partial class OpenGl
{
    public uint GenTexture() => Generate("GenTextures");

    public void ActiveTexture(int unit) => ((delegate* unmanaged<Gl, void>)Function())(Gl.Texture0 + (uint)unit);

    public void BindTexture(uint texture) => ((delegate* unmanaged<Gl, uint, void>)Function())(Gl.Texture2D, texture);

    public void DeleteTexture(uint texture) => Delete("DeleteTextures", texture);

    /// <summary>
    /// Fills level 0 only. Null pixels reserve the memory without filling it.
    /// </summary>
    public void TexImage2D(Gl storedAs, PixelSize size, Gl format, Gl type, void* pixels) =>
        ((delegate* unmanaged<Gl, int, Gl, int, int, int, Gl, Gl, void*, void>)Function())(
            Gl.Texture2D, 0, storedAs, size.Width, size.Height, 0, format, type, pixels);

    public void TexParameter(Gl name, Gl value) =>
        ((delegate* unmanaged<Gl, Gl, Gl, void>)Function("TexParameteri"))(Gl.Texture2D, name, value);

    /// <summary>
    /// Derives the smaller levels from level 0, so it must follow each upload.
    /// </summary>
    public void GenerateMipmap() => ((delegate* unmanaged<Gl, void>)Function())(Gl.Texture2D);
}
