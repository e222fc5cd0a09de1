namespace Korvane.Desktop;

/// <summary>Premultiplied pixels on the graphics card, bottom row first.</summary>
internal sealed class GpuTexture : GpuResource
{
    private readonly OpenGl _gl;
    private bool _hasMipmaps;

    /// <param name="pixels">BGRA bytes, or none for a texture that will be drawn into.</param>
    public unsafe GpuTexture(OpenGl gl, PixelSize size, void* pixels)
    {
        (_gl, Size, Id) = (gl, size, gl.GenTexture());
        Bytes = size.Width * size.Height * 4L;
        gl.BindTexture(Id);
        gl.TexImage2D(Gl.Rgba8, size, Gl.Bgra, Gl.UnsignedByte, pixels);
        gl.TexParameter(Gl.TextureMinFilter, Gl.Linear);
        gl.TexParameter(Gl.TextureWrapS, Gl.ClampToEdge);
        gl.TexParameter(Gl.TextureWrapT, Gl.ClampToEdge);
    }

    public uint Id { get; }
    public PixelSize Size { get; }
    public bool IsOpaque { get; init; }

    /// <summary>Which state of a changing picture this is.</summary>
    public int Version { get; init; }

    /// <summary>Binds to the active unit. A texture that is ever seen from afar keeps its mipmaps.</summary>
    public void Bind(bool mipmapped = false)
    {
        _gl.BindTexture(Id);
        if (mipmapped && !_hasMipmaps)
        {
            _hasMipmaps = true;
            _gl.GenerateMipmap();
            _gl.TexParameter(Gl.TextureMinFilter, Gl.LinearMipmapLinear);
        }
    }

    public override void Dispose() => _gl.DeleteTexture(Id);
}
