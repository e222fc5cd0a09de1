using Silk.NET.OpenGL;

namespace Korvane.Desktop;

/// <summary>Premultiplied pixels on the graphics card, bottom row first.</summary>
internal sealed class GpuTexture : GpuResource
{
    private readonly GL _gl;
    private bool _hasMipmaps;
    private bool _repeats;

    /// <param name="pixels">BGRA bytes, or none for a texture that will be drawn into.</param>
    public unsafe GpuTexture(GL gl, PixelSize size, void* pixels)
    {
        (_gl, Size, Id) = (gl, size, gl.GenTexture());
        Bytes = size.Width * size.Height * 4L;
        gl.BindTexture(TextureTarget.Texture2D, Id);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0, PixelFormat.Bgra,
            PixelType.UnsignedByte, pixels);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetWrap(GLEnum.ClampToEdge);
    }

    public uint Id { get; }
    public PixelSize Size { get; }
    public bool IsOpaque { get; init; }

    /// <summary>Which state of a changing picture this is.</summary>
    public int Version { get; init; }

    /// <summary>Binds to the active unit. A texture that is ever seen from afar keeps its mipmaps.</summary>
    public void Bind(bool mipmapped = false, bool repeats = false)
    {
        _gl.BindTexture(TextureTarget.Texture2D, Id);
        if (mipmapped && !_hasMipmaps)
        {
            _hasMipmaps = true;
            _gl.GenerateMipmap(TextureTarget.Texture2D);
            Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        }

        if (repeats != _repeats)
        {
            _repeats = repeats;
            SetWrap(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        }
    }

    public override void Dispose() => _gl.DeleteTexture(Id);

    private void SetWrap(GLEnum wrap)
    {
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    private void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
