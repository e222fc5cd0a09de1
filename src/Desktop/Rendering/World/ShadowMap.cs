namespace Korvane.Desktop;

/// <summary>The sun's view of the ground in front of the main camera.</summary>
internal sealed unsafe class ShadowMap
{
    private const int Texels = 1024;

    /// <summary>World units from one side of the map to the other.</summary>
    private const float Width = 56;

    /// <summary>World units from the camera, along the ground, to the middle of the map.</summary>
    private const float Lead = 22;

    /// <summary>World units towards and away from the sun within which things cast shadows.</summary>
    private const float Reach = 90;

    /// <summary>World units by which a surface may lie behind its own image in the map and still be lit.</summary>
    private const float Bias = 0.06f;

    private readonly OpenGl _gl;
    private readonly uint _framebuffer;

    public ShadowMap(OpenGl gl)
    {
        (_gl, _framebuffer) = (gl, gl.GenFramebuffer());
        uint depth = gl.GenTexture();
        gl.ActiveTexture(ShaderProgram.ShadowUnit);
        gl.BindTexture(depth);
        gl.TexImage2D(Gl.DepthComponent32F, new PixelSize(Texels, Texels), Gl.DepthComponent, Gl.Float, null);
        gl.TexParameter(Gl.TextureMinFilter, Gl.Linear);
        gl.TexParameter(Gl.TextureWrapS, Gl.ClampToEdge);
        gl.TexParameter(Gl.TextureWrapT, Gl.ClampToEdge);
        gl.TexParameter(Gl.TextureCompareMode, Gl.CompareRefToTexture);
        gl.ActiveTexture(0);

        gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        gl.FramebufferTexture(Gl.DepthAttachment, depth);
        gl.DoWithoutColor();
    }

    /// <summary>The sun's view for a camera's. It moves by whole texels, so that shadows do not crawl.</summary>
    public static View FitTo(in View camera)
    {
        var sun = Rotations.Look(-camera.Lighting.ToSun);
        var ahead = (camera.Viewpoint.Rotation.Rotate(Vector3.UnitZ) with { Y = 0 }).Normalized();
        var middle = Quaternion.Inverse(sun).Rotate(camera.Viewpoint.Position with { Y = 0 } + ahead * Lead);
        var snapped = sun.Rotate(Vector3.Round(middle * Texels / Width) * Width / Texels);
        return View.Orthographic(new Viewpoint(snapped, sun), new Vector2(Width), -Reach, Reach, camera.Lighting);
    }

    public static Matrix4x4 WorldToMap(in View sun) =>
        sun.ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f - Bias / (2 * Reach));

    public void Begin()
    {
        _gl.DrawInto(_framebuffer, new PixelSize(Texels, Texels));
        _gl.ResetDepth();
    }
}
