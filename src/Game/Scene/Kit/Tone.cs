namespace Korvane.Game;

/// <summary>The three shades in which a raised piece is painted: its face, the light on top and the lip below.</summary>
public sealed record Tone(Color Face, Color Light, Color Lip)
{
    public static readonly Tone Go = new(Palette.Go, Color.Hex(0x74EA7C), Color.Hex(0x1A8740));
    public static readonly Tone Blue = new(Palette.Sky, Color.Hex(0x62C0FF), Color.Hex(0x1B55C4));
    public static readonly Tone Gold = new(Palette.Gold, Color.Hex(0xFFE566), Color.Hex(0xD17C0A));
    public static readonly Tone Orange = new(Color.Hex(0xFF9A1F), Palette.Gold, Color.Hex(0xC2560A));
    public static readonly Tone Red = new(Palette.Red, Color.Hex(0xFF7D63), Color.Hex(0xAB2230));
    public static readonly Tone Advert = new(Palette.Advert, Color.Hex(0xC490FF), Color.Hex(0x6230C2));
    public static readonly Tone Grey = new(Color.Hex(0x97A1BA), Color.Hex(0xB9C1D4), Color.Hex(0x626C88));
    public static readonly Tone Navy = new(Palette.PanelTop, Color.Hex(0x3E8BF0), Palette.PanelBottom);
    public static readonly Tone Night = new(Palette.PanelBottom, Color.Hex(0x20409A), Palette.Ink);
    public static readonly Tone Dusk = new(Color.Hex(0x4A2350), Color.Hex(0xA8323E), Palette.Ink);
    public static readonly Tone Paper = new(Color.Hex(0xE9EFFE), Color.White, Color.Hex(0xA9B9E4));

    private static readonly AppLocal<Dictionary<(string, Tone, int), Sprite>> Painted = new(() => []);

    /// <summary>The shades that go with any colour.</summary>
    public static Tone Of(Color face) => new(face, face.Lighter(0.28f), Color.Lerp(face, Palette.Ink, 0.42f));

    public Tone Lighter(float amount) => new(Face.Lighter(amount), Light.Lighter(amount), Lip.Lighter(amount / 2));

    /// <summary>The picture <c>ui/NAME</c> in these shades; a button's face is sunk by some pixels.</summary>
    public Sprite Paint(string name, int sink = 0)
    {
        if (!Painted.Value.TryGetValue((name, this, sink), out var sprite))
        {
            sprite = Assets.Sprite($"ui/{name}").With(("face", Face), ("light", Light), ("lip", Lip), ("sink", sink));
            Painted.Value[(name, this, sink)] = sprite;
        }

        return sprite;
    }
}
