/*
 * Builds particle effects out of ParticleStyle values. An effect method takes a base style such as
 * Dust, Stars or Scraps, adapts it using a with-expression and hands it to Emitter, which creates
 * the object and its ParticleSystem. Layer then hangs further emitters under that first one, so
 * the returned system is the root of the whole effect, and moving it moves the layers too. The
 * screen effects in the other half of the class share these styles, pictures and helpers, so a
 * change here can alter them as well.
 */
namespace Korvane.Game;

/// <summary>The game's particle effects. This file has those of the field.</summary>
public static partial class FieldEffects
{
    /// <summary>
    /// The indices 0 to 7 fill the 4 by 2 grid in Picture, so another picture needs a larger grid
    /// there.
    /// </summary>
    private static readonly Rect Puff = Picture(0);
    private static readonly Rect Star = Picture(1);
    private static readonly Rect Sparkle = Picture(2);
    private static readonly Rect Paper = Picture(3);
    private static readonly Rect Ring = Picture(4);
    private static readonly Rect Streak = Picture(5);
    private static readonly Rect Streamer = Picture(6);
    private static readonly Rect Glow = Picture(7);

    /// <summary>
    /// Pairs of share of life and value. A scrap that lives 2.9 seconds stays fully opaque for
    /// about 2 of them and is gone at the end.
    /// </summary>
    private static readonly Curve FadeLate = new((0, 1), (0.7f, 1), (1, 0));
    private static readonly Curve FadeEarly = new((0, 1), (0.35f, 0.85f), (1, 0));
    private static readonly Curve Swell = new((0, 0.2f), (0.3f, 0.75f), (1, 1));
    private static readonly Curve Pop = new((0, 0.3f), (0.15f, 1), (0.65f, 0.85f), (1, 0));

    private static readonly Color[] Festive =
        [Palette.Gold, Palette.Red, Color.Hex(0x3FB4FF), Color.White, Color.Hex(0xFF7FB0), Color.Hex(0xFF8A1F)];

    private static readonly Color[] Golden = [Palette.Gold, Color.Hex(0xFFE98A), Color.White];

    /// <summary>Puffs and torn grass behind a runner's boots, for as long as its object is switched on.</summary>
    public static ParticleSystem RunningDust(Transform parent)
    {
        // Dust sets neither Rate nor Burst, so its user must say how many puffs there are: a
        // stream here, a burst of 12 in KnockDown.
        var puffs = Dust with { Rate = 20, Size = (0.4f, 0.75f) };
        var dust = Emitter("RunningDust", parent, new Vector3(0, 0.2f, -0.3f), puffs, playsOnEnable: true);
        Layer(dust, Clippings with { Rate = 16, Velocity = new Vector3(0, 3.5f, -1) });
        return dust;
    }

    public static ParticleSystem KnockDown(Transform parent)
    {
        var hit = Emitter("KnockDown", parent, Vector3.UnitY * 0.6f, Dust with
        {
            Burst = 12,
            Size = (0.8f, 1.4f),
            Area = new Vector3(0.7f),
            Scatter = new Vector3(10, 2, 10),
            Drag = 4,
        });
        // Offsets count from the root emitter, which is already 0.6 up, so the stars start 2 above
        // the parent's origin.
        Layer(hit, Stars(count: 9, speed: 11, size: 0.95f), Vector3.UnitY * 1.4f);
        Layer(hit, Clippings with { Burst = 16, Scatter = new Vector3(6), Velocity = Vector3.UnitY * 3 });
        return hit;
    }

    public static ParticleSystem Touchdown(Transform? parent)
    {
        var burst = Emitter("TouchdownBurst", parent, Vector3.Zero, Scraps(count: 200, size: 0.19f) with
        {
            Velocity = new Vector3(0, 7, 2),
            Scatter = new Vector3(11, 8, 6),
            Gravity = 6,
        });
        Layer(burst, Stars(count: 14, speed: 12, size: 0.55f));
        // Lies 1.4 below the burst's own origin, so a burst placed 1.4 above the turf has its ring
        // level with the turf.
        Layer(burst, Shockwave(9, Palette.Gold), Vector3.UnitY * -1.4f);
        return burst;
    }

    /// <summary>Streaks that rush at the camera from some way ahead of it.</summary>
    public static ParticleSystem SpeedLines(Transform camera)
    {
        var lines = Emitter("SpeedLines", camera, Vector3.UnitZ * 5, new ParticleStyle
        {
            Rate = 45,
            Lifetime = (0.4f, 0.6f),
            Size = (0.12f, 0.2f),
            Aspect = 14,
            Area = new Vector3(2.2f, 3.4f, 0.5f),
            Velocity = Vector3.UnitZ * 9,
            Facing = ParticleFacing.Heading,
            Pictures = [Streak],
            AlphaOverLife = new Curve((0, 0), (0.5f, 0.7f), (1, 0)),
        });
        // Turns the emitter's +z, along which the streaks fly, back towards the camera. At speed 9
        // for 0.4 to 0.6 seconds they cover 3.6 to 5.4 units, about the 5 that separate them from
        // it.
        lines.Transform.LocalRotation = Rotations.Euler(0, 180, 0);
        return lines;
    }

    internal static ParticleSystem Catch(Transform parent)
    {
        var ring = Emitter("CatchRing", parent, Vector3.UnitY * 0.08f, Shockwave(6.5f, Color.White), playsOnEnable: true);
        // The smaller gold ring lives 0.7 seconds against 0.5 for the white one, so it is still
        // there after the white has faded.
        Layer(ring, Shockwave(4.4f, Palette.Gold) with { Lifetime = (0.7f, 0.7f) });
        Layer(ring, Stars(count: 12, speed: 12, size: 0.8f) with { Pictures = [Sparkle] }, Vector3.UnitY * 1.8f);
        return ring;
    }

    /// <summary>Confetti, and a fountain on each side of the goal post, for a kick that scores.</summary>
    internal static ParticleSystem Fireworks(Transform stadium)
    {
        var show = Emitter("Fireworks", stadium, new Vector3(0, 8, FieldLayout.GoalPost + 3), Scraps(count: 220, size: 0.3f) with
        {
            Area = new Vector3(3, 2, 1),
            Scatter = new Vector3(13, 12, 4),
            Gravity = 5,
        });
        foreach (int side in (int[])[-1, 1])
        {
            // A count of 0 leaves out the burst; Rate and Duration give a stream instead, about 70
            // × 1.6 = 112 sparkles a side.
            var fountain = Stars(count: 0, speed: 3.5f, size: 0.9f) with
            {
                Rate = 70,
                Duration = 1.6f,
                Lifetime = (0.8f, 1.2f),
                Velocity = Vector3.UnitY * 22,
                Drag = 1,
                Gravity = 12,
                Pictures = [Sparkle, Star],
            };
            // The root hangs at height 8, so -8 brings the fountain's foot down to the stadium's
            // zero level.
            Layer(show, fountain, new Vector3(side * 3, -8, -0.5f));
        }

        return show;
    }

    /// <summary>
    /// A property, so the style is put together at each use, once the static pictures and curves it
    /// reads have been set.
    /// </summary>
    private static ParticleStyle Dust => new()
    {
        Lifetime = (0.4f, 0.65f),
        Size = (0.7f, 1.2f),
        Area = new Vector3(0.45f, 0.05f, 0.2f),
        Velocity = Vector3.UnitY * 0.8f,
        Scatter = new Vector3(2, 0.5f, 0.5f),
        Spin = 1.5f,
        Colors = [Color.White.WithAlpha(0.92f), Color.Hex(0xFFF6E0).WithAlpha(0.92f)],
        Pictures = [Puff],
        SizeOverLife = Pop,
        AlphaOverLife = FadeLate,
    };

    private static ParticleStyle Clippings => new()
    {
        Lifetime = (0.35f, 0.55f),
        Size = (0.22f, 0.36f),
        Scatter = new Vector3(2.4f, 1.5f, 1),
        Gravity = 14,
        Spin = 12,
        Colors = [Color.Hex(0x2C8434), Color.Hex(0x9BE05A)],
        Pictures = [Streak],
    };

    private static ParticleStyle Stars(int count, float speed, float size) => new()
    {
        Burst = count,
        Lifetime = (0.5f, 0.85f),
        Size = (size * 0.6f, size),
        Scatter = new Vector3(speed),
        Drag = 3.5f,
        Spin = 5,
        Colors = Golden,
        Pictures = [Star],
        SizeOverLife = Pop,
    };

    /// <summary>
    /// Sets no Gravity, which callers add to suit their units: 5 or 6 on the field, 760 in pixels.
    /// Paper is listed three times to make it more common than streamers and stars.
    /// </summary>
    private static ParticleStyle Scraps(int count, float size) => new()
    {
        Burst = count,
        Lifetime = (1.8f, 2.9f),
        Size = (size * 0.7f, size * 1.2f),
        Drag = 2.4f,
        Spin = 5,
        Flutter = 9,
        Colors = Festive,
        Pictures = [Paper, Paper, Paper, Streamer, Star],
        AlphaOverLife = FadeLate,
    };

    /// <summary>
    /// Swell and FadeEarly work together: a ring of size 9 starts at 1.8, is 6.75 after 0.15
    /// seconds, and reaches 9 just as it turns invisible.
    /// </summary>
    private static ParticleStyle Shockwave(float size, Color color) => new()
    {
        Burst = 1,
        Lifetime = (0.5f, 0.5f),
        Size = (size, size),
        Facing = ParticleFacing.Up,
        Colors = [color],
        Pictures = [Ring],
        SizeOverLife = Swell,
        AlphaOverLife = FadeEarly,
    };

    private static Rect Picture(int index) => Modelling.Cell(index, 4, 2);

    /// <summary>
    /// Never asks for playsOnEnable, even when the root effect has it.
    /// </summary>
    private static ParticleSystem Layer(ParticleSystem effect, ParticleStyle style, Vector3 offset = default) =>
        Emitter("Layer", effect.Transform, offset, style);

    private static ParticleSystem Emitter(
        string name, Transform? parent, Vector3 position, ParticleStyle style, bool playsOnEnable = false)
    {
        // Under a RectTransform the emitter must be one too, and its layers then follow suit
        // because their parent is this emitter. A null parent fails the test and gives a plain
        // object without a parent.
        var emitter = parent is RectTransform ? RectTransform.Create(name, parent) : new SceneObject(name, parent).Transform;
        emitter.LocalPosition = position;
        var material = FieldMaterials.Overlay("particles");
        return emitter.Add(new ParticleSystem(style) { Material = material, PlaysOnEnable = playsOnEnable });
    }
}
