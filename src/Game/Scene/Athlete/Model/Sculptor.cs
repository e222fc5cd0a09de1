namespace Korvane.Game;

/// <summary>A level cross-section of an upright shape: its height, half width, half depth and forward shift.</summary>
/// <param name="Paint">The paint from this ring upwards; none goes on with the one below.</param>
internal readonly record struct Ring(double Y, double Width, double Depth, double Forward = 0, Paint? Paint = null)
{
    /// <summary>Darkens a ring that lies in a fold or under an overhang.</summary>
    public double Shade { get; init; }
}

/// <summary>The two bones that move a point, and the second one's share.</summary>
internal readonly record struct Binding(int First, int Second, float Share)
{
    public static Func<Vector3, Binding> To(int bone) => _ => new Binding(bone, bone, 0);

    /// <summary>Binds to a chain of bones, listed from the bottom up, blending over a distance on each side of a joint.</summary>
    public static Func<Vector3, Binding> Along(float blend, params int[] bones) => point =>
    {
        int link = 0;
        while (link < bones.Length - 2 && point.Y > (JointHeight(link) + JointHeight(link + 1)) / 2)
        {
            link++;
        }

        float share = Maths.InverseLerp(-blend, blend, point.Y - JointHeight(link));
        return new Binding(bones[link], bones[link + 1], Ease.InOutSine.At(share));

        float JointHeight(int index) => AthleteRig.Joint(Math.Max(bones[index], bones[index + 1])).Y;
    };
}

/// <summary>Models the right half of the athlete; the left half is its mirror image.</summary>
/// <param name="detail">1 for a figure seen from afar, 2 for a close-up.</param>
/// <param name="isFine">Also models the small features, such as the nose, fingers and laces.</param>
internal sealed class Sculptor(int detail, bool isFine)
{
    /// <summary>Units; what reaches higher outlines a portrait, so a fine figure has it smooth at any detail.</summary>
    private const float ShoulderHeight = 1.9f;

    private readonly Mesh _half = new();

    public int Detail => detail;
    public bool IsFine => isFine;

    /// <summary>A smooth upright shape through rings, listed from the bottom up. At x = 0 only its right half is made.</summary>
    /// <param name="squareness">2 gives ellipses; more gives rounded boxes.</param>
    public void Loft(float x, int sides, float squareness, Func<Vector3, Binding> bind, params Ring[] rings)
    {
        Curve Through(Func<Ring, double> measure) => new([.. rings.Select((ring, i) => ((float)i, (float)measure(ring)))]);
        var (y, width, depth) = (Through(ring => ring.Y), Through(ring => ring.Width), Through(ring => ring.Depth));
        var (forward, shade) = (Through(ring => ring.Forward), Through(ring => ring.Shade));

        int[] seams = [.. Enumerable.Range(0, rings.Length).Where(i => rings[i].Paint is not null), rings.Length - 1];
        foreach (var (first, last) in seams.Zip(seams.Skip(1)))
        {
            int rowsPerRing = IsFine && rings[last].Y > ShoulderHeight ? 2 : detail;
            int rows = last - first > 1 ? (last - first) * rowsPerRing : 1;
            var band = Shapes.Surface(sides * detail, rows, uv =>
            {
                float at = float.Lerp(first, last, uv.Y);
                var around = Outline(uv.X * (x == 0 ? MathF.PI : MathF.Tau), squareness);
                return new Vector3(
                    x + around.X * width.Evaluate(at), y.Evaluate(at), forward.Evaluate(at) + around.Y * depth.Evaluate(at));
            });
            band.Map(vertex => vertex with
            {
                Color = Color.White.WithAlpha(1 - shade.Evaluate(float.Lerp(first, last, vertex.Uv.Y))),
            });
            Add(band, rings[first].Paint!, bind);
        }
    }

    /// <summary>An ellipsoid with the given radii.</summary>
    public void Blob(Vector3 centre, Vector3 radii, Quaternion turn, int sides, Paint paint, Func<Vector3, Binding> bind)
    {
        var placement = Matrix4x4.CreateScale(radii) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(centre);
        Add(new Mesh().Append(Shapes.Sphere(1, sides), placement), paint, bind);
    }

    /// <summary>A pipe bent smoothly through some points. An end at x = 0 runs on into its mirror image.</summary>
    public void Pipe(float radius, Paint paint, int bone, params Vector3[] points)
    {
        var path = Path([Beyond(points[0], points[1]), .. points, Beyond(points[^1], points[^2])]);
        int perSpan = IsFine ? detail + 1 : 1;
        int steps = (points.Length - 1) * perSpan;
        var centres = Enumerable.Range(0, steps + 1).Select(i => path((1 + (float)i / perSpan) / (points.Length + 1)));
        var pipe = Shapes.Tube([.. centres], radius, IsFine ? 2 + 2 * detail : 3).Map(vertex =>
            (vertex.Uv.Y, points[0].X) is (0, 0) || (vertex.Uv.Y, points[^1].X) is (1, 0)
                ? vertex with { Position = vertex.Position with { X = 0 } }
                : vertex);
        Add(pipe, paint, Binding.To(bone));

        static Vector3 Beyond(Vector3 end, Vector3 inner) => end.X == 0 ? inner with { X = -inner.X } : 2 * end - inner;
    }

    /// <summary>A smooth line through some points, as a function of 0..1.</summary>
    public static Func<float, Vector3> Path(params Vector3[] points)
    {
        Curve Axis(int axis) => new([.. points.Select((point, i) => (i / (points.Length - 1f), point[axis]))]);
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return at => new Vector3(x.Evaluate(at), y.Evaluate(at), z.Evaluate(at));
    }

    public void Add(Mesh part, Paint paint, Func<Vector3, Binding> bind) => _half.Append(
        part.Map(vertex =>
        {
            var (first, second, share) = bind(vertex.Position);
            return vertex with
            {
                // The halves must meet without a crease.
                Normal = MathF.Abs(vertex.Position.X) < 1e-4f ? (vertex.Normal with { X = 0 }).Normalized() : vertex.Normal,
                Extra = new Vector4((int)paint.Finish, (int)paint.Dye, 1, paint.Gloss),
                Bones = new Vector4(first, second, 0, 0),
                Weights = new Vector4(1 - share, share, 0, 0),
            };
        }),
        Matrix4x4.Identity,
        paint.Tint);

    public void Retouch(Func<Vertex, Vertex> change) => _half.Map(change);

    public Mesh BothHalves() => new Mesh { IsCoarse = !IsFine }
        .Append(_half, Matrix4x4.CreateScale(-1, 1, 1))
        .Map(vertex => vertex with
        {
            Extra = vertex.Extra with { Z = -1 },
            Bones = new Vector4(Twin(vertex.Bones.X), Twin(vertex.Bones.Y), 0, 0),
        })
        .Append(_half, Matrix4x4.Identity);

    private static Vector2 Outline(float angle, float squareness)
    {
        var (sin, cos) = MathF.SinCos(angle);
        float sum = MathF.Pow(MathF.Abs(sin), squareness) + MathF.Pow(MathF.Abs(cos), squareness);
        return new Vector2(sin, -cos) / MathF.Pow(sum, 1 / squareness);
    }

    private static float Twin(float bone) => bone >= AthleteRig.Collarbone ? bone + AthleteRig.Left : bone;
}
