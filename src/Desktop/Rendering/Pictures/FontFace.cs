/*
 * Opens a font file twice, in HarfBuzz to choose and place glyphs and in Skia to draw them. Set
 * shapes a text, turns font units into ems and can hand the placed glyphs to a builder.
 */
using HarfBuzzSharp;
using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>One font file, which can set a text with its kerning.</summary>
internal sealed class FontFace
{
    private readonly Font _shaper;
    private readonly float _unitsPerEm;

    public FontFace(string path)
    {
        using var file = Blob.FromFile(path);
        // Takes the first face of a collection. HarfBuzz counts references, so the shaper keeps
        // the face and its data after these are disposed.
        using var face = new Face(file, 0);
        (Typeface, _shaper, _unitsPerEm) = (SKTypeface.FromFile(path) ?? SKTypeface.Default, new Font(face), face.UnitsPerEm);
    }

    public SKTypeface Typeface { get; }

    public bool Has(int letter) => _shaper.TryGetNominalGlyph(letter, out _);

    /// <summary>Gives the width of a text in ems; with a builder, also adds its glyphs there, starting some ems in.</summary>
    public float Set(ReadOnlySpan<char> text, float start, float size, SKTextBlobBuilder? builder)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer);

        var positions = buffer.GlyphPositions;
        var places = new SKPoint[positions.Length];
        float width = 0;
        for (int i = 0; i < positions.Length; i++)
        {
            // HarfBuzz counts upwards and Skia downwards, hence the minus. An offset shifts only
            // its own glyph; the advance moves the pen: 1024 of 2048 units is 0.5 ems.
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / _unitsPerEm;
            places[i] = new SKPoint((start + width + offset.X) * size, offset.Y * size);
            width += positions[i].XAdvance / _unitsPerEm;
        }

        if (builder is not null)
        {
            using var font = new SKFont(Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
            // After shaping, Codepoint holds a glyph's index in the font and no longer a
            // character.
            builder.AddPositionedRun(Array.ConvertAll(buffer.GlyphInfos, glyph => (ushort)glyph.Codepoint), font, places);
        }

        return width;
    }
}
