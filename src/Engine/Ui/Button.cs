namespace Korvane.Engine;

/// <summary>What a button's look has to show.</summary>
public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A rectangle to click. It has no look of its own: whoever dresses it follows its state.</summary>
public class Button : PointerTarget
{
    private ButtonState _pointerState;

    public event Action? Clicked;
    public event Action<ButtonState>? StateChanged;

    public ButtonState State { get; private set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Replaces everything that listens to <see cref="Clicked"/>.</summary>
    public void SetOnlyListener(Action? listener) => Clicked = listener;

    protected internal override void OnPointerState(bool hovered, bool pressed)
    {
        _pointerState = pressed ? ButtonState.Pressed : hovered ? ButtonState.Hovered : ButtonState.Normal;
        RefreshState();
    }

    protected internal override void OnClick()
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }

    private void RefreshState()
    {
        var state = Interactable ? _pointerState : ButtonState.Disabled;
        if (state != State)
        {
            State = state;
            StateChanged?.Invoke(state);
        }
    }
}
