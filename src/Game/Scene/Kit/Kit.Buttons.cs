namespace Korvane.Game;

public static partial class Kit
{
    /// <summary>A button with a caption, after an icon if one is named.</summary>
    public static RaisedButton Button(
        this ISceneMember parent, string caption, Tone tone, float width = 560, float height = 160, string? icon = null)
    {
        var button = parent.BlankButton(tone, width, height).Named(caption);
        button.Face.Caption(caption, icon, height * 0.41f, width - height * 0.45f);
        return button;
    }

    /// <summary>The one main action of a screen, at the bottom and clear of the banner.</summary>
    public static RaisedButton MainButton(this ISceneMember screen, string caption, string? icon = null) =>
        screen.Button(caption, Tone.Go, 680, 180, icon).Bottom(0, Metrics.SafeBottom);

    /// <summary>A button whose action is paid by watching an advert.</summary>
    public static RaisedButton AdvertButton(this ISceneMember parent, string caption, float width = 560, float height = 160) =>
        parent.Button(caption, Tone.Advert, width, height, "video");

    /// <summary>A button with a small caption above an icon and an amount.</summary>
    public static RaisedButton PriceButton(
        this ISceneMember parent, string caption, Tone tone, float width = 420, float height = 170, string icon = "coin")
    {
        var button = parent.BlankButton(tone, width, height).Named(caption);
        button.Face.Headline(caption, MathF.Max(height * 0.23f, 32), width - 36).At(0, height * 0.19f);
        button.Face.IconLabel(icon, "0", height * 0.3f, width - 36).At(0, -height * 0.14f);
        return button;
    }

    /// <summary>A button with a large icon above a small caption.</summary>
    public static RaisedButton TileButton(this ISceneMember parent, string caption, string icon, Tone tone, float size = 190)
    {
        var button = parent.BlankButton(tone, size, size).Named(caption);
        button.Face.Icon(icon, size * 0.54f).At(0, size * 0.1f);
        button.Face.Headline(caption, size * 0.18f, size - 20).At(0, -size * 0.25f);
        return button;
    }

    public static RaisedButton RoundButton(this ISceneMember parent, string icon, Tone tone, float size = 112)
    {
        var button = parent.Raised("button-round", tone, size, size * 1.1f, size / 150).Named(icon);
        button.Face.Icon(icon, size * 0.6f);
        return button;
    }

    /// <summary>The red cross on a popup's top right corner.</summary>
    public static RaisedButton CloseButton(this ISceneMember window) =>
        window.RoundButton("close", Tone.Red, 104).TopRight(-22, -30);

    /// <summary>The way back, in a screen's top left corner.</summary>
    public static RaisedButton BackButton(this ISceneMember screen) =>
        screen.RoundButton("back", Tone.Blue).TopLeft(Metrics.Margin, Metrics.Margin - 16);

    /// <summary>A button with nothing on its face yet.</summary>
    public static RaisedButton BlankButton(this ISceneMember parent, Tone tone, float width, float height) =>
        parent.Raised("button", tone, width, height, Math.Clamp(height / 140, 0.5f, 1.15f));

    /// <summary>Words alone, for the action that a screen plays down.</summary>
    public static Button TextButton(this ISceneMember parent, string caption, Color color)
    {
        var label = parent.Label(caption, new TextStyle(Typeface.Body, 42), color, 480, 92.4f).Named(caption);
        return label.Clickable();
    }

    /// <summary>Makes any widget, a card for one, a button that swells under the pointer and shrinks when pressed.</summary>
    public static Button Clickable(this ISceneMember widget) => widget.SceneObject.Add(new Button()).Springy();

    public static T Springy<T>(this T button)
        where T : Button
    {
        button.StateChanged += state => button.Rect.SetScale(state switch
        {
            ButtonState.Hovered => 1.03f,
            ButtonState.Pressed => 0.96f,
            _ => 1,
        });
        return button;
    }

    private static RaisedButton Raised(this ISceneMember parent, string art, Tone tone, float width, float height, float scale)
    {
        var body = parent.Sliced(tone.Paint(art), width, height, scale);
        return body.Rect.Add(new RaisedButton(art, body, body.Group("Face"), tone));
    }

    private static Widget Caption(this ISceneMember parent, string text, string? icon, float size, float width) =>
        icon is null ? parent.Headline(text, size, width) : parent.IconLabel(icon, text, size, width);
}
