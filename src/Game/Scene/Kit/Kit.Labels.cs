namespace Korvane.Game;

public static partial class Kit
{
    /// <summary>A line's height in sizes of its type.</summary>
    private const float LineHeight = 1.4f;

    /// <summary>Slanted capitals with an ink outline and a drop shadow, for headlines and numbers.</summary>
    public static TextStyle HeadlineStyle(float size) => new(Typeface.Display, size)
    {
        Capitals = true,
        Outline = MathF.Round(1.5f + size * 0.06f),
        Shadow = MathF.Round(size * 0.07f),
        Ink = Palette.Ink,
    };

    /// <summary>One line in light, outlined capitals; it reads on any ground.</summary>
    public static Text Headline(
        this ISceneMember parent, string text, float size, float width, TextAlign align = TextAlign.Center) =>
        parent.Label(text, HeadlineStyle(size) with { Align = align }, Color.White, width, size * LineHeight);

    /// <summary>
    /// Two scores with a gold dash between them. Each number is set against the dash, so that the dash stands midway between
    /// the two whatever their widths.
    /// </summary>
    /// <param name="gap">Pixels from the middle of the dash to each number.</param>
    /// <param name="width">The room of each number.</param>
    public static (Text Player, Text Opponent) ScoreLine(this ISceneMember parent, float size, float gap, float width)
    {
        // Capital figures stand a little above the middle of their line.
        parent.Block(Palette.Gold, size * 0.3f, size * 0.13f, size * 0.04f).At(0, -size * 0.035f);
        float middle = gap + width / 2;
        return (
            parent.Headline("0", size, width, TextAlign.Right).At(-middle, 0),
            parent.Headline("0", size, width, TextAlign.Left).At(middle, 0));
    }

    /// <summary>One line in ink capitals without an outline, for cards and popups.</summary>
    public static Text Heading(
        this ISceneMember parent, string text, float size, float width, TextAlign align = TextAlign.Center) =>
        parent.Label(text, new(Typeface.Display, size) { Capitals = true, Align = align }, Palette.Ink, width, size * LineHeight);

    /// <summary>Running text in ink, 32 px or larger. Given a height, it wraps. On blue, tint it paper or mist.</summary>
    public static Text Body(
        this ISceneMember parent, string text, float size, float width, float? height = null, TextAlign align = TextAlign.Center)
    {
        var style = new TextStyle(Typeface.Body, size) { Wraps = height is not null, Align = align };
        return parent.Label(text, style, Palette.Ink, width, height ?? size * LineHeight);
    }

    /// <summary>For names and other texts of any length: below this size they end in an ellipsis instead of shrinking.</summary>
    public static Text ShrinksTo(this Text label, float smallest)
    {
        label.Style = label.Style with { Smallest = smallest };
        return label;
    }

    public static Text Label(this ISceneMember parent, string text, TextStyle style, Color color, float width, float height) =>
        parent.Box("Label", width, height).Add(new Text { Style = style, Value = text, Color = color });

    /// <summary>An icon and a headline that stay centred together whatever the text, as a coin and its price do.</summary>
    public static IconLabel IconLabel(this ISceneMember parent, string icon, string text, float size, float width)
    {
        var row = parent.Box("Icon label", width, size * LineHeight);
        return row.Add(new IconLabel { Icon = row.Icon(icon, size * 1.25f), Text = row.Headline(text, size, width) });
    }
}
