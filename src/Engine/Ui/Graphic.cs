namespace Korvane.Engine;

/// <summary>A widget that the display draws into its rectangle. It takes no input by itself.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public ValueTween TweenFade(float alpha, float seconds) =>
        Tweens.To(this, () => Alpha, value => Alpha = value, alpha, seconds);

    public ValueTween TweenColor(Color color, float seconds) =>
        Tweens.Blend(this, () => Color, value => Color = value, color, seconds, Color.Lerp);
}

/// <summary>Shows a part of a texture; without one it draws nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    public Rect UvRect { get; set; } = Engine.Rect.Unit;
}
