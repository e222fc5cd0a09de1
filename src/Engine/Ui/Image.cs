namespace Korvane.Engine;

/// <summary>The way in which an image appears as its fill amount grows.</summary>
public enum Fill
{
    FromLeft,
    FromBottom,
    FromTop,

    /// <summary>Like the hand of a clock, starting at the top.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>Shows a sprite tinted by its colour, or the plain colour without one. A sprite with a border is sliced.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle, centred, where otherwise it is stretched.</summary>
    public bool PreservesAspect { get; set; }

    /// <summary>Enlarges or shrinks the border of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public Fill Fill { get; set; }

    /// <summary>How much of the image is shown, 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    public ValueTween TweenFill(float amount, float seconds) =>
        Tweens.To(this, () => FillAmount, value => FillAmount = value, amount, seconds);
}
