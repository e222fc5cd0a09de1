using System.Globalization;
using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>Breaks a text into lines, and shrinks it until they fit a box.</summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>The height of a capital, in ems.</summary>
    public const float CapHeight = 0.711f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 4;
    private const string Ellipsis = "\u2026";

    private readonly TextStyle _style;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        (_style, Size) = (style, style.Size);
        float room = box.X - 2 * style.Outline;
        float smallest = MathF.Min(style.Size, MathF.Max(SmallestSize, style.Smallest ?? 0));
        Lines = Break(text, room / Size);
        while (Size > smallest && Fit(room, box.Y) is < 0.999f and var fit)
        {
            // A smaller size wraps differently, so wrapped text is shrunk a step at a time.
            Size = MathF.Max(smallest, Size * (style.Wraps ? ShrinkStep : fit));
            Lines = Break(text, room / Size);
        }

        if (style.Smallest is not null)
        {
            Lines = Lines.ConvertAll(line => CutShort(line, room / Size));
        }
    }

    /// <summary>The font size, after shrinking.</summary>
    public float Size { get; }

    public List<Line> Lines { get; }

    /// <summary>The height of all lines in ems; a single line needs no more than its letters.</summary>
    public float Ems => (Lines.Count - 1) * LineHeight + 1;

    /// <summary>The width of a text in ems.</summary>
    public float Measure(string text) => Set(text, null);

    /// <summary>The glyphs of a text, if it has any, with the origin at the start of their baseline.</summary>
    public SKTextBlob? Glyphs(string text)
    {
        using var builder = new SKTextBlobBuilder();
        Set(text, builder);
        return builder.Build();
    }

    private float Set(string text, SKTextBlobBuilder? builder)
    {
        float width = 0;
        for (int start = 0, end = 0; start < text.Length; start = end)
        {
            var font = FontAt(text, start);
            while (end < text.Length && FontAt(text, end) == font)
            {
                end += char.IsSurrogatePair(text, end) ? 2 : 1;
            }

            width += font.Set(text.AsSpan(start..end), width, Size, builder);
        }

        return width;
    }

    /// <summary>A line that is too wide loses letters from its end until it fits with an ellipsis.</summary>
    private Line CutShort(Line line, float ems)
    {
        if (line.Ems <= ems)
        {
            return line;
        }

        var starts = StringInfo.ParseCombiningCharacters(line.Text);
        for (int count = starts.Length - 1; count > 0; count--)
        {
            string kept = line.Text[..starts[count]].TrimEnd() + Ellipsis;
            if (Measure(kept) <= ems)
            {
                return line with { Text = kept, Ems = Measure(kept) };
            }
        }

        return line with { Text = Ellipsis, Ems = Measure(Ellipsis) };
    }

    private FontFace FontAt(string text, int index) =>
        Fonts.For(_style.Typeface, char.IsSurrogatePair(text, index) ? char.ConvertToUtf32(text, index) : text[index]);

    private float Fit(float width, float height) =>
        MathF.Min(width / MathF.Max(Lines.Max(line => line.Ems) * Size, 0.001f), height / (Ems * Size));

    private List<Line> Break(string text, float ems)
    {
        var lines = new List<Line>();
        for (int start = 0; start <= text.Length;)
        {
            int end = EndOfLine(text, start, ems);
            lines.Add(new Line(text[start..end], start, Measure(text[start..end])));
            start = end + 1;
        }

        return lines;
    }

    private int EndOfLine(string text, int start, float ems)
    {
        int last = text.IndexOf('\n', start) is >= 0 and var feed ? feed : text.Length;
        if (!_style.Wraps)
        {
            return last;
        }

        int end = EndOfWord(start);
        while (end < last && Measure(text[start..EndOfWord(end + 1)]) <= ems)
        {
            end = EndOfWord(end + 1);
        }

        return end;

        int EndOfWord(int from) => text.IndexOf(' ', from, last - from) is >= 0 and var space ? space : last;
    }

    /// <summary>One line, where it starts in the whole text, and its width.</summary>
    public readonly record struct Line(string Text, int Start, float Ems);
}
