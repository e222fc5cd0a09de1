namespace Korvane.Engine;

/// <summary>A picture that a material or a raw image shows. Texture coordinates start at the bottom left.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}

/// <summary>A sprite drawn at a fixed size, with premultiplied alpha.</summary>
public sealed class VectorTexture(Sprite sprite, int width, int height) : Texture(width, height)
{
    public Sprite Sprite => sprite;

    /// <summary>A picture that is never seen smaller than it is can do without.</summary>
    public bool HasMipmaps { get; init; } = true;
}

/// <summary>What a camera draws into. Its size is in screen pixels; the display scales it with the window.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);

/// <summary>A picture file, such as a PNG. The display decodes it beside the game and shows nothing until then.</summary>
public sealed class EncodedTexture(byte[] file) : Texture(0, 0)
{
    public byte[] File => file;
}

/// <summary>Pixels that the game sets, or that the display copies into it.</summary>
public sealed class Texture2D(int width, int height) : Texture(width, height)
{
    /// <summary>RGBA bytes, top row first; none when the display holds the picture.</summary>
    public byte[]? Pixels { get; private set; }

    /// <summary>Counts the changes of <see cref="Pixels"/>.</summary>
    public int Version { get; private set; }

    public void SetPixels(byte[] rgba)
    {
        Pixels = rgba;
        Version++;
    }
}
