namespace Korvane.Game;

/// <summary>The athlete's face, helmet and face mask.</summary>
/// <param name="caged">A lineman's mask has more bars.</param>
internal sealed class HeadModel(Sculptor sculptor, bool caged)
{
    private const int Head = AthleteRig.Head;

    private static readonly Vector3 Radii = new(0.335f, 0.34f, 0.365f);

    /// <summary>The middle of the helmet in the bind pose.</summary>
    public static readonly Vector3 Centre = new(0, 2.27f, 0.01f);

    /// <summary>The top of the helmet in the bind pose.</summary>
    public static readonly Vector3 Crown = Centre + Vector3.UnitY * Radii.Y;

    /// <summary>How far the helmet reaches from its middle, at most.</summary>
    public static readonly float Reach = Radii.Z;

    /// <summary>The shell's edge from the brow round to the nape, in degrees round from the front (x) and up (y).</summary>
    private static readonly Vector3[] Edge =
    [
        new(0, 27, 0), new(28, 26, 0), new(52, 19, 0), new(59, -3, 0), new(57, -25, 0),
        new(50, -43, 0), new(68, -51, 0), new(105, -44, 0), new(145, -38, 0), new(180, -37, 0),
    ];

    public void Sculpt()
    {
        SculptFace();
        SculptShell();
        SculptMask();
    }

    /// <summary>The point of the shell in a direction, lifted off it by a share of its radius.</summary>
    private static Vector3 OnShell(float round, float up, float lift = 0) => Centre + Direction(round, up) * Radii * (1 + lift);

    private static Vector3 Direction(float round, float up) => Rotations.Euler(-up, round, 0).Rotate(Vector3.UnitZ);

    private void SculptFace()
    {
        sculptor.Loft(0, 4, 2.3f, Binding.To(Head),
            new Ring(1.975, 0, 0, 0.12, Paint.Skin) { Shade = 0.3 },
            new(2.02, 0.17, 0.19, 0.08),
            new(2.14, 0.255, 0.27, 0.035),
            new(2.3, 0.285, 0.29, 0.02),
            new(2.4, 0.265, 0.278, 0.018) { Shade = 0.1 },
            new(2.47, 0.22, 0.24, 0.015) { Shade = 0.5 });
        if (sculptor.IsFine)
        {
            var nose = new Vector3(0, 2.215f, 0.305f);
            sculptor.Blob(nose, new(0.052f, 0.036f, 0.04f), Quaternion.Identity, 10, Paint.Skin, Binding.To(Head));
        }
    }

    private void SculptShell()
    {
        var edge = Sculptor.Path(Edge);
        var crown = Direction(180, 50);
        var shell = Shapes.Surface((Edge.Length - 1) * sculptor.Detail, sculptor.IsFine ? 12 : 5, uv =>
        {
            var rim = Direction(edge(1 - uv.X).X, edge(1 - uv.X).Y);
            float arc = MathF.Acos(Vector3.Dot(rim, crown));
            return Centre + (rim * MathF.Sin((1 - uv.Y) * arc) + crown * MathF.Sin(uv.Y * arc)).Normalized() * Radii;
        });
        shell.Map(vertex => vertex with { Normal = ((vertex.Position - Centre) / (Radii * Radii)).Normalized() });
        sculptor.Add(shell, Paint.Helmet, Binding.To(Head));
        if (sculptor.IsFine)
        {
            sculptor.Pipe(0.018f, Paint.Rubber, Head, [.. Edge[..7].Select(point => OnShell(point.X, point.Y, -0.04f))]);
        }
    }

    private void Bar(params Vector3[] points) => sculptor.Pipe(sculptor.IsFine ? 0.017f : 0.026f, Paint.Mask, Head, points);

    private void SculptMask()
    {
        var (upperMount, lowerMount) = (OnShell(64, -17, 0.02f), OnShell(58, -40, 0.02f));
        Bar(new(0, 2.155f, 0.445f), new(0.16f, 2.158f, 0.41f), new(0.26f, 2.165f, 0.3f), upperMount);
        Bar(new(0, 1.985f, 0.395f), new(0.13f, 1.995f, 0.365f), new(0.2f, 2.025f, 0.27f), lowerMount);
        Bar(new(0.16f, 2.158f, 0.41f), new(0.152f, 2.075f, 0.398f), new(0.13f, 1.995f, 0.365f));
        if (caged)
        {
            Bar(new(0, 2.07f, 0.43f), new(0.152f, 2.075f, 0.398f), new(0.235f, 2.09f, 0.29f), OnShell(61, -29));
        }

        if (!sculptor.IsFine)
        {
            return;
        }

        Bar(OnShell(0, 28, 0.025f), OnShell(29, 27, 0.025f), OnShell(54, 20, 0.025f), OnShell(64, -1, 0.03f),
            upperMount, lowerMount);
        foreach (var mount in new[] { upperMount, lowerMount })
        {
            sculptor.Blob(mount, new Vector3(0.03f), Quaternion.Identity, 6, Paint.Steel, Binding.To(Head));
        }
    }
}
