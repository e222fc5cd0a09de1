using HarfBuzzSharp;

namespace Korvane.Tests;

/// <summary>What the typefaces can draw, and what a text keeps of itself to be drawn.</summary>
public sealed class LetteringTests
{
    /// <summary>Read at run time: an attribute, or the discovery, would make a lone surrogate a replacement character.</summary>
    public static TheoryData<string?, int, string> Texts => new()
    {
        { "Zoë Ñúñez", 10, "Zoë Ñúñez" },
        { "Ame\u0301lie Poulain", 10, "Ame\u0301lie Pou" },
        { "a🏈b👍🏽c", 2, "ab" },
        { "勝利 Ёжики", 10, " Ёжики" },
        { "©\uFE0F©", 10, "©" },
        { "ƒ-Team", 10, "-Team" },
        { "\uD83Ca\uDC00b", 10, "ab" },
        { "a\u0000b\r\nc\t", 10, "abc" },
        { "🏈\u0301x", 10, "x" },
        { "\u0301abc", 10, "abc" },
        { null, 10, "" },
        { "  ", 10, "  " },
    };

    [Theory]
    [MemberData(nameof(Texts), DisableDiscoveryEnumeration = true)]
    public void A_text_keeps_the_characters_that_can_be_drawn_counted_as_the_player_sees_them(
        string? text, int longest, string kept) => Assert.Equal(kept, Lettering.Drawable(text, longest));

    [Fact]
    public void Every_face_draws_exactly_the_code_points_that_the_shaper_finds_in_it()
    {
        foreach (var face in Enum.GetValues<Typeface>())
        {
            using var file = Blob.FromFile(Lettering.File(face));
            using var shaper = new Font(new Face(file, 0));
            var disagreements = Enumerable.Range(0, 0x110000)
                .Where(code => Lettering.Has(face, code) != shaper.TryGetNominalGlyph((uint)code, out _));
            Assert.Empty(disagreements);
        }
    }
}
