namespace Korvane.Engine;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>The shader gives premultiplied colour. Drawn after all that is opaque, without writing depth.</summary>
    Transparent,
}

/// <summary>A shader and the values of its uniforms, by name.</summary>
/// <param name="shader">The name of a file in <c>assets/shaders</c>, without its extension.</param>
public sealed class Material(string shader)
{
    public string Shader => shader;
    public Blend Blend { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>Within its blend, a lower order is drawn first.</summary>
    public int Order { get; init; }

    public Dictionary<string, float> Floats { get; private init; } = [];

    /// <summary>The vec4 uniforms, colours included.</summary>
    public Dictionary<string, Vector4> Vectors { get; private init; } = [];

    public Dictionary<string, Texture> Textures { get; private init; } = [];

    public Material Clone() => new(shader)
    {
        Blend = Blend,
        IsTwoSided = IsTwoSided,
        Order = Order,
        Floats = new(Floats),
        Vectors = new(Vectors),
        Textures = new(Textures),
    };

    public float GetFloat(string name) => Floats.GetValueOrDefault(name);

    public Material SetFloat(string name, float value)
    {
        Floats[name] = value;
        return this;
    }

    public Material SetVector(string name, Vector4 value)
    {
        Vectors[name] = value;
        return this;
    }

    public Material SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public Material SetTexture(string name, Texture texture)
    {
        Textures[name] = texture;
        return this;
    }

    /// <summary>Sets the uniform <c>NAME_Window</c>: the offset (xy) and scale (zw) of a texture's coordinates.</summary>
    public Material SetTextureWindow(string name, Vector2 offset, Vector2 scale) =>
        SetVector(name + "_Window", new Vector4(offset, scale.X, scale.Y));
}
