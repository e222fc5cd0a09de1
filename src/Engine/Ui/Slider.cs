namespace Korvane.Engine;

/// <summary>Shows a value from 0 to a maximum by a fill, a handle that travels across its parent, or both.</summary>
public sealed class Slider : Widget
{
    public Image? FillImage { get; init; }
    public RectTransform? Handle { get; init; }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MathF.Max(MaxValue, 0));
            float fraction = Maths.InverseLerp(0, MaxValue, field);
            FillImage?.FillAmount = fraction;
            Handle?.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
        }
    }
}
