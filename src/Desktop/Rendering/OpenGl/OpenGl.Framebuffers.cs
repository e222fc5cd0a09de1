/*
 * Wraps the calls that make, bind, clear, copy and read framebuffers. Where Function() gets no
 * argument, it takes the name of the calling method, so renaming such a method changes which
 * driver function is looked up. Nearly all calls act on whatever is bound at the time, so callers
 * bind first, mostly through DrawInto, and then attach, clear or read.
 */
namespace Korvane.Desktop;

// What is drawn into.
internal sealed unsafe partial class OpenGl
{
    public uint GenFramebuffer() => Generate("GenFramebuffers");

    public void BindFramebuffer(Gl target, uint buffer) => ((delegate* unmanaged<Gl, uint, void>)Function())(target, buffer);

    public void DeleteFramebuffer(uint buffer) => Delete("DeleteFramebuffers", buffer);

    public void FramebufferTexture(Gl attachment, uint texture) =>
        ((delegate* unmanaged<Gl, Gl, uint, int, void>)Function())(Gl.Framebuffer, attachment, texture, 0);

    public uint GenRenderbuffer() => Generate("GenRenderbuffers");

    public void DeleteRenderbuffer(uint buffer) => Delete("DeleteRenderbuffers", buffer);

    /// <summary>Gives a renderbuffer its memory and makes it a part of the bound framebuffer.</summary>
    public void AttachRenderbuffer(Gl attachment, uint buffer, Gl format, PixelSize size, int samples)
    {
        ((delegate* unmanaged<Gl, uint, void>)Function("BindRenderbuffer"))(Gl.Renderbuffer, buffer);
        ((delegate* unmanaged<Gl, int, Gl, int, int, void>)Function("RenderbufferStorageMultisample"))(
            Gl.Renderbuffer, samples, format, size.Width, size.Height);
        ((delegate* unmanaged<Gl, Gl, Gl, uint, void>)Function("FramebufferRenderbuffer"))(
            Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }

    /// <summary>Tells the bound framebuffer that it has nothing but depth.</summary>
    public void DoWithoutColor()
    {
        ((delegate* unmanaged<Gl, void>)Function("DrawBuffer"))(Gl.None);
        ((delegate* unmanaged<Gl, void>)Function("ReadBuffer"))(Gl.None);
    }

    /// <summary>
    /// Binding to Framebuffer sets both the reading and the drawing target, so a later blit can
    /// read from here once another drawing target is bound. The viewport belongs to the context and
    /// not to the framebuffer, so it must be set again with each change of size.
    /// </summary>
    public void DrawInto(uint framebuffer, PixelSize size)
    {
        BindFramebuffer(Gl.Framebuffer, framebuffer);
        ((delegate* unmanaged<int, int, int, int, void>)Function("Viewport"))(0, 0, size.Width, size.Height);
    }

    /// <summary>Confines drawing to a part, in fractions, of a surface.</summary>
    public void Confine(Rect part, PixelSize surface)
    {
        var (x, y, width, height) = surface.Part(part);
        // For the whole surface the test is switched off. While it is on, it also confines clears
        // and blits, not just meshes.
        Switch(Gl.ScissorTest, part != Rect.Unit);
        ((delegate* unmanaged<int, int, int, int, void>)Function("Scissor"))(x, y, width, height);
    }

    public void ResetDepth() => Clear(Gl.DepthBufferBit);

    /// <summary>
    /// Multiplies the colour by its alpha, to match premultiplied pixels: red 1 at alpha 0.5 is
    /// stored as 0.5. Depth is cleared too.
    /// </summary>
    public void ClearTo(Color color)
    {
        ((delegate* unmanaged<float, float, float, float, void>)Function("ClearColor"))(
            color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
    }

    /// <summary>Copies colours, unscaled, from the framebuffer that is read to the one that is drawn into.</summary>
    public void BlitFramebuffer(int x, int y, int width, int height, int toX, int toY) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, Gl, Gl, void>)Function())(
            x, y, x + width, y + height, toX, toY, toX + width, toY + height, Gl.ColorBufferBit, Gl.Nearest);

    /// <summary>
    /// The size of the given pixels decides how much is read, at four bytes a pixel, from the
    /// framebuffer bound for reading.
    /// </summary>
    public void ReadPixels(int x, int y, Pixels pixels) =>
        ((delegate* unmanaged<int, int, int, int, Gl, Gl, void*, void>)Function())(
            x, y, pixels.Size.Width, pixels.Size.Height, Gl.Bgra, Gl.UnsignedByte, pixels.Data);

    private void Clear(Gl buffers)
    {
        // OpenGL leaves depth as it is while depth writes are off, so they are switched on first,
        // and they stay on afterwards.
        DepthMask(true);
        ((delegate* unmanaged<Gl, void>)Function())(buffers);
    }
}
