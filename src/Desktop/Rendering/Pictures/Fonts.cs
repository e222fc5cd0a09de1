using System.Collections.Concurrent;
using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>The game's two typefaces, and the system's for the letters that they lack.</summary>
internal static class Fonts
{
    private static readonly SKTypeface Body = Load(Typeface.Body);
    private static readonly SKTypeface Display = Load(Typeface.Display);
    private static readonly ConcurrentDictionary<int, SKTypeface?> Fallbacks = new();

    public static SKTypeface Of(Typeface typeface) => typeface == Typeface.Display ? Display : Body;

    /// <summary>The typeface in which to set one letter.</summary>
    public static SKTypeface For(Typeface wanted, int letter) =>
        letter < 128 || Has(Of(wanted), letter) ? Of(wanted) : Fallbacks.GetOrAdd(letter, FindInSystem) ?? Of(wanted);

    // Without fontconfig the system cannot match a letter by itself, so its families are tried in turn.
    private static SKTypeface? FindInSystem(int letter) =>
        SKFontManager.Default.MatchCharacter(letter)
        ?? SKFontManager.Default.FontFamilies
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(typeface => typeface is not null && Has(typeface, letter));

    private static bool Has(SKTypeface typeface, int letter)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(letter);
    }

    private static SKTypeface Load(Typeface typeface) =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"{typeface}.ttf")) ?? SKTypeface.Default;
}
