/*
 * Lays the ground as level faces in a few meshes: the field between the goal lines, the surround
 * with both end zones, and the painted numbers, emblem and lettering. Build makes them all and
 * returns the renderer of the green field, which StadiumLook passes on in StadiumParts. The field
 * and the surround share one material, which is told the field's measures, so the mesh and those
 * measures have to agree. The paint lies just above in see-through materials of its own.
 */
namespace Korvane.Game;

/// <summary>The ground. Its colours lie in patches of the mesh, whose seams the shader hides under the white lines.</summary>
internal static class Turf
{
    /// <summary>World units in five yards.</summary>
    private const float Stripe = (FieldLayout.FarGoalLine - FieldLayout.OwnGoalLine) / Stripes;

    /// <summary>
    /// A stripe is five yards, so 20 of them fill the hundred between the goal lines. Numbers
    /// counts two stripes to every ten yards and depends on this.
    /// </summary>
    private const int Stripes = 20;
    /// <summary>
    /// All lanes of a stripe have the same grass. They are there for the vertices between the
    /// sidelines, which the gradient in GreenField needs: with one lane, every vertex would lie on
    /// a sideline and get the same deep tint.
    /// </summary>
    private const int Lanes = 7;
    private const float OwnEndLine = FieldLayout.OwnGoalLine - FieldLayout.EndZoneDepth;
    private const float FarEndLine = FieldLayout.FarGoalLine + FieldLayout.EndZoneDepth;
    /// <summary>
    /// Lifts the paint off the turf at height 0, so that the two don't flicker, and keeps it below
    /// the marks that GroundMark draws at 0.03.
    /// </summary>
    private const float PaintHeight = 0.012f;

    private static readonly Color[] Grass = [Color.Hex(0x50BC4B), Color.Hex(0x40A540)];
    private static readonly Color Shade = new(0.62f, 0.7f, 0.8f);

    /// <summary>Builds all of the ground and returns the part between the goal lines.</summary>
    public static MeshRenderer Build(Transform root, StadiumStyle style)
    {
        // In order: half the field's width, the z of its middle, half the length between the goal
        // lines, and the depth of an end zone.
        var measures = new Vector4(style.Sideline, FieldLayout.Midfield, Stripe * Stripes / 2, FieldLayout.EndZoneDepth);
        var material = new Material("turf") { Order = FieldMaterials.GroundOrder }.SetVector("_Field", measures);
        var emblem = Decal(new Mesh(), FieldLayout.Midfield, new Vector2(2 + style.Sideline * 0.42f));
        root.Show("Surround", Surround(style), material);
        Paint(root, "Numbers", Assets.Sprite("stadium/yard-numbers"), Numbers(style));
        Paint(root, "Emblem", Assets.Sprite("stadium/emblem"), emblem);
        Paint(root, "Lettering", style.Paint("end-zone"), Lettering(style));
        return root.Show("GreenField", GreenField(style), material);
    }

    private static Mesh GreenField(StadiumStyle style)
    {
        var mesh = new Mesh();
        var size = new Vector2(style.Sideline * 2 / Lanes, Stripe);
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            for (int lane = 0; lane < Lanes; lane++)
            {
                // The rectangle's y stands for the world's z here and in Surround; Patch makes the
                // change.
                var corner = new Vector2(-style.Sideline, FieldLayout.OwnGoalLine) + size * new Vector2(lane, stripe);
                Patch(mesh, new Rect(corner, size), Grass[stripe % 2]);
            }
        }

        // Sunlit and a little yellow down the middle, deeper towards the stands.
        return mesh.Map(vertex => vertex with
        {
            Color = vertex.Color * Color.Lerp(
                new Color(1.13f, 1.04f, 0.96f), new Color(0.8f, 0.89f, 0.98f), MathF.Pow(vertex.Position.X / style.Sideline, 2)),
        });
    }

    private static Mesh Surround(StadiumStyle style)
    {
        var mesh = new Mesh();
        float[] xs = [-style.Wall, -style.Sideline, style.Sideline, style.Wall];
        float[] zs =
            [FieldLayout.OwnWall, OwnEndLine, FieldLayout.OwnGoalLine, FieldLayout.FarGoalLine, FarEndLine, FieldLayout.FarWall];
        for (int row = 0; row < zs.Length - 1; row++)
        {
            for (int column = 0; column < xs.Length - 1; column++)
            {
                // Column 1 lies between the sidelines. Rows 1 and 3 of it are the end zones, and
                // row 2 is left out because GreenField fills it.
                bool isEndZone = (column, row) is (1, 1 or 3);
                if ((column, row) != (1, 2))
                {
                    var area = new Rect(xs[column], zs[row], xs[column + 1] - xs[column], zs[row + 1] - zs[row]);
                    Patch(mesh, area, isEndZone ? Color.Lerp(style.Home, Palette.Ink, 0.25f) : style.Apron);
                }
            }
        }

        // Patches have vertices only at their corners, so darkening those on the walls makes a
        // shadow that fades out towards the next line of the grid.
        bool IsAtWall(Vector3 point) =>
            MathF.Abs(point.X) > style.Wall - 0.1f || point.Z < zs[0] + 0.1f || point.Z > zs[^1] - 0.1f;
        return mesh.Map(vertex => IsAtWall(vertex.Position) ? vertex with { Color = vertex.Color * Shade } : vertex);
    }

    private static void Patch(Mesh mesh, Rect area, Color color) =>
        mesh.AddLevelFace(new Vector3(area.Center.X, 0, area.Center.Y), area.Size, Rect.Unit, color);

    /// <summary>Every ten yards, astride its line, to be read from the nearer sideline.</summary>
    private static Mesh Numbers(StadiumStyle style)
    {
        var mesh = new Mesh();
        for (int tens = 1; tens < 10; tens++)
        {
            float z = FieldLayout.OwnGoalLine + tens * Stripe * 2;
            foreach (int side in (int[])[-1, 1])
            {
                var centre = new Vector3(side * (style.Sideline * 0.8f - 1.1f), PaintHeight, z);
                // The count climbs to midfield and falls again: tens of 1 to 9 pick cells 0, 1, 2,
                // 3, 4, 3, 2, 1, 0 of the five in the picture.
                var picture = Modelling.Cell(Math.Min(tens, 10 - tens) - 1, 5, 1);
                // The quarter turn lays the number's width of 3.4 along the field and its height
                // of 2.8 across it. The sign of side makes the two rows face opposite ways.
                mesh.AddLevelFace(centre, new Vector2(3.4f, 2.8f), picture, Color.White.WithAlpha(0.62f), -90 * side);
            }
        }

        return mesh;
    }

    private static Mesh Lettering(StadiumStyle style)
    {
        // Covers 93% of the field's width and 94% of the end zone's depth, which leaves a margin
        // inside the lines.
        var size = new Vector2(style.Sideline * 1.86f, FieldLayout.EndZoneDepth * 0.94f);
        var mesh = Decal(new Mesh(), (OwnEndLine + FieldLayout.OwnGoalLine) / 2, size);
        return Decal(mesh, (FarEndLine + FieldLayout.FarGoalLine) / 2, size);
    }

    private static Mesh Decal(Mesh mesh, float z, Vector2 size) =>
        mesh.AddLevelFace(new Vector3(0, PaintHeight, z), size, Rect.Unit, Color.White.WithAlpha(0.88f));

    private static void Paint(Transform root, string name, Sprite sprite, Mesh mesh) =>
        root.Show(name, mesh, FieldMaterials.Picture("turf-paint", sprite, Blend.Transparent, FieldMaterials.PaintOrder));
}
