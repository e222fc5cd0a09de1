/*
 * Turns one graphic into triangles, appended to Mesh, which the caller clears beforehand. Add
 * stores the transform and paint that AddOutline later reads, then sends one patch or nine through
 * AddPatch. That trims a patch to a rectangle for a straight fill, or has AddSector cut it with
 * Cut for a clock-like one.
 */
namespace Korvane.Desktop;

/// <summary>Cuts a graphic into triangles: nine patches where it is sliced, each trimmed to what its fill leaves.</summary>
internal sealed class WidgetShape
{
    /// <summary>A rectangle has no more corners than this after two straight cuts.</summary>
    private const int MostCorners = 6;

    private Matrix4x4 _toWorld;
    private Vertex _paint;

    public Mesh Mesh { get; } = new();

    public void Add(in WidgetItem item, Graphic graphic)
    {
        float alpha = graphic.Alpha * item.Alpha;
        var ink = (graphic as Text)?.Style.Ink.ToVector().AsVector3() ?? default;
        _toWorld = graphic.Transform.LocalToWorld;
        // All four channels are scaled by the alpha, and the colour's own alpha is set to 1 first
        // so that it does not count twice. At an alpha of 0.5, a colour of (1, 0.5, 0) becomes
        // (0.5, 0.25, 0, 0.5).
        _paint = new Vertex(default, ink * alpha, default, graphic.Color.WithAlpha(1) * new Color(alpha, alpha, alpha, alpha));

        var (area, border) = (item.Area, item.Border);
        var image = graphic as Image;
        if (border == default)
        {
            AddPatch(area, item.Uv, area, image);
            return;
        }

        // Only an image with a sprite may come with a border; anything else would fail here.
        var sprite = image!.Sprite!;
        ReadOnlySpan<Vector2> places =
            [area.Min, area.Min + new Vector2(border.X, border.W), area.Max - new Vector2(border.Z, border.Y), area.Max];
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.W), new Vector2(sprite.Border.Z, sprite.Border.Y));
        // These lines are fractions of the sprite, whereas the places are in the graphic's own
        // space, so the middle can stretch apart from the edges. A sprite 100 wide with borders of
        // 20 and 30 is split at 0.2 and 0.7.
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int patch = 0; patch < 9; patch++)
        {
            // Patch 5, for example, is column 2 of row 1. Each patch gets the whole area too,
            // since the fill is measured across the image and not within a patch.
            AddPatch(Cell(places, patch % 3, patch / 3), Cell(uvs, patch % 3, patch / 3), area, image);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rects.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    /// <summary>Keeps the part of a convex outline that lies on the side of a line to which a normal points.</summary>
    private static Span<Vector2> Cut(ReadOnlySpan<Vector2> outline, Vector2 point, Vector2 normal, Span<Vector2> kept)
    {
        int count = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var (fromSide, toSide) = (Vector2.Dot(from - point, normal), Vector2.Dot(to - point, normal));
            if (fromSide >= 0)
            {
                kept[count++] = from;
            }

            // A corner exactly on the line has a side of 0 and is kept once, without a second
            // point here. For sides 3 and -1 the edge is cut at 3 / 4 of its length.
            if (fromSide * toSide < 0)
            {
                kept[count++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
            }
        }

        return kept[..count];
    }

    private void AddPatch(Rect patch, Rect uv, Rect whole, Image? image)
    {
        float amount = image?.FillAmount ?? 1;
        if (amount < 1 && image!.Fill is Fill.Clockwise or Fill.CounterClockwise)
        {
            float side = image.Fill == Fill.Clockwise ? 1 : -1;
            AddSector(patch, uv, whole, side, 0, MathF.Min(amount, 0.5f));
            // Two cuts can bound at most half a turn, so 0.75 becomes 0 to 0.5 and 0.5 to 0.75.
            // For 0.3 this second sector ends before it starts and adds nothing.
            AddSector(patch, uv, whole, side, 0.5f, amount);
            return;
        }

        var shown = patch.Intersect(image?.Fill switch
        {
            Fill.FromBottom => whole with { Height = whole.Height * amount },
            Fill.FromTop => whole with { Y = whole.YMax - whole.Height * amount, Height = whole.Height * amount },
            _ => whole with { Width = whole.Width * amount },
        });
        // Skipping empty patches, such as those of a border with a zero side, also keeps
        // AddOutline from dividing by a size of zero.
        if (!shown.IsEmpty())
        {
            AddOutline([shown.Min, new(shown.X, shown.YMax), shown.Max, new(shown.XMax, shown.Y)], patch, uv);
        }
    }

    /// <summary>Adds what lies between two positions of a clock's hand, in turns, at most half a turn apart.</summary>
    private void AddSector(Rect patch, Rect uv, Rect whole, float side, float from, float to)
    {
        if (to <= from || patch.IsEmpty())
        {
            return;
        }

        // The normal points the way the hand moves: to the right at 0 turns and down at 0.25, when
        // clockwise. Dividing by the size makes the hand at an eighth of a turn pass through the
        // corner, whatever the proportions.
        Vector2 Onwards(float turns) =>
            new Vector2(side * MathF.Cos(turns * MathF.Tau), -MathF.Sin(turns * MathF.Tau)) / whole.Size;

        ReadOnlySpan<Vector2> corners = [patch.Min, new(patch.X, patch.YMax), patch.Max, new(patch.XMax, patch.Y)];
        var afterStart = Cut(corners, whole.Center, Onwards(from), stackalloc Vector2[MostCorners]);
        AddOutline(Cut(afterStart, whole.Center, -Onwards(to), stackalloc Vector2[MostCorners]), patch, uv);
    }

    private void AddOutline(ReadOnlySpan<Vector2> outline, Rect patch, Rect uv)
    {
        int first = Mesh.Vertices.Length;
        for (int i = 0; i < outline.Length; i++)
        {
            // The picture position is measured in the untrimmed patch, so trimming cuts the
            // picture and does not squeeze it.
            Mesh.Add(_paint with
            {
                Position = Vector3.Transform(new Vector3(outline[i], 0), _toWorld),
                Uv = uv.Min + (outline[i] - patch.Min) / patch.Size * uv.Size,
            });
            // The triangles fan out from the first corner, which works because the outline is
            // convex: five corners give three triangles, and fewer than three give none.
            if (i >= 2)
            {
                Mesh.AddTriangle(first, first + i - 1, first + i);
            }
        }
    }
}
