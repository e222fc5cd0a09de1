/*
 * Draws a single test card covering lit meshes, text, image fills, masks, transparency, a camera
 * preview and several kinds of texture. The world and the widgets are staged first and the
 * textures in a later step, because one of them is a capture of the screen and needs something
 * there to capture. Solid and Place are the common builders for meshes and widgets.
 */
using SkiaSharp;

namespace Korvane.Playtest;

/// <summary>A test card: everything that the renderer can draw, on one screen.</summary>
public sealed class RendererChapter : TourChapter
{
    /// <summary>
    /// A bit mask, not an index: the world camera takes every layer but this one with ~2, and the
    /// preview camera takes this one alone.
    /// </summary>
    private const int PreviewLayer = 2;

    private static readonly TextStyle Headline = new(Typeface.Display, 90) { Outline = 8, Shadow = 8, Ink = Color.Hex(0x0E1B3D) };

    public override void Run(Tour tour)
    {
        var stage = tour.Stage(() =>
        {
            BuildWorld();
            BuildWidgets(Canvas.OnScreen("Screen"));
        });
        stage.Run(() => BuildTextures(Canvas.OnScreen("Textures", order: 1)));
        tour.Picture("card");
    }

    private static void BuildWorld()
    {
        var camera = new SceneObject("Camera").Add(new Camera { Background = Color.Hex(0x8FD0FF), Layers = ~PreviewLayer });
        (camera.Transform.Position, camera.Transform.Rotation) = (new Vector3(0, 7, -14), Rotations.Euler(8, 0, 0));
        var sun = new Light { Sun = Color.Hex(0x8C8066), Sky = Color.Hex(0xA0AABF), Ground = Color.Hex(0x667560) };
        new SceneObject("Sun").Add(sun).Transform.Rotation = Rotations.Euler(50, 40, 0);

        // One unit thick and centred at -0.5, the floor has its top at height 0, where the cube of
        // side 2 centred at 1 stands.
        Solid(null, Shapes.Box(new Vector3(60, 1, 60)), Color.Hex(0x4DB84A), new Vector3(0, -0.5f, 0));
        Solid(null, Shapes.Sphere(1), Color.Hex(0xF0453A), new Vector3(2.5f, 1, -2));
        Solid(null, Shapes.Box(new Vector3(2)), Color.White, new Vector3(-2.5f, 1, -2))
            .Material!.SetTexture("_MainTex", Assets.Sprite("ui/window-icon").Texture);
        // One mesh drawn five times, with i from -2 to 2. The middle value rises from 0 to 1 in
        // steps of 0.25; dividing by 4 instead of 4f would make it 0.5 for all five.
        Solid(null, Shapes.Sphere(0.3f), Color.White, new Vector3(0, 0.6f, -5)).Instances =
            [.. Enumerable.Range(-2, 5).Select(i => new MeshInstance(new(i, 0, 0, 0), new(1, 0.5f + i / 4f, 0), default))];

        // At a scale of 0.01 the 500 by 120 canvas measures 5 by 1.2 in the world.
        var sign = Canvas.InWorld("Sign", new SceneObject("Post").Transform, new Vector2(500, 120), 0.01f);
        sign.Position = new Vector3(2, 2, 0);
        sign.Add(new Text { Style = Headline, Value = "RIGHT 42" });
    }

    private static void BuildWidgets(RectTransform screen)
    {
        RectTransform At(float x, float y, float width, float height) => Place(screen, x, y, width, height);

        At(540, 1830, 1000, 120).Add(new Text { Style = Headline, Value = "AVATAR TOUCHDOWN!", Color = Color.Hex(0xFFC629) });
        var body = new TextStyle(Typeface.Body, 40) { Wraps = true, Align = TextAlign.Left };
        // Mixes accented Latin, Cyrillic and Chinese, so the text needs glyphs from several
        // scripts as well as wrapping and a caret.
        At(290, 1690, 500, 140)
            .Add(new Text { Style = body, Value = "Wraps to fit: Ünïcödé, Привет, 你好, a caret", Caret = 5 });
        At(800, 1690, 460, 140).Add(new Image { Sprite = Assets.Sprite("ui/logo"), PreservesAspect = true });
        foreach (var fill in Enum.GetValues<Fill>())
        {
            // The enum's number is the column, so value 2 sits at x = 540, and new fill kinds
            // would extend the row to the right.
            At(130 + 205 * (int)fill, 1500, 190, 170)
                .Add(new Image { Sprite = Assets.Sprite("ui/rounded"), Fill = fill, FillAmount = 0.65f });
        }

        var mask = At(170, 1270, 240, 160).Add(new Mask()).Rect;
        // Negative insets make the picture 300 by 300 inside a 240 by 160 mask, so there is an
        // overhang on every side to clip.
        RectTransform.Create("Clipped", mask).Stretch(-30, -70, -30, -70)
            .Add(new Image { Sprite = Assets.Sprite("icons/trophy") });
        var faded = At(420, 1270, 180, 180);
        faded.Add(new CanvasGroup { Alpha = 0.5f });
        faded.Add(new Image { Sprite = Assets.Sprite("icons/helmet") }).Transform.LocalRotation = Rotations.Euler(0, 0, 20);
        Solid(screen, Shapes.Box(new Vector3(130)), Color.Hex(0xFFC629), new Vector3(130, 310, 0))
            .Transform.LocalRotation = Rotations.Euler(-25, 30, 0);

        // The sphere is a child of the camera's object, 2.4 in front of it, and is seen through
        // the 240 by 240 target shown below.
        var preview = new SceneObject("Preview") { Layer = PreviewLayer };
        var texture = preview.Add(new Camera { Layers = PreviewLayer, Target = new RenderTexture(240, 240) }).Target;
        Solid(preview.Transform, Shapes.Sphere(1), Color.Hex(0x9B5CFF), new Vector3(0, 0, 2.4f));
        At(920, 1270, 240, 240).Add(new RawImage { Texture = texture });
    }

    private static void BuildTextures(RectTransform screen)
    {
        RectTransform Slot(int index) => Place(screen, 130 + 205 * index, 1050, 170, 170);

        // Two pixels of four bytes each, red first, so a texture drawn upside down would show blue
        // on top.
        var redOverBlue = new Texture2D(1, 2);
        redOverBlue.SetPixels([255, 0, 0, 255, 0, 0, 255, 255]);
        using var blue = new SKBitmap(4, 4);
        blue.Erase(SKColors.Blue);
        // The bitmap and the encoded data are disposed on return; ToArray gives the texture bytes
        // of its own.
        using var file = blue.Encode(SKEncodedImageFormat.Png, 100);

        Slot(0).Add(new RawImage { Texture = redOverBlue });
        Slot(1).Add(new CanvasGroup { Alpha = 0.5f }).Rect.Add(new Image { Color = Color.Black });
        Slot(2).Add(new RawImage { Texture = new EncodedTexture(file.ToArray()) });
        // Three bytes that are no image, to show how a texture that cannot be decoded is drawn.
        Slot(3).Add(new RawImage { Texture = new EncodedTexture([1, 2, 3]) });
        // Takes the full width and 0.6 of the height, starting at 0.4, so the range ends exactly
        // at 1.
        Slot(4).Add(new RawImage { Texture = Screen.Capture(), UvRect = new Rect(0, 0.4f, 1, 0.6f) });
    }

    private static RectTransform Place(RectTransform screen, float x, float y, float width, float height) =>
        RectTransform.Create("Widget", screen).Place(Vector2.Zero, new Vector2(x, y), new Vector2(width, height));

    /// <summary>
    /// The position is relative to the parent, or to the world when there is none. The renderer is
    /// returned so that callers can add a texture, instances or a rotation.
    /// </summary>
    private static MeshRenderer Solid(Transform? parent, Mesh mesh, Color color, Vector3 position)
    {
        var material = new Material("lit").SetColor("_Color", color).SetFloat("_Gloss", 0.4f);
        var solid = new SceneObject("Solid", parent)
            .Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = true });
        solid.Transform.LocalPosition = position;
        return solid;
    }
}
