namespace Korvane.Desktop;

/// <summary>The anti-aliased buffer, with depth, in which meshes are drawn. It is large, so all surfaces share one.</summary>
internal sealed class SmoothBuffer(OpenGl gl) : IDisposable
{
    private const int Samples = 4;

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private PixelSize _room;

    /// <summary>Starts to draw for a surface, which resolves the result before another takes its turn.</summary>
    public void Begin(Surface surface)
    {
        gl.DrawInto(_framebuffer, surface.Size);
        if (surface.Size.Width > _room.Width || surface.Size.Height > _room.Height)
        {
            _room = PixelSize.Near(Vector2.Max(_room.ToVector(), surface.Size.ToVector()));
            gl.AttachRenderbuffer(Gl.ColorAttachment0, _color, Gl.Rgba8, _room, Samples);
            gl.AttachRenderbuffer(Gl.DepthAttachment, _depth, Gl.DepthComponent24, _room, Samples);
        }
    }

    /// <summary>Lets the buffer be made anew, for a window that has become smaller.</summary>
    public void Shrink() => _room = default;

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteRenderbuffer(_color);
        gl.DeleteRenderbuffer(_depth);
    }
}
