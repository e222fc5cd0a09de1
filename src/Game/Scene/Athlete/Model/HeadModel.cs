namespace Korvane.Game;

/// <summary>The athlete's face, helmet and face mask.</summary>
/// <param name="caged">A lineman's mask has more bars.</param>
internal sealed class HeadModel(Sculptor sculptor, bool caged)
{
    private const int Head = AthleteRig.Head;

    private static readonly Vector3 Centre = new(0, 2.27f, 0.01f);
    private static readonly Vector3 Radii = new(0.335f, 0.34f, 0.365f);

    /// <summary>The shell's edge from the brow round to the nape, in degrees round from the front (x) and up (y).</summary>
    private static readonly Vector3[] Edge =
    [
        new(0, 22, 0), new(26, 21, 0), new(48, 15, 0), new(56, -4, 0), new(53, -25, 0),
        new(46, -43, 0), new(68, -51, 0), new(105, -44, 0), new(145, -38, 0), new(180, -37, 0),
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
            new(2.43, 0.255, 0.265, 0.015) { Shade = 0.4 });
        if (sculptor.IsFine)
        {
            sculptor.Blob(new(0, 2.215f, 0.305f), new(0.052f, 0.036f, 0.04f), Quaternion.Identity, 10, Paint.Skin, Binding.To(Head));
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
            sculptor.Pipe(0.022f, Paint.Rubber, Head, [.. Edge[..7].Select(point => OnShell(point.X, point.Y, -0.04f))]);
        }
    }

    private void SculptMask()
    {
        float gauge = sculptor.IsFine ? 0.019f : 0.026f;
        var (upperMount, lowerMount) = (OnShell(62, -16, 0.02f), OnShell(56, -40, 0.02f));
        sculptor.Pipe(gauge, Paint.Mask, Head, new(0, 2.16f, 0.465f), new(0.13f, 2.163f, 0.44f), new(0.25f, 2.17f, 0.33f), upperMount);
        sculptor.Pipe(gauge, Paint.Mask, Head, new(0, 1.995f, 0.41f), new(0.11f, 2, 0.385f), new(0.19f, 2.025f, 0.29f), lowerMount);
        sculptor.Pipe(gauge, Paint.Mask, Head, new(0.135f, 2.163f, 0.437f), new(0.13f, 2.08f, 0.425f), new(0.11f, 2, 0.385f));
        if (caged)
        {
            sculptor.Pipe(gauge, Paint.Mask, Head, new(0, 2.08f, 0.45f), new(0.13f, 2.08f, 0.425f), new(0.22f, 2.09f, 0.31f), OnShell(57, -29));
        }

        if (!sculptor.IsFine)
        {
            return;
        }

        sculptor.Pipe(gauge, Paint.Mask, Head,
            OnShell(0, 25, 0.05f), OnShell(27, 24, 0.05f), OnShell(52, 17, 0.04f), OnShell(61, -2, 0.03f), upperMount, lowerMount);
        foreach (var mount in new[] { upperMount, lowerMount })
        {
            sculptor.Blob(mount, new Vector3(0.03f), Quaternion.Identity, 6, Paint.Steel, Binding.To(Head));
        }
    }
}
