using Silk.NET.OpenGL;

namespace Korvane.Desktop;

/// <summary>A picture that is drawn into: the frame, or a camera's render texture.</summary>
internal sealed unsafe class Surface : GpuResource
{
    private readonly GL _gl;
    private readonly uint _framebuffer;

    public Surface(GL gl, PixelSize size)
    {
        (_gl, _framebuffer, Picture) = (gl, gl.GenFramebuffer(), new GpuTexture(gl, size, null));
        Bytes = Picture.Bytes;
        Begin();
        gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.ColorAttachment0, Picture.Id, 0);
    }

    public GpuTexture Picture { get; }
    public PixelSize Size => Picture.Size;

    public void Begin() => _gl.DrawInto(_framebuffer, Size);

    /// <summary>Takes over a part, in fractions, of what was just drawn with anti-aliasing. Drawing goes on here.</summary>
    public void Resolve(Rect part)
    {
        var (x, y, width, height) = Size.Part(part);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, _framebuffer);
        Copy(x, y, width, height, toX: x, toY: y);
        Begin();
    }

    /// <summary>Copies the picture into the middle of the window, with black bars around it.</summary>
    public void Present(PixelSize window)
    {
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, 0);
        if (window != Size)
        {
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        Copy(0, 0, Size.Width, Size.Height, toX: (window.Width - Size.Width) / 2, toY: (window.Height - Size.Height) / 2);
    }

    /// <summary>Reads back a part, in fractions, of the picture.</summary>
    public Pixels Read(Rect part)
    {
        var (x, y, width, height) = Size.Part(part);
        var pixels = new Pixels(PixelSize.Near(new Vector2(width, height)));
        Begin();
        _gl.ReadPixels(x, y, (uint)pixels.Size.Width, (uint)pixels.Size.Height, GLEnum.Bgra, GLEnum.UnsignedByte, pixels.Data);
        return pixels;
    }

    public override void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        Picture.Dispose();
    }

    private void Copy(int x, int y, int width, int height, int toX, int toY) => _gl.BlitFramebuffer(
        x, y, x + width, y + height, toX, toY, toX + width, toY + height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
}
