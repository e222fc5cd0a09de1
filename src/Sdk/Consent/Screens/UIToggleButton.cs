namespace Korvane.Sdk;

/// <summary>The look of a consent toggle: one sprite for each state.</summary>
public sealed class UIToggleButton : Widget
{
    public required Image Base;
    public required Sprite TurnedOffSprite;
    public required Sprite TurnedOnSprite;

    public bool State
    {
        get;
        set
        {
            field = value;
            Base.Sprite = value ? TurnedOnSprite : TurnedOffSprite;
        }
    }
}
