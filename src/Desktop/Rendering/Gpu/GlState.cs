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

    public static void ClearTo(this GL gl, Color color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Confines drawing to a part, in fractions, of a surface.</summary>
    public static void Confine(this GL gl, Rect part, PixelSize surface)
    {
        var (min, max) = (Vector2.Round(part.Min * surface.ToVector()), Vector2.Round(part.Max * surface.ToVector()));
        gl.Switch(EnableCap.ScissorTest, part != Rect.Unit);
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
