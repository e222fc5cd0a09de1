namespace Korvane.Game;

/// <summary>The pictures that the career's screens share, in the colours that each of them wants.</summary>
public static class CareerArt
{
    /// <summary>A laurel wreath round a medallion; a crest of 0.55 of its size fills the middle.</summary>
    public static Sprite Wreath(Tone leaves, Color middle) =>
        Painted("wreath", leaves).With(("glow", middle.Lighter(0.25f)), ("core", Color.Lerp(middle, Palette.Ink, 0.4f)));

    public static Sprite Painted(string name, Tone tone) =>
        Assets.Sprite($"career/{name}").With(("face", tone.Face), ("light", tone.Light), ("lip", tone.Lip));

    /// <summary>The two strokes of a cross, not drawn yet.</summary>
    public static (Image First, Image Second) Cross(this ISceneMember parent, float length)
    {
        return (Stroke(-45), Stroke(-135));

        Image Stroke(float degrees)
        {
            var stroke = parent.Picture("career/stroke", length / 140).Tilted(degrees);
            stroke.FillAmount = 0;
            return stroke;
        }
    }

    /// <summary>Every edition of a ladder's art.</summary>
    public static LeagueVisuals VisualsOf(IReadOnlyList<League> ladder)
    {
        return new([.. Enumerable.Range(0, LeagueCatalogue.ArtSets).Select(Edition)]);

        LeagueSet Edition(int set) => new([.. ladder.Select(league => Art(league, set))]);

        static VisualData Art(League league, int set)
        {
            var (title, badge) = (league.Title(set), league.Badge(set));
            return new VisualData(title, badge, title, badge);
        }
    }
}
