/*
 * Names the surfaces from which BodyModel and HeadModel build the athlete, each a fixed mix of
 * dye, gloss, finish and tint. The paints are immutable and shared by all builds.
 */
namespace Korvane.Game;

/// <summary>What the athlete's shader draws on a surface, beyond its colour.</summary>
internal enum Finish
{
    /// <summary>
    /// The order counts: BodyModel compares a vertex's Extra.X with the number of Trousers, so a
    /// finish put in between shifts the numbers after it.
    /// </summary>
    Plain,
    Skin,
    Torso,
    Sleeve,
    Helmet,
    Trousers,
}

/// <summary>Which of the material's colours a surface takes.</summary>
internal enum Dye
{
    /// <summary>
    /// White, Rubber and Steel pair this with a tint of their own; Skin keeps the white tint and
    /// differs by its finish.
    /// </summary>
    None,
    Jersey1,
    Jersey2,
    Jersey3,
    Jersey4,
    Gloves,
    Boots,
    Soles,
    Mask,
    Trousers,
    Helmet,
}

/// <summary>The look of one surface of the athlete.</summary>
internal sealed record Paint(Dye Dye, float Gloss = 0, Finish Finish = Finish.Plain)
{
    public static readonly Paint Skin = new(Dye.None, 0.15f, Finish.Skin);
    public static readonly Paint Torso = new(Dye.Jersey1, 0.05f, Finish.Torso);
    public static readonly Paint Sleeve = new(Dye.Jersey1, 0.1f, Finish.Sleeve);
    public static readonly Paint Helmet = new(Dye.Helmet, 1, Finish.Helmet);
    public static readonly Paint Trousers = new(Dye.Trousers, 0.15f, Finish.Trousers);
    public static readonly Paint Sock = new(Dye.Jersey1);
    public static readonly Paint Trim = new(Dye.Jersey2);
    public static readonly Paint Glove = new(Dye.Gloves, 0.15f);
    public static readonly Paint Boot = new(Dye.Boots, 0.5f);
    public static readonly Paint Sole = new(Dye.Soles);
    public static readonly Paint Mask = new(Dye.Mask, 0.6f);
    public static readonly Paint White = new(Dye.None) { Tint = Color.Hex(0xF6F8FF) };
    public static readonly Paint Rubber = new(Dye.None, 0.1f) { Tint = Color.Hex(0x151C33) };
    public static readonly Paint Steel = new(Dye.None, 0.8f) { Tint = Color.Hex(0xC9D2E4) };

    /// <summary>
    /// The private setter leaves tints to the paints listed above.
    /// </summary>
    public Color Tint { get; private init; } = Color.White;
}
