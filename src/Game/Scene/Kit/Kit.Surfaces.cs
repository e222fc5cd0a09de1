namespace Korvane.Game;

/// <summary>The opaque pictures that a screen can stand on.</summary>
public enum Scenery
{
    /// <summary>Light bursting from above the middle, for results and rewards.</summary>
    Rays,

    /// <summary>Faint chalk plays, for screens full of cards.</summary>
    Playbook,

    /// <summary>A stadium seen from the field; it keeps its own colours.</summary>
    Stadium,
}

public static partial class Kit
{
    /// <summary>Fills the parent with one opaque picture, and keeps the pointer from what lies behind.</summary>
    public static Image Backdrop(this ISceneMember parent, Scenery scenery, Tone? tone = null) =>
        parent.Sliced((tone ?? Tone.Navy).Paint($"backdrop-{scenery}".ToLowerInvariant()), 0, 0).Inset().Blocking();

    /// <summary>Darkens what lies behind, and keeps the pointer from it.</summary>
    public static Image Scrim(this ISceneMember parent, float opacity = 0.75f) =>
        parent.Block(Palette.Ink.WithAlpha(opacity), 0, 0).Named("Scrim").Inset().Blocking();

    /// <summary>A rounded card with a soft shadow; its lip and shadow take the lowest 20 px.</summary>
    public static Image Card(this ISceneMember parent, float width, float height, Tone? tone = null) =>
        parent.Sliced((tone ?? Tone.Paper).Paint("card"), width, height);

    /// <summary>An outlined board that holds cards and wells.</summary>
    public static Image Panel(this ISceneMember parent, float width, float height, Tone? tone = null) =>
        parent.Sliced((tone ?? Tone.Navy).Paint("panel"), width, height);

    /// <summary>A dark hollow in a panel or a backdrop.</summary>
    public static Image Well(this ISceneMember parent, float width, float height) =>
        parent.Sliced(Assets.Sprite("ui/well"), width, height, MathF.Min(1, height / 80));

    /// <summary>A line with an icon in a capsule low on the screen, hidden until its notice shows it.</summary>
    public static CanvasGroup NoticeLine(this ISceneMember layer, string name, string icon, string text)
    {
        var notice = layer.Group(name);
        var pill = notice.Pill(800, 110).Bottom(0, 596);
        pill.Icon(icon, 72).Left(32);
        pill.Body(text, 40, 660).At(36, 0).Tinted(Palette.Paper);
        return notice;
    }

    /// <summary>A dark capsule for a counter or a clock.</summary>
    public static Image Pill(this ISceneMember parent, float width, float height = 80) =>
        parent.Capsule(Assets.Sprite("ui/pill"), width, height);

    /// <summary>A slanted plate for a name, a tag or a score.</summary>
    public static Image Plate(this ISceneMember parent, float width, float height, Tone tone) =>
        parent.Capsule(tone.Paint("plate"), width, height);

    /// <summary>The rounded outline that marks a chosen card.</summary>
    public static Image Outline(this ISceneMember parent, Color color, float width, float height) =>
        parent.Sliced(Assets.Sprite("ui/frame"), width, height).Tinted(color);

    /// <summary>A title on a ribbon with folded tails.</summary>
    public static Titled Ribbon(this ISceneMember parent, string title, float width = 760, Tone? tone = null, float height = 150)
    {
        var ribbon = parent.Capsule((tone ?? Tone.Red).Paint("ribbon"), width, height);
        return ribbon.Entitle(ribbon.Headline(title, height * 0.46f, width - height * 1.3f).At(0, height * 0.11f));
    }

    /// <summary>A screen's name, between its back button and its coin pill.</summary>
    public static Titled TitleRibbon(this ISceneMember screen, string title, Tone tone) =>
        screen.Ribbon(title, 348, tone, 104).Top(0, Metrics.Margin - 4);

    /// <summary>A few words on a slanted plate.</summary>
    public static Titled Tag(this ISceneMember parent, string text, float width, float height, Tone tone)
    {
        var plate = parent.Plate(width, height, tone);
        return plate.Entitle(plate.Headline(text, height * 0.54f, width - height * 0.55f).At(0, height * 0.05f));
    }

    /// <summary>A number in a pill with an icon over its left end.</summary>
    public static Titled Counter(this ISceneMember parent, string icon)
    {
        const float Width = 264;
        var pill = parent.Pill(Width);
        var counter = pill.Entitle(pill.Headline("0", 50, Width - 112).Right(26, 1));
        counter.Icon = pill.Icon(icon, 104).Left(-14);
        return counter;
    }

    /// <summary>The coin balance, in the top right corner of every screen that shows it.</summary>
    public static Titled CoinPill(this ISceneMember screen) => screen.Counter("coin").TopRight(Metrics.Margin, Metrics.Margin);

    /// <summary>
    /// A window over a scrim, with its title on a ribbon across the top edge. Content goes into <see cref="PopupWindow"/>,
    /// 110 px or more below its top and 64 px or more from its other edges.
    /// </summary>
    public static PopupWindow Popup(this ISceneMember parent, string title, float width, float height, Tone? tone = null)
    {
        parent.Scrim();
        var frame = parent.Sliced(Assets.Sprite("ui/popup"), width, height).At(0, 40);
        var ribbon = frame.Ribbon(title, width - 200, tone).Top(0, -52);
        return frame.Rect.Add(new PopupWindow { Title = ribbon.Text });
    }

    /// <summary>A sprite that grows with its height and is stretched only from side to side.</summary>
    private static Image Capsule(this ISceneMember parent, Sprite sprite, float width, float height) =>
        parent.Sliced(sprite, width, height, height / sprite.Size.Y);

    private static Titled Entitle(this Image ground, Text text) => ground.Rect.Add(new Titled { Ground = ground, Text = text });

    private static Image Blocking(this Image image)
    {
        image.Rect.Add(new PointerBlocker());
        return image;
    }
}
