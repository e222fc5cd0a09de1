namespace Korvane.Game;

/// <summary>A bank of seats. It starts at an offset behind the wall and a height, and climbs by a rise for each row.</summary>
internal sealed record Tier(float Offset, float Height, int Rows, float Rise)
{
    /// <summary>The depth of a row.</summary>
    public const float Tread = 1.15f;

    /// <summary>The offset and height of the back of the last row.</summary>
    public Vector2 Top => new(Offset + Rows * Tread, Height + Rows * Rise);

    /// <summary>The offset and height of the foot of a row's riser.</summary>
    public Vector2 Foot(int row) => new(Offset + row * Tread, Height + row * Rise);
}

/// <summary>The measures and colours that set one stadium apart from the other.</summary>
internal sealed record StadiumStyle
{
    /// <summary>The wide stadium: a modern bowl of two tiers, in blue and gold.</summary>
    public static readonly StadiumStyle Arena = new()
    {
        Sideline = FieldLayout.Sideline(narrow: false),
        Wall = FieldLayout.SideWall(narrow: false),
        Tiers = [new Tier(1.1f, 1.3f, 8, 0.74f), new Tier(10.3f, 9.9f, 6, 0.98f)],
        Home = Color.Hex(0x2457D6),
        Trim = Palette.Gold,
        Padding = Color.Hex(0x1B3C9C),
        Masonry = Color.Hex(0xD9E1F2),
        Apron = Color.Hex(0x2F9140),
        Seats = [Color.Hex(0x2F6FE8), Color.Hex(0x2450B8)],
        Word = "KORVANE",
        Screen = new Rect(-10, 11.4f, 20, 10),
    };

    /// <summary>The narrow stadium: an old ground of brick and painted benches among trees, in red and cream.</summary>
    public static readonly StadiumStyle Park = new()
    {
        Sideline = FieldLayout.Sideline(narrow: true),
        Wall = FieldLayout.SideWall(narrow: true),
        Tiers = [new Tier(1.1f, 1.3f, 13, 0.55f)],
        Home = Color.Hex(0xE8402F),
        Trim = Color.Hex(0xFFE7A8),
        Padding = Color.Hex(0x17694A),
        Masonry = Color.Hex(0xFFEFCF),
        Apron = Color.Hex(0xE88A52),
        Seats = [Color.Hex(0x2FB58A), Color.Hex(0x249E78)],
        Word = "ZELMORA",
    };

    /// <summary>How far the sidelines lie from the middle.</summary>
    public required float Sideline { get; init; }

    /// <summary>How far the side walls stand from the middle.</summary>
    public required float Wall { get; init; }

    public required IReadOnlyList<Tier> Tiers { get; init; }

    /// <summary>The colour of the end zones and of many shirts in the crowd.</summary>
    public required Color Home { get; init; }

    public required Color Trim { get; init; }
    public required Color Padding { get; init; }
    public required Color Masonry { get; init; }

    /// <summary>The ground between the field and the walls.</summary>
    public required Color Apron { get; init; }

    public required IReadOnlyList<Color> Seats { get; init; }

    /// <summary>What is written in the end zones.</summary>
    public required string Word { get; init; }

    /// <summary>The part of the far stand, in x and y, that a screen covers.</summary>
    public Rect Screen { get; init; }

    public Sprite Paint(string name) => Assets.Sprite($"stadium/{name}").With(("trim", Trim), ("word", Word));
}
