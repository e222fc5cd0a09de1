namespace Korvane.Game;

/// <summary>A league's name, colours, pictures and cup.</summary>
/// <param name="Key">The name of its badge's file in each art set.</param>
/// <param name="Primary">A deep colour that carries light text.</param>
/// <param name="Secondary">A light colour for borders and highlights.</param>
/// <param name="Line">The colour of the winners' lines in the bracket.</param>
public sealed record League(string Key, string Name, Color Primary, Color Secondary, Color Line, CupDesign Cup)
{
    /// <summary>The square badge, in an art set counted from 0.</summary>
    public Sprite Badge(int artSet) => Art(artSet, Key);

    /// <summary>The name on its plate, in an art set counted from 0. Each call makes a new sprite.</summary>
    public Sprite Title(int artSet) => Art(artSet, "title").With(("name", Name), ("primary", Primary), ("secondary", Secondary));

    private static Sprite Art(int artSet, string file) => Assets.Sprite($"leagues/set{artSet + 1}/{file}");
}
