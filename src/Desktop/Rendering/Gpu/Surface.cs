namespace Korvane.Desktop;

/// <summary>A picture that is drawn into: the frame, or a camera's render texture.</summary>
internal sealed unsafe class Surface : GpuResource
{
    private readonly OpenGl _gl;
    private readonly uint _framebuffer;

    public Surface(OpenGl gl, PixelSize size)
    {
        (_gl, _framebuffer, Picture) = (gl, gl.GenFramebuffer(), new GpuTexture(gl, size, null));
        Bytes = Picture.Bytes;
        Begin();
        gl.FramebufferTexture(Gl.ColorAttachment0, Picture.Id);
    }

    public GpuTexture Picture { get; }
    public PixelSize Size => Picture.Size;

    public void Begin() => _gl.DrawInto(_framebuffer, Size);

    /// <summary>Takes over a part, in fractions, of what was just drawn with anti-aliasing. Drawing goes on here.</summary>
    public void Resolve(Rect part)
    {
        var (x, y, width, height) = Size.Part(part);
        _gl.BindFramebuffer(Gl.DrawFramebuffer, _framebuffer);
        _gl.BlitFramebuffer(x, y, width, height, toX: x, toY: y);
        Begin();
    }

    /// <summary>Copies the picture into the middle of the window, with black bars around it.</summary>
    public void Present(PixelSize window)
    {
        _gl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        if (window != Size)
        {
            _gl.ClearTo(Color.Black);
        }

        _gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, (window.Width - Size.Width) / 2, (window.Height - Size.Height) / 2);
    }

    /// <summary>Reads back a part, in fractions, of the picture.</summary>
    public Pixels Read(Rect part)
    {
        var (x, y, width, height) = Size.Part(part);
        var pixels = new Pixels(PixelSize.Near(new Vector2(width, height)));
        Begin();
        _gl.ReadPixels(x, y, pixels);
        return pixels;
    }

    public override void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        Picture.Dispose();
    }
}
