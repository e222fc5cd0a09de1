namespace Korvane.Game;

/// <summary>The ball: plump and a little oversized, so that it reads from across the field. Its long axis is z.</summary>
public static class BallLook
{
    public const float Radius = 0.3f;
    public const float HalfLength = 0.5f;

    private static readonly Color Leather = Color.Hex(0xB9561F);

    private static readonly AppLocal<Mesh> Model = new(BuildModel);
    private static readonly AppLocal<Material> Hide = new(() => FieldMaterials.Glossy(0.35f));

    /// <summary>A ball that is held or lies still.</summary>
    public static SceneObject Build(Transform parent)
    {
        var renderer = parent.Show("BallModel", Model.Value, Hide.Value);
        renderer.CastsShadow = true;
        return renderer.SceneObject;
    }

    /// <summary>A ball that spirals nose first once its trail is switched on.</summary>
    public static TrailRenderer BuildThrown(Transform ball) => BuildFlying(ball, Quaternion.Identity, new Vector3(0, 0, 900), 1.3f);

    /// <summary>A ball that stands on end, and tumbles once its trail is switched on.</summary>
    public static TrailRenderer BuildKicked(Transform ball) => BuildFlying(ball, Rotations.Euler(-96, 0, 0), new Vector3(-620, 0, 0), 1);

    private static TrailRenderer BuildFlying(Transform ball, Quaternion rest, Vector3 spin, float scale)
    {
        var trail = ball.Add(new TrailRenderer
        {
            Seconds = 0.5f,
            StartWidth = Radius * 2 * scale,
            EndWidth = 0.05f,
            StartColor = Color.White.WithAlpha(0.95f),
            EndColor = Palette.Gold.Lighter(0.4f).WithAlpha(0.1f),
            Material = new Material("trail") { Blend = Blend.Transparent, IsTwoSided = true },
            Enabled = false,
        });
        var model = ball.Show("BallModel", Model.Value, Hide.Value).Transform;
        model.SetScale(scale);
        model.LocalRotation = rest;
        model.Add(new BallSpin { Trail = trail, DegreesPerSecond = spin });

        // Straight below the ball a spot tells where it is; the sun's shadow would mislead.
        FieldArt.Spot(ball, 1.2f * scale, standsInForShadow: false);
        return trail;
    }

    private static Mesh BuildModel()
    {
        // Built standing, with the laces towards -z, and then laid down with them on top.
        var ball = new Mesh();
        float[] seams = [-1, -0.66f, -0.5f, 0.5f, 0.66f, 1];
        for (int band = 0; band < seams.Length - 1; band++)
        {
            int steps = band % 2 == 0 ? 5 : 1;
            var outline = Enumerable.Range(0, steps + 1).Select(i => Outline(float.Lerp(seams[band], seams[band + 1], i / (float)steps)));
            ball.Append(Shapes.Lathe([.. outline], 14), Matrix4x4.Identity, band % 2 == 0 ? Leather : Color.White);
        }

        static Vector3 OnTop(float along) => new(0, Outline(along).Y, -Outline(along).X);
        ball.Append(Shapes.Tube([OnTop(-0.36f), OnTop(-0.12f), OnTop(0.12f), OnTop(0.36f)], 0.018f, 4), Matrix4x4.Identity);
        for (float along = -0.27f; along < 0.3f; along += 0.18f)
        {
            ball.Append(Shapes.Box(new Vector3(0.17f, 0.04f, 0.035f)), Matrix4x4.CreateTranslation(OnTop(along)));
        }

        return new Mesh().Append(ball, Matrix4x4.CreateRotationX(MathF.PI / 2));
    }

    /// <summary>The radius and height of the leather, from -1 at one tip to 1 at the other.</summary>
    private static Vector2 Outline(float along) => new(Radius * MathF.Pow(MathF.Max(1 - along * along, 0), 0.72f), HalfLength * along);
}
