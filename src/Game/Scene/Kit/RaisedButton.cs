namespace Korvane.Game;

/// <summary>A button with a lip. It lightens under the pointer, sinks when pressed and goes grey when disabled.</summary>
public sealed class RaisedButton : Button
{
    /// <summary>Pixels of the art that the face sinks.</summary>
    private const int Travel = 9;

    private const float HoverLight = 0.16f;
    private const float DisabledOpacity = 0.65f;

    private readonly string _art;
    private readonly Image _body;

    public RaisedButton(string art, Image body, CanvasGroup face, Tone tone)
    {
        (_art, _body, Face) = (art, body, face);
        Tone = tone;
        StateChanged += _ => Dress();
    }

    /// <summary>Whatever is put here sinks and fades with the button.</summary>
    public CanvasGroup Face { get; }

    public Text Caption => Face.SceneObject.GetInChildren<Text>()!;
    public Image Symbol => Face.SceneObject.GetInChildren<Image>()!;

    /// <summary>The amount on a button that has one.</summary>
    public Text Price => Face.SceneObject.GetAllInChildren<Text>()[^1];

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    private void Dress()
    {
        int sink = State == ButtonState.Pressed ? Travel : 0;
        var tone = State switch
        {
            ButtonState.Disabled => Tone.Grey,
            ButtonState.Hovered => Tone.Lighter(HoverLight),
            _ => Tone,
        };
        _body.Sprite = tone.Paint(_art, sink);
        Face.Alpha = State == ButtonState.Disabled ? DisabledOpacity : 1;
        Face.Rect.AnchoredPosition = new Vector2(0, (Travel + 1 - sink) * _body.BorderScale);
    }
}
