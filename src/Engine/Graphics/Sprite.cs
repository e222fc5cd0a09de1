using System.Globalization;
using System.Text.RegularExpressions;

namespace Korvane.Engine;

/// <summary>A vector picture. It never changes; the display draws it sharp at whatever size it is shown.</summary>
public sealed partial class Sprite
{
    private VectorTexture? _texture;

    public Sprite(string name, string markup)
    {
        Name = name;
        Markup = markup;
        float[] box = Numbers(ViewBox().Match(markup));
        Size = box is [_, _, > 0, > 0] ? new Vector2(box[2], box[3]) : throw new AssetException(name, "it has no viewBox");
        Border = Numbers(Slice().Match(markup)) is { Length: 4 } border ? new Vector4(border) : Vector4.Zero;
    }

    public string Name { get; }

    /// <summary>The SVG text.</summary>
    public string Markup { get; }

    /// <summary>The native size in screen pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The left, top, right and bottom margins that keep their size when the picture is stretched.</summary>
    public Vector4 Border { get; }

    /// <summary>The picture at its native size, for a material. The sprite covers the whole texture.</summary>
    public VectorTexture Texture => _texture ??= new VectorTexture(this, (int)Size.X, (int)Size.Y);

    /// <summary>A copy with each <c>{name}</c> in the markup replaced by its value.</summary>
    public Sprite With(params ReadOnlySpan<(string Name, object Value)> values)
    {
        string markup = Markup;
        foreach (var (name, value) in values)
        {
            string text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            markup = markup.Replace($"{{{name}}}", System.Security.SecurityElement.Escape(text));
        }

        return new Sprite(Name, markup);
    }

    private static float[] Numbers(Match attribute) =>
    [
        .. attribute.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.TryParse(number, CultureInfo.InvariantCulture, out float value) ? value : 0),
    ];

    [GeneratedRegex("""viewBox=["']([^"']*)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""data-slice=["']([^"']*)""")]
    private static partial Regex Slice();
}
