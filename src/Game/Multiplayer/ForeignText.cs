using System.Text;

namespace MultiPlayer;

/// <summary>Makes a name that somebody else typed fit to be drawn on one line.</summary>
internal static class ForeignText
{
    public static string Printable(string? text, int longest) =>
        string.Concat((text ?? "").EnumerateRunes().Where(character => !Rune.IsControl(character)).Take(longest));
}
