/*
 * Makes the goal post an object of its own, with a glossy material and a shadow, while the pylons
 * go into the shared StadiumSet as plain boxes. Build is the entry; GoalPost shapes the post in
 * local space, with the crossbar above the origin, and takes its curves from Bend. GoalPost also
 * hands two ribbons to the set's cloth. StadiumLook calls Build before set.Finish, which turns the
 * gathered meshes into objects.
 */
namespace Korvane.Game;

/// <summary>The goal post and the pylons.</summary>
internal static class FieldFurniture
{
    /// <summary>How far behind the crossbar the post's foot stands.</summary>
    private const float Setback = 1.9f;

    /// <summary>Brighter than any paint, so that the post glows against the stand.</summary>
    private static readonly Color PostColor = new(1.16f, 0.94f, 0.12f);

    private static readonly Color PylonColor = new(1.2f, 0.55f, 0.1f);

    public static void Build(StadiumSet set, StadiumStyle style)
    {
        var post = set.Root.Show("GoalPost", GoalPost(set, style), FieldMaterials.Glossy(0.5f));
        post.Transform.LocalPosition = new Vector3(0, 0, FieldLayout.GoalPost);
        post.CastsShadow = true;

        const float Depth = FieldLayout.EndZoneDepth;
        float[] lines =
            [FieldLayout.OwnGoalLine - Depth, FieldLayout.OwnGoalLine, FieldLayout.FarGoalLine, FieldLayout.FarGoalLine + Depth];
        foreach (float z in lines)
        {
            // Centred at half its height, the pylon stands on the ground. Its inner face lies 0.2
            // - 0.36 / 2 = 0.02 outside the sideline.
            set.Box(new Vector3(-style.Sideline - 0.2f, 0.5f, z), new Vector3(0.36f, 1, 0.36f), PylonColor);
            set.Box(new Vector3(style.Sideline + 0.2f, 0.5f, z), new Vector3(0.36f, 1, 0.36f), PylonColor);
        }
    }

    private static Mesh GoalPost(StadiumSet set, StadiumStyle style)
    {
        const float Bar = FieldLayout.CrossbarHeight;
        var post = new Mesh();
        void Add(Mesh part, Vector3 position, Color color) => post.Append(part, Matrix4x4.CreateTranslation(position), color);

        // The curve runs from (0, Bar - 1.4, 1.9), straight above the foot, to (0, Bar, 0.5),
        // level with the bar, so the tube's straight ends join it without a kink.
        var neck = Bend(new Vector3(0, Bar - 1.4f, Setback - 1.4f), Vector3.UnitZ * 1.4f, Vector3.UnitY * 1.4f);
        Add(Shapes.Tube([new(0, 0, Setback), .. neck, new(0, Bar, 0)], 0.23f, 10), default, PostColor);
        foreach (int side in (int[])[-1, 1])
        {
            var tip = new Vector3(side * FieldLayout.UprightOffset, FieldLayout.UprightHeight, 0);
            var elbow = Bend(new Vector3(tip.X - side * 0.5f, Bar + 0.5f, 0), Vector3.UnitY * -0.5f, Vector3.UnitX * side * 0.5f);
            Add(Shapes.Tube([new(0, Bar, 0), .. elbow, tip], 0.21f, 10), default, PostColor);
            Add(Shapes.Sphere(0.26f, 8), tip, PostColor);
            var ribbon = Shapes.Surface(4, 1, uv => new Vector3(uv.X * 1.3f, uv.Y * 0.26f - 0.5f - uv.X * uv.X * 0.4f, 0));
            // Freedom to wave grows from 0 at the upright to 0.5 at the loose end, which keeps the
            // ribbon tied on.
            ribbon.Map(vertex => vertex with { Extra = new Vector4(vertex.Uv.X / 2) });
            // The post's mesh is local, but cloth is placed in the set's space, so the post's own
            // z has to be put in here.
            set.Cloth(ribbon, tip with { Z = FieldLayout.GoalPost }, Palette.Red);
        }

        var foot = new Vector3(0, 0, Setback);
        var pad = Shapes.Lathe([new(0.5f, 0), new(0.62f, 0.15f), new(0.62f, 2.1f), new(0.5f, 2.35f), new(0.2f, 2.4f)], 14);
        Add(pad, foot, style.Home);
        // The band's radius is 0.015 more than the pad's, so the two surfaces don't coincide.
        Add(Shapes.Lathe([new(0.635f, 1.45f), new(0.635f, 1.8f)], 14), foot, Color.White);
        return post;
    }

    /// <summary>A quarter circle round a centre, from one radius to another.</summary>
    private static IEnumerable<Vector3> Bend(Vector3 centre, Vector3 from, Vector3 to) =>
        Enumerable.Range(0, 6).Select(i => centre + from * MathF.Cos(i * MathF.PI / 10) + to * MathF.Sin(i * MathF.PI / 10));
}
