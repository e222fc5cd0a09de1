/*
 * Bundles OpenGL calls that depend on each other, as extension methods on the context. The state
 * they set stays in the context until something changes it. Clearing obeys the depth mask and the
 * scissor, so the clearing methods turn the mask on first, and an earlier Confine limits what they
 * clear.
 */
using Silk.NET.OpenGL;

namespace Korvane.Desktop;

/// <summary>Short forms of the OpenGL state changes that every pass makes.</summary>
internal static class GlState
{
    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }

    public static void DrawInto(this GL gl, uint framebuffer, PixelSize size)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        // The viewport belongs to the context and not to the framebuffer, so it would otherwise
        // keep the size of the previous target.
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    public static void ResetDepth(this GL gl)
    {
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public static void ClearTo(this GL gl, Color color)
    {
        gl.DepthMask(true);
        // Colours are premultiplied: white at alpha 0.5 clears to 0.5 in all four channels.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Confines drawing to a part, in fractions, of a surface.</summary>
    public static void Confine(this GL gl, Rect part, PixelSize surface)
    {
        var (x, y, width, height) = surface.Part(part);
        gl.Switch(EnableCap.ScissorTest, part != Rect.Unit);
        gl.Scissor(x, y, (uint)width, (uint)height);
    }
}
