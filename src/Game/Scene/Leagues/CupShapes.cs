/*
 * Turns one part of a cup into a mesh, which CupMesh then colours, outlines and sets in place.
 * Build picks the maker by shape and rounds the points first for bowls and tubes. Bowls, blocks
 * and rings are outlines turned by Shapes.Lathe, and a gem is a block with eight facets. A plate
 * is laid facet by facet, and a star is a plate. A football joins lathed and tubed pieces.
 */
namespace Korvane.Game;

/// <summary>Makes the mesh of each shape that a cup's part can have, around the origin.</summary>
internal static class CupShapes
{
    private const int RoundSides = 32;
    private const int SidesPerFlute = 6;

    /// <summary>How far a flute leans the surface's normal sideways.</summary>
    private const float FluteSlope = 0.4f;

    /// <summary>
    /// The points should have passed CupPart.IsComplete, as Rounded fails on an empty list. A shape
    /// without a case here becomes a football.
    /// </summary>
    public static Mesh Build(CupPart part)
    {
        Vector2[] points = [.. part.Points.Select(point => new Vector2(point))];
        return part.Shape switch
        {
            CupShape.Bowl => Bowl(Rounded(points), part.Flutes),
            CupShape.Block => Block(points, part.Facets),
            CupShape.Tube => Tube(Rounded(points), part.Thickness),
            CupShape.Plate => Plate(points, part.Thickness),
            CupShape.Star => Star(part.Size, part.Thickness),
            CupShape.Ring => Ring(part.Size, part.Thickness),
            CupShape.Ball => Shapes.Sphere(part.Size, 24),
            CupShape.Gem => Gem(part.Size),
            _ => Football(part.Size),
        };
    }

    private static Mesh Bowl(Vector2[] outline, int flutes) =>
        Shapes.Lathe(outline, Math.Max(RoundSides, flutes * SidesPerFlute)).Map(vertex =>
        {
            // Only the normals lean, so the ribs are shading on a round bowl. Each is one sine
            // wave: 8 flutes get 48 sides, 5 keep the minimum of 32, and 0 leaves the normals as
            // they were.
            var sideways = Vector3.Cross(Vector3.UnitY, vertex.Normal);
            float lean = MathF.Sin(vertex.Uv.X * MathF.Tau * flutes) * FluteSlope;
            return vertex with { Normal = (vertex.Normal + sideways * lean).Normalized() };
        });

    private static Mesh Block(Vector2[] outline, int facets) => facets > 0
        ? Faceted(Shapes.Lathe(outline, facets))
        : Shapes.Lathe([.. outline.SelectMany(point => new[] { point, point })], RoundSides);

    private static Mesh Tube(Vector2[] path, float radius)
    {
        // Doubled points have done their work in Rounded and would now be segments without length.
        // Distinct also drops later repeats, so ending on the first point does not close a path.
        Vector3[] spine = [.. path.Distinct().Select(point => new Vector3(point, 0))];
        var end = Shapes.Sphere(radius, 10);
        return Shapes.Tube(spine, radius, 10)
            .Append(end, Matrix4x4.CreateTranslation(spine[0]))
            .Append(end, Matrix4x4.CreateTranslation(spine[^1]));
    }

    private static Mesh Plate(Vector2[] outline, float thickness)
    {
        var face = new Mesh();
        for (int i = 0; i < outline.Length; i++)
        {
            // A clockwise outline points this normal to -z, out of the plate; an anticlockwise one
            // would point it inwards. The remainder joins the last point to the first.
            AddFacet(face, new(0, 0, -thickness), new(outline[i], 0), new(outline[(i + 1) % outline.Length], 0));
        }

        return new Mesh().Append(face, Matrix4x4.Identity).Append(face, Matrix4x4.CreateScale(1, 1, -1));
    }

    /// <summary>
    /// Even corners are tips and odd ones notches: a radius of 10 gives five tips at 10 and notches
    /// at 4.8.
    /// </summary>
    private static Mesh Star(float radius, float thickness) =>
        Plate([.. Circle(10).Select((corner, i) => corner * radius * (i % 2 == 0 ? 1 : 0.48f))], thickness);

    private static Mesh Ring(float radius, float thickness)
    {
        // The minus mirrors the clockwise circle, so the ring's outer side runs upwards, like an
        // outline written bottom first.
        Vector2[] section = [.. Circle(10).Select(point => new Vector2(radius - point.X * thickness, point.Y * thickness))];
        return Shapes.Lathe([.. section, section[0]], RoundSides);
    }

    private static Mesh Gem(float radius) =>
        Block([new(0, -radius), new(radius, 0), new(radius * 0.6f, radius * 0.45f), new(0, radius * 0.45f)], 8);

    /// <summary>Stands on its tip, with a stripe near each end and laces in front and behind.</summary>
    private static Mesh Football(float halfLength)
    {
        // The ball has a half-length of 1 until the last line scales it, thicknesses included.
        // Beyond a height of -1 or 1 this would be NaN.
        static float Girth(float height) => 0.6f * MathF.Pow(1 - height * height, 0.8f);
        static Vector2 OnSkin(float height) => new(Girth(height), height);

        var lace = Tube([.. Steps(-0.36f, 0.36f, 6).Select(OnSkin)], 0.03f);
        foreach (float height in Steps(-0.27f, 0.27f, 3))
        {
            var stitch = Tube([new(-0.13f, 0), new(0.13f, 0)], 0.03f);
            lace.Append(stitch, Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(new(OnSkin(height), 0)));
        }

        var markings = new Mesh();
        foreach (int side in (int[])[-1, 1])
        {
            markings.Append(lace, Matrix4x4.CreateRotationY(side * MathF.PI / 2));
            // Girth(0.6) is about 0.42, so the stripe is centred at 0.40 and stands 0.03 proud of
            // the skin.
            markings.Append(Ring(Girth(0.6f) - 0.02f, 0.05f), Matrix4x4.CreateTranslation(0, side * 0.6f, 0));
        }

        var ball = Shapes.Lathe([.. Steps(-1, 1, 16).Select(OnSkin)], RoundSides)
            .Append(markings, Matrix4x4.Identity, Color.Clear);
        return new Mesh().Append(ball, Matrix4x4.CreateScale(halfLength));
    }

    private static Mesh Faceted(Mesh smooth)
    {
        var faceted = new Mesh();
        for (int i = 0; i < smooth.Indices.Length; i += 3)
        {
            AddFacet(faceted, Corner(i), Corner(i + 1), Corner(i + 2));
        }

        return faceted;

        Vector3 Corner(int index) => smooth.Vertices[smooth.Indices[index]].Position;
    }

    /// <summary>
    /// Facets share no vertices, so each keeps its own flat normal.
    /// </summary>
    private static void AddFacet(Mesh mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized();
        mesh.AddTriangle(Corner(a), Corner(b), Corner(c));

        int Corner(Vector3 position) => mesh.Add(new Vertex(position, normal, Vector2.Zero, Color.White));
    }

    /// <summary>Cuts the corners off a line, twice over. Its ends and its doubled points stay where they are.</summary>
    private static Vector2[] Rounded(Vector2[] line)
    {
        // Each segment yields its quarter points, so 3 points become 6, then 12. Between doubled
        // points both are the point itself, which keeps the corner.
        static Vector2[] Cut(Vector2[] line) =>
        [
            line[0],
            .. line.Zip(line.Skip(1), (a, b) => new[] { a + (b - a) / 4, b + (a - b) / 4 }).SelectMany(pair => pair),
            line[^1],
        ];

        return Cut(Cut(line));
    }

    /// <summary>Points on the unit circle, clockwise from the top.</summary>
    private static IEnumerable<Vector2> Circle(int count) =>
        Steps(0, MathF.Tau, count).Take(count).Select(angle => new Vector2(MathF.Sin(angle), MathF.Cos(angle)));

    /// <summary>
    /// Includes both ends: 3 steps give 4 values. Circle drops the last, which would repeat its
    /// first.
    /// </summary>
    private static IEnumerable<float> Steps(float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(step => from + (to - from) * step / steps);
}
