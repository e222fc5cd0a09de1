namespace Korvane.Game;

/// <summary>Fills a stand with spectators: small pictures of people that face the camera, drawn in one call.</summary>
internal static class Crowd
{
    private const float SeatWidth = 1.08f;
    private const float EmptyShare = 0.05f;

    /// <summary>For the crowd shader: the height of a hop, the two poses to go between, and beats a second.</summary>
    private static readonly VertexAnimation[] Animations =
    [
        new("Watch", new Vector4(0.04f, 0, 0, 0.7f)),
        new("Clap", new Vector4(0.05f, 0, 1, 2.6f)),
        new("Cheer", new Vector4(0.16f, 2, 3, 1.7f)),
        new("Jump", new Vector4(0.42f, 2, 3, 1.4f)),
        new("Rise", new Vector4(0.22f, 0, 3, 0.45f)),
    ];

    private static readonly Color[] Shirts =
    [
        Color.White, Color.White, Palette.Gold, Palette.Red, Palette.Sky,
        Color.Hex(0xFF8A1F), Color.Hex(0x3ED0C4), Color.Hex(0xFF7FB0),
    ];

    public static SceneObject Build(Transform root, Bowl bowl, StandSide side)
    {
        var group = new SceneObject($"Crowd{side}", root);
        group.Add(new DeferredBuild(() => Fill(group, bowl, side)));
        return group;
    }

    public static Material NewMaterial(int order = 0) =>
        FieldMaterials.Picture("crowd", Assets.Sprite("stadium/fans"), Blend.Transparent, order);

    private static void Fill(SceneObject group, Bowl bowl, StandSide side)
    {
        // The far stand goes first: where groups overlap on screen, it is the one behind.
        int order = FieldMaterials.CrowdOrder + (side == StandSide.Front ? 0 : 1);
        var batch = group.Add(new MeshAnimatorBatch
        {
            Mesh = Shapes.Quad(Vector2.One),
            Material = NewMaterial(order),
        });

        // The crowd has its own dice, so that hiding it never changes how a match goes.
        var random = new Random((int)side);
        foreach (var seat in SeatsOf(bowl, side).Where(_ => random.NextSingle() >= EmptyShare))
        {
            var figure = new SceneObject("Spectator", group.Transform);
            figure.Transform.LocalPosition = seat;
            var shirt = ShirtFor(seat, bowl.Style, random);
            var animator = figure.Add(new MeshAnimator { Batch = batch, Animations = Animations, Color = shirt });
            figure.Add(new SpectatorRandomAnimationSelector { meshAnimator = animator, random = random });
        }
    }

    /// <summary>Behind the goal the home colours are worn, against which the yellow post stands out.</summary>
    private static Color ShirtFor(Vector3 seat, StadiumStyle style, Random random) => random.Next(10) switch
    {
        < 3 => style.Home.Lighter(0.08f),
        < 9 when MathF.Abs(seat.X) < style.Sideline * 0.6f =>
            Color.Lerp(style.Home.Darker(0.3f), style.Home.Lighter(0.3f), random.NextSingle()),
        3 => style.Trim,
        _ => Shirts[random.Next(Shirts.Length)],
    };

    /// <summary>From the back row down and from the far end in, which is the order in which they cover each other.</summary>
    private static IEnumerable<Vector3> SeatsOf(Bowl bowl, StandSide side) =>
        from tier in bowl.Style.Tiers.Reverse()
        from row in Enumerable.Range(0, tier.Rows).Reverse()
        from seat in SeatsOfRow(bowl, side, tier, row).OrderByDescending(static seat => seat.Z - MathF.Abs(seat.X) / 100)
        where side != StandSide.Front || !bowl.Style.Screen.Contains(seat.XY())
        select seat;

    private static IEnumerable<Vector3> SeatsOfRow(Bowl bowl, StandSide side, Tier tier, int row)
    {
        var profile = tier.Foot(row) + new Vector2(Tier.Tread * 0.3f, tier.Rise);
        return from bay in bowl.Bays
               where bay.Side == side && !bay.IsAisle
               let count = Maths.Round(bay.WidthAt(profile) / SeatWidth)
               from seat in Enumerable.Range(0, count)
               select bay.At((seat + 0.35f + row % 2 * 0.3f) / count, profile);
    }
}
