/*
 * Lays out a label once, in the constructor, and paints it whenever a raster of some size is
 * wanted. The constructor also works out Area, the rectangle that the letters need with their
 * outline and shadow, measured upwards from the label's corner, while Paint works downwards from
 * the top left of that area. The label's values are copied at the start, so Shows can tell whether
 * the label has changed since.
 */
using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>A label as white letters on black ink; the shader gives both their colours.</summary>
internal sealed class TextDrawing : Drawing
{
    /// <summary>Ems by which slanted letters and accents may reach beyond their line.</summary>
    private const float Overhang = 0.2f;

    /// <summary>Ems.</summary>
    private const float CaretWidth = 0.06f;

    private readonly (string Value, TextStyle Style, Vector2 Box, int? Caret) _source;
    private readonly TextLayout _layout;
    private readonly float _margin;
    private readonly float _width;

    public TextDrawing(Text label)
    {
        _source = SourceOf(label);
        var (value, style, box, _) = _source;
        // ToUpperInvariant maps each char to one char, so the caret's index still fits the text.
        _layout = new TextLayout(style.Capitals ? value.ToUpperInvariant() : value, style, box);
        _width = _layout.Lines.Max(line => line.Ems) * _layout.Size;
        // With outline 2, shadow -3, and size 50 shrunk to 40, this is 5 * 0.8 + 0.2 * 40 + 2 = 14
        // pixels on each side.
        _margin = (style.Outline + MathF.Abs(style.Shadow)) * Shrinkage + Overhang * _layout.Size + 2;

        float height = _layout.Ems * _layout.Size;
        // For a box 200 wide, an outline of 5 and a text 100 wide, left is 5, 50 or 95 by
        // alignment.
        float left = style.Outline + (box.X - 2 * style.Outline - _width) * Alignment;
        float bottom = style.AtTop ? box.Y - height : (box.Y - height) / 2;
        Area = new Rect(left - _margin, bottom - _margin, _width + 2 * _margin, height + 2 * _margin);
    }

    /// <summary>What the drawing covers, from the bottom-left corner of the label's rectangle.</summary>
    public Rect Area { get; }

    public override Vector2 Size => Area.Size;

    /// <summary>
    /// Keeps outline and shadow in proportion when the layout's size differs from the style's.
    /// </summary>
    private float Shrinkage => _layout.Size / _source.Style.Size;

    private float Alignment => _source.Style.Align switch
    {
        TextAlign.Left => 0,
        TextAlign.Right => 1,
        _ => 0.5f,
    };

    public bool Shows(Text label) => _source == SourceOf(label);

    protected override void Paint(SKCanvas canvas)
    {
        var style = _source.Style;
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Style = style.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * style.Outline * Shrinkage,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var letters = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The ink is painted opaque into a layer that is faded as a whole, so shadow and outline
        // do not darken each other where they overlap.
        using var inkLayer = new SKPaint { ColorF = new SKColorF(0, 0, 0, style.Ink.A) };

        canvas.SaveLayer(inkLayer);
        if (style.Shadow != 0)
        {
            PaintLines(canvas, ink, style.Shadow * Shrinkage);
        }

        if (style.Outline > 0)
        {
            PaintLines(canvas, ink, 0);
        }

        canvas.Restore();
        PaintLines(canvas, letters, 0);
    }

    private static (string, TextStyle, Vector2, int?) SourceOf(Text label) =>
        (label.Value, label.Style, label.Rect.Size, label.Caret);

    private void PaintLines(SKCanvas canvas, SKPaint paint, float drop)
    {
        float em = _layout.Size;
        // Leaves equal room above and below the capitals within the first line's em. A positive
        // drop moves the ink down.
        float baseline = _margin + drop + (1 + TextLayout.CapHeight) / 2 * em;
        foreach (var line in _layout.Lines)
        {
            // Shorter lines are aligned within the widest one.
            float left = _margin + (_width - line.Ems * em) * Alignment;
            using var glyphs = _layout.Glyphs(line.Text);
            if (glyphs is not null)
            {
                canvas.DrawText(glyphs, left, baseline, paint);
            }

            // Without a caret the difference is null and nothing matches. Caret 7 in a line that
            // starts at 5 stands after its second char; a caret equal to the length stands at the
            // line's end.
            if (_source.Caret - line.Start is >= 0 and int caret && caret <= line.Text.Length)
            {
                float x = left + _layout.Measure(line.Text[..caret]) * em;
                canvas.DrawRect(x, baseline - 0.85f * em, CaretWidth * em, em, paint);
            }

            baseline += TextLayout.LineHeight * em;
        }
    }
}
