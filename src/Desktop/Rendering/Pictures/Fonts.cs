using System.Collections.Concurrent;

namespace Korvane.Desktop;

/// <summary>The game's two typefaces, and the system's for the letters that they lack, which no name holds.</summary>
internal static class Fonts
{
    private static readonly FontFace Body = Load(Typeface.Body);
    private static readonly FontFace Display = Load(Typeface.Display);
    private static readonly Lazy<List<Lazy<FontFace>>> Installed = new(FindInstalled);
    private static readonly ConcurrentDictionary<int, FontFace?> Fallbacks = new();

    public static FontFace Of(Typeface typeface) => typeface == Typeface.Display ? Display : Body;

    /// <summary>The font in which to set one letter.</summary>
    public static FontFace For(Typeface wanted, int letter) =>
        letter < 128 || Lettering.Has(wanted, letter) ? Of(wanted) : Fallbacks.GetOrAdd(letter, FindFallback) ?? Of(wanted);

    private static FontFace? FindFallback(int letter) => Installed.Value.Find(font => font.Value.Has(letter))?.Value;

    /// <summary>The largest files come first, since they hold the most scripts.</summary>
    private static List<Lazy<FontFace>> FindInstalled()
    {
        const int MostFiles = 64;
        string userFonts = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        string[] folders = ["/usr/share/fonts", "/System/Library/Fonts", userFonts];
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        return
        [
            .. folders.Where(Directory.Exists)
                .SelectMany(folder => new DirectoryInfo(folder).EnumerateFiles("*", everywhere))
                .Where(file => file.Extension is ".ttf" or ".ttc" or ".otf")
                .OrderByDescending(file => file.Length)
                .Take(MostFiles)
                .Select(file => new Lazy<FontFace>(() => new FontFace(file.FullName))),
        ];
    }

    private static FontFace Load(Typeface typeface) => new(Lettering.File(typeface));
}
