using System.Globalization;

namespace Korvane.Game;

/// <summary>The four colours of a rating number, from weak to strong, and the rule that mixes them.</summary>
public sealed record RatingLabelColor(Color color1, Color color2, Color color3, Color color4)
{
    public static readonly RatingLabelColor Standard =
        new(Color.Hex(0xFF6B5E), Color.Hex(0xFFAE4A), Color.Hex(0xFFE566), Color.Hex(0x6CF582));

    /// <summary>Each band mixes by the rating over its upper bound, so the colour jumps where a band begins.</summary>
    public Color For(float rating) => rating switch
    {
        <= 30 => Color.Lerp(color1, color2, rating / 30),
        <= 50 => Color.Lerp(color2, color3, rating / 50),
        <= 80 => Color.Lerp(color3, color4, rating / 80),
        _ => color4,
    };

    public void Show(Text label, float rating)
    {
        label.Value = rating.ToString("0.##", CultureInfo.InvariantCulture);
        label.Color = For(rating);
    }
}
