namespace Korvane.Game;

/// <summary>Keeps an icon and the headline to its right together in the middle of their rectangle.</summary>
public sealed class IconLabel : Widget
{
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
        float text = MathF.Min(EstimatedWidth(Text.Value) * Text.Style.Size, Rect.Size.X - icon);
        Text.Rect.Size = Text.Rect.Size with { X = text };
        Icon.At(-text / 2, 0);
        Text.At(icon / 2, 0);
    }

    /// <summary>In sizes of the type. Only the display knows the true width; it shrinks what turns out wider.</summary>
    private static float EstimatedWidth(string text)
    {
        float width = 0.4f;
        foreach (char character in text)
        {
            width += char.ToUpperInvariant(character) switch
            {
                ' ' or 'I' or '!' or '.' or ',' or ':' or '\'' => 0.29f,
                'M' or 'W' => 0.86f,
                'E' or 'F' or 'L' or < 'A' => 0.57f,
                _ => 0.66f,
            };
        }

        return width;
    }
}
