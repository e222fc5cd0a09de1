namespace Korvane.Game;

/// <summary>Keeps an icon and the headline to its right together in the middle of their rectangle.</summary>
public sealed class IconLabel : Widget
{
    /// <summary>Sizes of the type that the outline, the slant and the gap to the icon add to a line.</summary>
    private const float Surround = 0.45f;

    /// <summary>The headline typeface's advances from A to Z, in hundredths of its size.</summary>
    private static readonly byte[] LetterAdvances =
        [66, 63, 64, 63, 54, 53, 66, 68, 29, 54, 62, 53, 85, 68, 67, 63, 67, 63, 61, 61, 64, 64, 84, 62, 61, 59];

    private string? _arrangedFor;

    public required Image Icon { get; init; }
    public required Text Text { get; init; }

    protected override void LateUpdate()
    {
        if (_arrangedFor == Text.Value)
        {
            return;
        }

        _arrangedFor = Text.Value;
        float icon = Icon.Rect.Size.X;
        float text = MathF.Min(WidthOf(Text.Value) * Text.Style.Size, Rect.Size.X - icon);
        Text.Rect.Size = Text.Rect.Size with { X = text };
        Icon.At(-text / 2, 0);
        Text.At(icon / 2, 0);
    }

    /// <summary>In sizes of the type. Should a letter from outside the table be wider, the display shrinks the line.</summary>
    private static float WidthOf(string text)
    {
        float width = Surround;
        foreach (char character in text)
        {
            width += char.ToUpperInvariant(character) switch
            {
                >= 'A' and <= 'Z' and var letter => LetterAdvances[letter - 'A'] / 100f,
                ' ' or '!' or '.' or ',' or ':' or '\'' => 0.26f,
                < 'A' => 0.56f,
                _ => 0.66f,
            };
        }

        return width;
    }
}
