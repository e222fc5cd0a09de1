using System.Globalization;

namespace Korvane.Game;

/// <summary>Reads the lists of whole numbers that remote and saved texts hold.</summary>
public static class NumberLists
{
    /// <summary>The integer in a text, which may have blanks around it and a sign; nothing for any other text.</summary>
    public static int? TryInt(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : null;

    /// <summary>The integers between the separators; a piece that is none is skipped.</summary>
    public static List<int> Ints(string text, char separator) => [.. text.Split(separator).Select(TryInt).OfType<int>()];

    /// <summary>A table such as "1.2 - 3.4": rows apart by dashes, numbers by dots.</summary>
    public static int[][] Rows(string text) => [.. text.Split('-').Select(row => Ints(row, '.').ToArray())];
}
