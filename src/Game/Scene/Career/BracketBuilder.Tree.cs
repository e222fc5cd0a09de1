/*
 * Lays out the bracket's four rows and connects them. BuildTree makes each row through a small
 * factory, Tile, Shield or Wreath, and all three rely on Slot for the parts that every place in
 * the tree has. It then gives each slot below the champion a dark track and a winner's line, whose
 * splines have no points yet. Positions are relative to the parent and y grows upwards, so the
 * rows climb from the quarter-finals to the champion.
 */
namespace Korvane.Game;

// The slots, and the lines between them.
public static partial class BracketBuilder
{
    /// <summary>Pixels from the middle of one first-round pairing to the next.</summary>
    private const float PairingPitch = 250;

    /// <summary>
    /// SlotTone paints a slot's ordinary ground and PlayerTone the highlight laid over it, from the
    /// same art.
    /// </summary>
    private static readonly Tone SlotTone = new(Palette.PanelTop, Color.Hex(0x7DB8FF), Palette.PanelBottom);
    private static readonly Tone PlayerTone = new(Palette.Gold, Tone.Gold.Light, Color.Hex(0xC2620A));

    private static EliminationLineItem[] BuildTree(CanvasGroup root, Material winnersLine)
    {
        // Both layers are made before the rows, so the lines come before the slots among the
        // root's children, and the tracks before the winners' lines.
        var (tracks, lines) = (root.Box("Tracks"), root.Box("Lines"));
        var track = Kit.Flat(Palette.Ink);
        // Each row stands centred above its feeders. In the first, i / 2 is a whole-number
        // division, so slots 0 and 1 share x = -375 and slots 6 and 7 share 375, while side is -1
        // for even and 1 for odd. The semi-finals stand at -375, -125, 125 and 375, and the
        // finalists at -250 and 250, midway between their semi-finals.
        EliminationLineItem[] rows =
        [
            Row("Quarter-finals", -392, 8, (row, i) => Tile(row, (i / 2 - 1.5f) * PairingPitch, side: i % 2 * 2 - 1)),
            Row("Semi-finals", -64, 4, (row, i) => Shield(row, (i - 1.5f) * PairingPitch, 168, "Semi-final")),
            Row("Final", 226, 2, (row, i) => Shield(row, (i - 0.5f) * 2 * PairingPitch, 196, "Final")),
            Row("Champion", 548, 1, (row, _) => Wreath(row)),
        ];
        // The champion's row is left out, as nothing follows it; the other 8 + 4 + 2 slots get a
        // pair of lines each.
        foreach (var slot in rows[..^1].SelectMany(row => row.eliminationItems))
        {
            slot.pathGenereatorBack = Line(tracks, track, 20);
            // The winners' lines share one material, so a change of its colour shows on all of
            // them at once.
            slot.pathGenereatorFront = Line(lines, winnersLine, 11);
        }

        // The finalists' shields are 196 wide at x = -250 and 250, which leaves 304 pixels between
        // them for this.
        rows[2].Headline("VS", 96, 200).Tinted(Palette.Gold).Tilted(6);
        return rows;

        EliminationLineItem Row(string name, float y, int count, Func<RectTransform, int, EliminationItem> slot)
        {
            var row = root.Box(name).At(0, y);
            // This query is lazy; the spread on the next line runs it once, and that is when the
            // slots are made, in order. Running it again would build a second set.
            var slots = Enumerable.Range(0, count).Select(i => slot(row, i));
            return row.Add(new EliminationLineItem { eliminationItems = [.. slots] });
        }
    }

    /// <summary>Half of a pairing. The two halves interlock, so each name has the whole width: one above, one below.</summary>
    private static EliminationItem Tile(RectTransform row, float pairingX, int side)
    {
        // Half a slot's width. For a pairing at -375 the slots are centred on -431 and -319 and
        // meet at -375.
        const float Offset = 56;
        var slot = row.Box("Slot", 2 * Offset, 216).At(pairingX + side * Offset, 0);
        var item = Slot(slot, "tile", new Vector2(230, 249), logoSize: 102, nameSize: 33, nameWidth: 200);
        foreach (var ground in (Image[])[item.background, item.backgroundHighlight, item.backgroundBorderHighlight])
        {
            // Undoes the slot's offset, so both halves' art is centred on the pairing, and turns
            // the right half upside down to interlock with the left.
            ground.At(-side * Offset, 0).Tilted(side > 0 ? 180 : 0);
        }

        // The name also returns to the pairing's middle: the left half's goes to y = 94, the right
        // half's to -92.
        item.teamName.At(-side * Offset, 1 - side * 93);
        return item;
    }

    private static EliminationItem Shield(RectTransform row, float x, float size, string round)
    {
        var slot = row.Box("Slot", size, size - 30).At(x, 0);
        // Made before Slot adds the name, so that the name comes after its plate. With size 168
        // the plate lies at y = -96.
        var plate = slot.Plate(236, 54, Tone.Night).At(0, -size / 2 - 12);
        var item = Slot(slot, "slot", new Vector2(size, size * 1.05f), size * 0.82f, nameSize: 33, nameWidth: 204);
        item.teamName.At(0, plate.Rect.AnchoredPosition.Y + 1);
        CaptionWhileEmpty(plate, item, round);
        return item;
    }

    /// <summary>
    /// Pairs the slot's name, which starts as an empty text, with a hint on the plate. The hint's
    /// width leaves 16 pixels on each side: 236 gives 204, the same as a shield's name.
    /// </summary>
    private static void CaptionWhileEmpty(Image plate, EliminationItem item, string caption)
    {
        var hint = plate.Heading(caption, 32, plate.Rect.Size.X - 32).Tinted(Palette.Mist).At(0, 1);
        plate.Rect.Add(new Placeholder { Label = item.teamName, Hint = hint });
    }

    private static EliminationItem Wreath(RectTransform row)
    {
        var slot = row.Box("Slot", 200, 170);
        var ground = slot.Picture(CareerArt.Wreath(Tone.Grey.Lighter(0.35f), Palette.PanelBottom), 340, 340);
        var highlight = slot.Picture(null, 340, 340);
        var plate = slot.Plate(270, 58, Tone.Night).At(0, -117);
        // The wreath replaces the usual grounds, so those get no size, but they still exist and
        // the item's fields are filled. The lines below then override the defaults that Slot has
        // set.
        var item = Slot(slot, "slot", Vector2.Zero, logoSize: 172, nameSize: 36, nameWidth: 230);
        (item.specialBackground, item.specialBackgroundHighlight) = (ground, highlight);
        (item.defaultTeamLogo, item._defaultTeamLogoColor) = (Kit.IconSprite("trophy"), Color.White);
        item.teamName.At(0, -116);
        CaptionWhileEmpty(plate, item, "Champion");
        return item;
    }

    private static EliminationItem Slot(
        RectTransform slot, string art, Vector2 size, float logoSize, float nameSize, float nameWidth)
    {
        var ground = slot.Picture(CareerArt.Painted(art, SlotTone), size.X, size.Y);
        var highlight = slot.Picture(CareerArt.Painted(art, PlayerTone), size.X, size.Y);
        var border = slot.Picture(Assets.Sprite($"career/{art}-border"), size.X, size.Y);
        // Logo and cross share this box, so they move together; the cross is made last and is 5%
        // longer than the logo.
        var crest = slot.Box("Crest").At(0, 2);
        var logo = crest.Picture(null, logoSize, logoSize);
        var (cross1, cross2) = crest.Cross(logoSize * 1.05f);
        return slot.Add(new EliminationItem
        {
            background = ground,
            backgroundHighlight = highlight,
            backgroundBorderHighlight = border,
            teamLogo = logo,
            looseLogo = new Template("Logo copy", parent => parent!.Picture(null, logoSize, logoSize).SceneObject),
            cross1 = cross1,
            cross2 = cross2,
            teamName = slot.Headline("", nameSize, nameWidth),
            defaultTeamLogo = Assets.Sprite("career/open-slot"),
            _defaultTeamLogoColor = Palette.Mist.WithAlpha(0.6f),
            _disabledColor = Color.Hex(0x9AA5C8),
        });
    }

    private static SplineRenderer Line(RectTransform layer, Material material, float width)
    {
        var line = new SceneObject("Line", layer);
        return line.Add(new SplineRenderer
        {
            Spline = line.Add(new Spline { CornerRadius = 22 }),
            Width = width,
            Facing = RibbonFacing.Screen,
            Material = material,
        });
    }
}
