namespace Korvane.Game;

/// <summary>The effects of the screens, measured in pixels.</summary>
public static partial class FieldEffects
{
    /// <summary>A cannon at one side of a rectangle that fills the screen: one big shot, and then a steady stream.</summary>
    public static ParticleSystem Confetti(Transform screen, bool fromLeft)
    {
        int inward = fromLeft ? 1 : -1;

        // The count seeds the scatter: with equal counts the two cannons would mirror each other.
        var scraps = Scraps(count: 90 + inward, size: 42);
        return Emitter("Confetti", screen, new Vector3(-inward * Screen.Width / 2f, -420, 0), scraps with
        {
            Rate = 22,
            Duration = 5,
            Lifetime = (3, 4.4f),
            Velocity = new Vector3(inward * 950, 2500, 0),
            Scatter = new Vector3(950, 1400, 0),
            Gravity = 760,
        });
    }

    /// <summary>A flash in the middle of a card, with sparkles that fly out and rise.</summary>
    public static ParticleSystem UpgradeSparkle(Transform card)
    {
        var flash = Emitter("UpgradeSparkle", card, Vector3.Zero, Shockwave(340, Color.Hex(0xFFF3B0).WithAlpha(0.75f)) with
        {
            Facing = ParticleFacing.Viewer,
            Pictures = [Glow],
        });
        Layer(flash, Shockwave(380, Palette.Gold) with { Facing = ParticleFacing.Viewer });
        Layer(flash, Stars(count: 22, speed: 0, size: 80) with
        {
            Lifetime = (0.6f, 1),
            Area = new Vector3(60, 90, 0),
            Scatter = new Vector3(820, 820, 0),
            Gravity = -520,
            Pictures = [Sparkle, Star],
        });
        return flash;
    }
}
