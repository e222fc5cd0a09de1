/*
 * Paints a portrait as a PNG from nothing but a name. The name's hash becomes a queue of bytes,
 * and each choice of colour, hair or trimming takes the next one, so the same name gives the same
 * picture. Paint first makes the main choices, then lays shapes on the canvas from back to front,
 * each covering what lies below. Adding, removing or reordering a choice shifts the later ones and
 * changes existing portraits.
 */
using System.Numerics;
using static Korvane.Backend.Shape;

namespace Korvane.Backend;

/// <summary>Draws a cheerful fan in a jersey. The name chooses the colours, the hair and the trimmings.</summary>
internal sealed class Avatar
{
    private const int Ink = 0x0E1B3D;
    private const int White = 0xF6F8FF;
    private const int Blush = 0xF0453A;
    private const float OutlineWidth = 2.2f;

    private static readonly int[] Brights = [0x35C759, 0xFFC629, 0xF0453A, 0x2FA8F5, 0xFF8A2B, 0x9B5CFF, 0x1FC9C0, 0xFF6FAE];
    private static readonly int[] Skins = [0xFFDDBF, 0xF5C396, 0xDDA06B, 0xB97A4A, 0x92603A];
    private static readonly int[] Hairs = [0x2E2633, 0x54331E, 0x7D4522, 0xE9B23C, 0xC9531F, 0xC9CFDD];
    private static readonly Shape Head = Box(64, 62, 28, 31, 25);

    private readonly Canvas _canvas = new();
    /// <summary>
    /// The hash has 32 bytes and a portrait takes eight: five in Paint before painting, two in
    /// PaintFace and one for the cap. Dequeue throws if they run out.
    /// </summary>
    private readonly Queue<byte> _choices;

    private Avatar(string name) => _choices = new Queue<byte>(Secrets.Hash(name));

    public static byte[] Draw(string name) => new Avatar(name).Paint();

    private byte[] Paint()
    {
        var backdrop = Choose(Brights);
        // Leaves out the backdrop's colour, so that the jersey stands out from it.
        var jersey = Choose([.. Brights.Where(colour => colour != backdrop)]);
        var skin = Choose(Skins);
        var hair = Choose(Hairs);
        var (behind, fringe) = Choose(HairStyles());

        PaintBackdrop(backdrop);
        // The back hair goes first, so that shoulders, ears and head cover its middle and only the
        // rim shows.
        Outlined(behind, hair);
        PaintShoulders(jersey, skin);
        Outlined(Circle(35, 66, 6).Mirrored(), skin);
        Outlined(Head, skin);
        // Takes a box moved 4 left and 5 up away from the head, which leaves a thin shade along
        // the right and lower side.
        _canvas.Fill(Head - Box(60, 57, 28, 32, 25), Ink, 0.1f);
        PaintFace();
        if (OneIn(4))
        {
            // The cap hides the top of the hair, so only the fringe from 44 down is kept. The cap
            // reaches to 48, and the overlap leaves no gap.
            PaintHair(behind, fringe & Below(44), hair);
            PaintCap(jersey);
        }
        else
        {
            PaintHair(behind, fringe, hair);
        }

        return _canvas.ToPng();
    }

    private static (Shape Behind, Shape Fringe)[] HairStyles()
    {
        var crown = Box(64, 56, 30, 31, 28) & Above(60);
        var cropped = crown - Box(64, 72, 24, 29, 12);
        var swept = (crown - Circle(56, 72, 27) - Circle(76, 56, 15)) + Box(58, 34, 24, 12, 12);
        var parted = crown - (Circle(76, 66, 30) & Circle(52, 66, 30)) - Box(64, 72, 25, 22, 12);
        var curls = (Circle(40, 46, 9) + Circle(45, 34, 10) + Circle(57, 30, 11) + Circle(64, 37, 8)).Mirrored();
        // Where the back shape is the head itself, no hair shows behind, since the skin is painted
        // over that same shape.
        return
        [
            (Head, cropped),
            (Head, swept),
            (Head, curls),
            (Circle(64, 50, 39), cropped),
            (Box(64, 66, 36, 42, 30), parted),
            (Circle(35, 32, 13).Mirrored(), parted),
        ];
    }

    private void PaintBackdrop(int colour)
    {
        const int rayCount = 12;
        var rays = new Shape(at =>
        {
            var from = at - new Vector2(64, 70);
            // The sine changes sign 24 times in a full turn, which gives 12 rays where it is
            // negative. Scaling by radius over ray count makes the value near an edge about the
            // true distance in pixels, so the edges stay equally smooth from centre to rim.
            return MathF.Sin(MathF.Atan2(from.Y, from.X) * rayCount) * from.Length() / rayCount;
        });
        // Pixel centres start at 0.5, so this fills the whole picture.
        _canvas.Fill(Below(-1), colour);
        _canvas.Fill(rays, White, 0.18f);
        _canvas.Fill(Circle(64, 66, 52), White, 0.2f);
    }

    private void PaintShoulders(int jersey, int skin)
    {
        var shoulders = Box(64, 134, 47, 35, 28);
        var neck = Box(64, 94, 11, 16, 11);
        Outlined(shoulders, jersey);
        // The grown neck leaves a white collar once the neck itself is painted over it; the
        // intersection keeps collar and stripes on the jersey.
        _canvas.Fill(shoulders & (Box(34, 116, 3, 20, 0).Mirrored() + neck.Grown(7)), White);
        Outlined(neck, skin);
        // The head is painted later, so only the part of this shadow under the chin stays visible.
        _canvas.Fill(neck & Head.Grown(7), Ink, 0.2f);
    }

    private void PaintFace()
    {
        var mouth = Circle(64, 76, 10) & Below(77);
        _canvas.Fill(Circle(45, 75, 5).Mirrored(), Blush, 0.22f);
        _canvas.Fill(Box(53, 63, 3.4f, 4.8f, 3.4f).Mirrored(), Ink);
        _canvas.Fill(Circle(52, 61, 1.3f) + Circle(74, 61, 1.3f), White);
        _canvas.Fill(Box(64, 71, 3, 1.6f, 1.6f), Ink, 0.25f);
        if (OneIn(3))
        {
            // The lower part of a ring makes a closed smile; the other case is an open mouth with
            // a strip of teeth.
            _canvas.Fill(Circle(64, 72, 11).Edge(2.6f) & Below(78), Ink);
        }
        else
        {
            _canvas.Fill(mouth, Ink);
            _canvas.Fill(mouth.Grown(-1.2f) & Above(81), White);
        }

        if (OneIn(4))
        {
            var lenses = Box(52, 63, 9, 8, 6).Mirrored();
            _canvas.Fill(lenses.Edge(2.2f) + Box(64, 62, 3, 1, 0), Ink);
        }
    }

    private void PaintHair(Shape behind, Shape fringe, int colour)
    {
        Outlined(fringe, colour);

        // Covers the outline where the fringe meets the rest of the hair.
        _canvas.Fill((behind & Above(57)) - Head.Grown(-1) - (Head.Grown(OutlineWidth) - fringe), colour);
        _canvas.Fill(fringe.Grown(-3) & Circle(64, 58, 27).Edge(3) & Circle(50, 34, 10), White, 0.3f);
    }

    private void PaintCap(int colour)
    {
        Outlined(Circle(64, 52, 30) & Above(48), colour);
        _canvas.Fill(Box(64, 34, 7, 4.5f, 4.5f), White);
        Outlined(Box(70, 47, 36, 3.5f, 3.5f), colour);
    }

    private void Outlined(Shape shape, int colour)
    {
        // The larger ink shape must come first: the colour then covers all but a rim 2.2 wide.
        _canvas.Fill(shape.Grown(OutlineWidth), Ink);
        _canvas.Fill(shape, colour);
    }

    /// <summary>
    /// The remainder picks the option: byte 200 with 7 colours gives 200 % 7 = 4, the fifth one.
    /// </summary>
    private T Choose<T>(T[] options) => options[_choices.Dequeue() % options.Length];

    private bool OneIn(int count) => _choices.Dequeue() % count == 0;
}
