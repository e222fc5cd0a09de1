using Silk.NET.OpenGL;

namespace Korvane.Desktop;

/// <summary>
/// Something to draw into. Meshes go to an anti-aliased buffer with depth, which is then resolved into a plain picture;
/// widgets bring their own smooth edges and are far cheaper to draw straight onto that picture.
/// </summary>
internal sealed unsafe class Surface : GpuResource
{
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly uint _plain;
    private readonly uint _smooth;
    private readonly uint _smoothColor;
    private readonly uint _smoothDepth;

    public Surface(GL gl, PixelSize size)
    {
        (_gl, _plain, _smooth) = (gl, gl.GenFramebuffer(), gl.GenFramebuffer());
        Picture = new GpuTexture(gl, size, null);
        Bytes = Picture.Bytes * (1 + 2 * Samples);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _plain);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Picture.Id, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _smooth);
        _smoothColor = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        _smoothDepth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public GpuTexture Picture { get; }
    public PixelSize Size => Picture.Size;

    public void Begin(bool antiAliased)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, antiAliased ? _smooth : _plain);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Brings a part, in fractions, of the anti-aliased buffer into the picture, and goes on drawing there.</summary>
    public void Resolve(Rect part)
    {
        var (x, y, right, top) = PixelsOf(part);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _plain);
        _gl.BlitFramebuffer(x, y, right, top, x, y, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        Begin(antiAliased: false);
    }

    /// <summary>Copies the picture into the middle of the window, with black bars around it.</summary>
    public void Present(PixelSize window)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _plain);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        if (window != Size)
        {
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        var (x, y) = ((window.Width - Size.Width) / 2, (window.Height - Size.Height) / 2);
        _gl.BlitFramebuffer(
            0, 0, Size.Width, Size.Height, x, y, x + Size.Width, y + Size.Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    /// <summary>Reads back a part, in fractions, of the picture.</summary>
    public Pixels Read(Rect part)
    {
        var (x, y, right, top) = PixelsOf(part);
        var pixels = new Pixels(PixelSize.Near(new Vector2(right - x, top - y)));
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _plain);
        _gl.ReadPixels(x, y, (uint)pixels.Size.Width, (uint)pixels.Size.Height, PixelFormat.Bgra, PixelType.UnsignedByte, pixels.Data);
        return pixels;
    }

    public override void Dispose()
    {
        _gl.DeleteFramebuffers([_plain, _smooth]);
        _gl.DeleteRenderbuffers([_smoothColor, _smoothDepth]);
        Picture.Dispose();
    }

    private (int X, int Y, int Right, int Top) PixelsOf(Rect part)
    {
        var (min, max) = (Vector2.Round(part.Min * Size.ToVector()), Vector2.Round(part.Max * Size.ToVector()));
        return ((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        uint buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
