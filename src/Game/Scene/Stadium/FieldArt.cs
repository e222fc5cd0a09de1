namespace Korvane.Game;

/// <summary>The parts of a stamina bar that its runner drives.</summary>
public sealed record StaminaBarParts(Canvas Canvas, CanvasGroup Group, Slider Slider, Image Fill);

/// <summary>The lines, markers and labels that explain the play.</summary>
public static class FieldArt
{
    /// <summary>The width of the strip that a route and its arrowhead are cut from.</summary>
    public const float RouteWidth = 2.2f;

    public const float RouteHeight = 0.05f;
    public const float AimWidth = 0.66f;

    /// <summary>World units across a warning sign, before it throbs or shrinks near the camera.</summary>
    public const float WarningSignSize = 1.05f;

    /// <summary>A warning sign throbs by this share of its size, this many radians a second.</summary>
    public const float WarningSignThrob = 0.12f, WarningSignThrobRate = 14;

    /// <summary>World units from the camera within which a warning sign grows no more on the screen.</summary>
    public const float WarningSignFullSizeWithin = 9;

    /// <summary>Pixels from the middle of an edge marker to the tip of its pointer.</summary>
    public const float EdgeMarkerReach = 96;

    /// <summary>How high above an athlete's feet his rating floats.</summary>
    private const float Overhead = 3.3f;

    /// <summary>
    /// Where the stamina bar lies: flat on the turf just behind the runner's heels, where the chase camera sees it below him
    /// and it covers no one.
    /// </summary>
    private static readonly Vector3 StaminaBarPlace = new(0, 0.06f, -0.75f);

    private const float AimShadowWidth = 3;
    private const float UnitsPerPixel = 0.01f;

    /// <summary>One for each receiver of a formation, far apart in hue and all bright against the turf.</summary>
    private static readonly Color[] RouteColors = [Palette.Gold, Color.Hex(0x4FD8FF), Color.Hex(0xFF7FB0), Palette.Paper];

    private static readonly Tone Tintable = new(Color.White.Darker(0.06f), Color.White, Color.White.Darker(0.3f));

    public static Color RouteColor(int slot) => RouteColors[slot % RouteColors.Length];

    public static Material RouteMaterial() =>
        Ribbon("route", FieldMaterials.MarkerOrder).SetFloat("_Alpha", 1).SetFloat("_Width", RouteWidth);

    public static Material SolidAimMaterial() => Ribbon("aim", 0).SetFloat("_Width", AimWidth);

    public static Material DashedAimMaterial() => SolidAimMaterial().SetFloat("_Dashed", 1);

    public static Material AimShadowMaterial() =>
        Ribbon("aim-shadow", FieldMaterials.SpotOrder).SetFloat("_Width", AimShadowWidth);

    /// <summary>The aim line's shadow on the turf, which gives the arc its height and shows where the ball will land.</summary>
    public static void AimShadow(Spline arc) => new SceneObject("AimShadow", arc.Transform).Add(new SplineRenderer
    {
        Spline = arc,
        Width = AimShadowWidth,
        Material = AimShadowMaterial(),
    });

    /// <summary>Adds its light to what lies behind it.</summary>
    public static Material DrawnLineMaterial() => Ribbon("trail", 0).SetFloat("_Additive", 1);

    /// <summary>The target on the turf below the end of the aim line.</summary>
    public static SceneObject AimMarker(Transform parent) => new SceneObject("AimMarker", parent).Add(new GroundMark
    {
        Mesh = Square(4.2f),
        Material = FieldMaterials.Overlay("aim-marker", FieldMaterials.MarkerOrder + 1),
        Spin = 1.2f,
    }).SceneObject;

    /// <summary>A flash round the receiver, played each time that it is switched on.</summary>
    public static SceneObject CatchRing(Transform parent) => FieldEffects.Catch(parent).SceneObject;

    /// <summary>A sign that stands on its parent's origin, so that it grows upwards as it throbs.</summary>
    public static SceneObject WarningSign(Transform parent)
    {
        var material = FieldMaterials.Picture("alert", Kit.IconSprite("warning"), Blend.Transparent, order: 1)
            .SetFloat("_Throb", WarningSignThrob)
            .SetFloat("_ThrobRate", WarningSignThrobRate)
            .SetFloat("_FullSizeWithin", WarningSignFullSizeWithin);
        var standing = Matrix4x4.CreateTranslation(0, WarningSignSize / 2, 0);
        var mesh = new Mesh().Append(Shapes.Quad(new Vector2(WarningSignSize)), standing);
        return parent.Show("WarningSign", mesh, material).SceneObject;
    }

    /// <summary>The warning at the edge of the screen, for a sign that is out of sight; its pointer turns to the defender.</summary>
    public static (RectTransform Marker, RectTransform Pointer) EdgeMarker(RectTransform layer)
    {
        float size = 2 * EdgeMarkerReach;
        var marker = layer.Box("Edge marker", size, size).BottomLeft(0, 0).Hidden();
        marker.Glow(Palette.Ink.WithAlpha(0.45f), size * 0.95f, size * 0.95f).At(0, -10);
        var pointer = marker.Picture(Tone.Red.Paint("edge-pointer"), size, size).Rect;
        marker.Icon("warning", 84).At(0, 4);
        return (marker, pointer);
    }

    public static StaminaBarParts StaminaBar(Transform parent)
    {
        var canvas = Canvas.InWorld("StaminaBar", parent, new Vector2(150, 28), UnitsPerPixel);
        canvas.LocalPosition = StaminaBarPlace;
        canvas.LocalRotation = Rotations.Euler(90, 0, 0);
        canvas.Block(Color.White, canvas.Size.X + 8, canvas.Size.Y + 8, radius: canvas.Size.Y / 2 + 4);
        var slider = canvas.Bar(canvas.Size.X, canvas.Size.Y, Tintable);
        canvas.Icon("energy", 58).Left(-34);
        return new StaminaBarParts(canvas.SceneObject.Get<Canvas>()!, canvas.Add(new CanvasGroup()), slider, slider.FillImage!);
    }

    public static Text RatingLabel(Transform parent)
    {
        var canvas = OverheadCanvas("Rating", parent, new Vector2(240, 130));
        canvas.LocalPosition -= Vector3.UnitY * 0.1f;
        canvas.Add(new FaceCamera());
        return canvas.Headline("", 84, canvas.Size.X);
    }

    /// <summary>The line from which a play starts. It is long enough for either stadium; the walls hide the rest.</summary>
    public static void ScrimmageLine(Transform level, float z)
    {
        var size = new Vector2(FieldLayout.SideWall(narrow: false) * 2, 0.3f);
        var line = new Mesh().AddLevelFace(new Vector3(0, 0.02f, z), size, Rect.Unit, Palette.Sky);
        var paint = new Material("turf-paint") { Blend = Blend.Transparent, Order = FieldMaterials.PaintOrder + 1 };
        level.Show("ScrimmageLine", line, paint);
    }

    /// <summary>The dark spot that a figure keeps when shadows are switched off.</summary>
    public static void GroundSpot(Transform figure) => Spot(figure, 2.1f, standsInForShadow: true);

    internal static void Spot(Transform parent, float size, bool standsInForShadow)
    {
        var material = FieldMaterials.Overlay("spot", FieldMaterials.SpotOrder);
        var mark = new GroundMark { Mesh = Square(size), Material = material, StandsInForShadow = standsInForShadow };
        new SceneObject("Spot", parent).Add(mark);
    }

    private static Mesh Square(float size) => new Mesh().AddLevelFace(Vector3.Zero, new Vector2(size), Rect.Unit, Color.White);

    private static Material Ribbon(string shader, int order) =>
        new(shader) { Blend = Blend.Transparent, IsTwoSided = true, Order = order };

    private static RectTransform OverheadCanvas(string name, Transform parent, Vector2 size)
    {
        var canvas = Canvas.InWorld(name, parent, size, UnitsPerPixel);
        canvas.LocalPosition = Vector3.UnitY * Overhead;
        return canvas;
    }
}
