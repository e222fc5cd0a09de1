using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;

namespace Korvane.Engine;

/// <summary>
/// What the game's typefaces can draw, as their own character maps tell. What the player types, and what is drawn of a text
/// from anybody else, keeps to it, so that a name never draws as empty boxes, and looks the same on every machine.
/// </summary>
public static class Lettering
{
    private static readonly Typeface[] Faces = Enum.GetValues<Typeface>();
    private static readonly Lazy<BitArray>[] Maps = [.. Faces.Select(face => new Lazy<BitArray>(() => ReadMap(File(face))))];

    /// <summary>The font file of a typeface, beside the game.</summary>
    public static string File(Typeface face) => Path.Combine(AppContext.BaseDirectory, "fonts", $"{face}.ttf");

    /// <summary>The typeface has a glyph of its own for the code point.</summary>
    public static bool Has(Typeface face, int codePoint) =>
        codePoint is >= 0 and <= char.MaxValue && Maps[(int)face].Value[codePoint];

    /// <summary>The characters of a text that can be drawn, at most so many of them as the player counts them.</summary>
    public static string Drawable(string? text, int longest)
    {
        var kept = new StringBuilder();
        var characters = StringInfo.GetTextElementEnumerator(text ?? "");
        for (int count = 0; count < longest && characters.MoveNext();)
        {
            if (CanDraw(characters.GetTextElement()))
            {
                kept.Append(characters.GetTextElement());
                count++;
            }
        }

        return kept.ToString();
    }

    /// <summary>
    /// One character as the player sees it can be drawn when every typeface has each of its code points, also in capitals.
    /// A letter whose accent or variation selector the faces lack is refused whole, rather than drawn in part; an accent with
    /// no letter before it, which would float beside its neighbours, is refused too.
    /// </summary>
    private static bool CanDraw(string character) =>
        !StartsWithMark(character) && AllDrawn(character) && AllDrawn(character.ToUpperInvariant());

    private static bool StartsWithMark(string character) =>
        CharUnicodeInfo.GetUnicodeCategory(character[0]) is UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    private static bool AllDrawn(ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(text, out var letter, out int length) != OperationStatus.Done
                || Rune.IsControl(letter)
                || !Faces.All(face => Has(face, letter.Value)))
            {
                return false;
            }

            text = text[length..];
        }

        return true;
    }

    /// <summary>
    /// The code points of the multilingual plane that a TrueType file gives a glyph, from its Unicode character map of format
    /// 4; the game's faces hold no other.
    /// </summary>
    private static BitArray ReadMap(string path)
    {
        byte[] font = System.IO.File.ReadAllBytes(path);
        int map = UnicodeMap(font) ?? throw new InvalidDataException($"{path} has no Unicode character map of format 4");
        int segments = Word(font, map + 6) / 2;
        int ends = map + 14;
        int starts = ends + 2 * segments + 2;
        int deltas = starts + 2 * segments;
        int ranges = deltas + 2 * segments;

        var drawn = new BitArray(char.MaxValue + 1);
        for (int segment = 0; segment < segments; segment++)
        {
            int start = Word(font, starts + 2 * segment);
            int delta = Word(font, deltas + 2 * segment);
            int range = ranges + 2 * segment;
            int offset = Word(font, range);
            for (int letter = start; letter <= Word(font, ends + 2 * segment); letter++)
            {
                // A segment either shifts its code points onto glyphs, or looks each one up in the glyph array; glyph 0 is none.
                int glyph = offset == 0 ? letter + delta
                    : Word(font, range + offset + 2 * (letter - start)) is > 0 and var listed ? listed + delta
                    : 0;
                drawn[letter] = glyph % 0x10000 != 0;
            }
        }

        return drawn;
    }

    /// <summary>Where the Windows Unicode or the Unicode BMP character map starts, if it is of format 4.</summary>
    private static int? UnicodeMap(byte[] font)
    {
        for (int table = 12; table < 12 + 16 * Word(font, 4); table += 16)
        {
            if (Encoding.ASCII.GetString(font, table, 4) != "cmap")
            {
                continue;
            }

            int cmap = Long(font, table + 8);
            for (int record = cmap + 4; record < cmap + 4 + 8 * Word(font, cmap + 2); record += 8)
            {
                int map = cmap + Long(font, record + 4);
                if ((Word(font, record), Word(font, record + 2)) is (3, 1) or (0, 3) && Word(font, map) == 4)
                {
                    return map;
                }
            }
        }

        return null;
    }

    private static int Word(byte[] font, int at) => font[at] << 8 | font[at + 1];

    private static int Long(byte[] font, int at) => Word(font, at) << 16 | Word(font, at + 2);
}
