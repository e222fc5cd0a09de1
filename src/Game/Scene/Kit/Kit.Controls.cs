namespace Korvane.Game;

public static partial class Kit
{
    /// <summary>A tab to stand on a panel's top edge. <see cref="Toggle.Group"/> joins several.</summary>
    public static Toggle Tab(this ISceneMember parent, string caption, float width, string? icon = null, float height = 104)
    {
        var body = parent.Sliced(Tone.Night.Paint("tab"), width, height).Named(caption);
        var face = body.Group("Face");
        face.Caption(caption, icon, height * 0.44f, width - 40).At(0, -2);
        return body.Rect.Add(new Toggle()).Dressed(tab =>
        {
            var tone = tab.IsOn ? Tone.Blue : Tone.Night;
            body.Sprite = (tab.State == ButtonState.Hovered ? tone.Lighter(0.1f) : tone).Paint("tab");
            face.Alpha = tab.IsOn ? 1 : 0.65f;
        });
    }

    /// <summary>A sliding switch, green when on.</summary>
    public static Toggle Switch(this ISceneMember parent)
    {
        var track = parent.Sliced(Tone.Grey.Paint("toggle"), 140, 76);
        var knob = track.Picture("ui/knob");
        return track.Rect.Add(new Toggle()).Springy().Dressed(toggle =>
        {
            track.Sprite = (toggle.IsOn ? Tone.Go : Tone.Grey).Paint("toggle");
            knob.At(toggle.IsOn ? 32 : -32, 0);
        });
    }

    /// <summary>A bar that fills from the left; it starts empty.</summary>
    public static Slider Bar(this ISceneMember parent, float width, float height, Tone tone)
    {
        var track = parent.Capsule(Assets.Sprite("ui/bar-track"), width, height);
        var fill = track.Capsule(tone.Paint("bar-fill"), width - height / 4, height * 0.75f);
        return track.Rect.Add(new Slider { FillImage = fill, Value = 0 });
    }

    /// <summary>A white box to type one line into.</summary>
    public static TextField Field(this ISceneMember parent, float width, bool secret = false)
    {
        const float Height = 104;
        var frame = parent.Sliced(Assets.Sprite("ui/field"), width, Height).Named("Field");
        var label = frame.Body("", Height * 0.44f, width - 64, align: TextAlign.Left).At(0, -2);
        return frame.Rect.Add(new TextField { Label = label, IsSecret = secret });
    }

    /// <summary>A clipped list that scrolls up and down; whoever fills its content sets the content's height.</summary>
    public static ScrollList List(this ISceneMember parent, float width, float height) =>
        ScrollList.On(parent.Box("List", width, height));

    /// <summary>A clipped list that shows one child of its content at a time.</summary>
    public static SnapList Pages(this ISceneMember parent, float width, float height) =>
        SnapList.On(parent.Box("Pages", width, height));

    private static Toggle Dressed(this Toggle toggle, Action<Toggle> dress)
    {
        toggle.Changed += _ => dress(toggle);
        toggle.StateChanged += _ => dress(toggle);
        dress(toggle);
        return toggle;
    }
}
