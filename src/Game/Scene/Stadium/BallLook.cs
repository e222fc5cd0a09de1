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

    /// <summary>A ball that spirals nose first once its trail is switched on. Seen from afar, it is larger still.</summary>
    public static TrailRenderer BuildThrown(Transform ball)
    {
        var trail = AddTrail(ball, seconds: 0.45f, width: 0.8f);
        AddSpinningModel(ball, trail, new Vector3(0, 0, 900)).SetScale(1.4f);
        return trail;
    }

    /// <summary>A ball that stands on end, and tumbles once its trail is switched on. The camera flies close behind it.</summary>
    public static TrailRenderer BuildKicked(Transform ball)
    {
        var trail = AddTrail(ball, seconds: 0.14f, width: 0.34f);
        AddSpinningModel(ball, trail, new Vector3(-620, 0, 0)).LocalRotation = Rotations.Euler(-96, 0, 0);
        return trail;
    }

    private static TrailRenderer AddTrail(Transform ball, float seconds, float width) => ball.Add(new TrailRenderer
    {
        Seconds = seconds,
        StartWidth = width,
        EndWidth = 0,
        StartColor = Color.White.WithAlpha(0.95f),
        EndColor = Palette.Gold.WithAlpha(0.15f),
        Material = new Material("trail") { Blend = Blend.Transparent, IsTwoSided = true },
        Enabled = false,
    });

    private static Transform AddSpinningModel(Transform ball, TrailRenderer trail, Vector3 spin)
    {
        // Straight below the ball a spot tells where it is; the sun's shadow would mislead.
        FieldArt.Spot(ball, size: 1.4f, standsInForShadow: false);
        var model = ball.Show("BallModel", Model.Value, Hide.Value).Transform;
        return model.Add(new BallSpin { Trail = trail, DegreesPerSecond = spin }).Transform;
    }

    private static Mesh BuildModel()
    {
        // Built standing, with the laces towards -z, and then laid down with them on top.
        var ball = new Mesh();
        float[] seams = [-1, -0.66f, -0.5f, 0.5f, 0.66f, 1];
        for (int band = 0; band < seams.Length - 1; band++)
        {
            int steps = band % 2 == 0 ? 5 : 1;
            var outline = Enumerable.Range(0, steps + 1)
                .Select(i => Outline(float.Lerp(seams[band], seams[band + 1], i / (float)steps)));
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
    private static Vector2 Outline(float along) =>
        new(Radius * MathF.Pow(MathF.Max(1 - along * along, 0), 0.72f), HalfLength * along);
}
