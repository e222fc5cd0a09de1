namespace Korvane.Engine;

/// <summary>A component on a rectangle.</summary>
public abstract class Widget : Component
{
    public RectTransform Rect => (RectTransform)Transform;
}

/// <summary>Clips everything below it, for drawing and for the pointer, to its own rectangle.</summary>
public sealed class Mask : Widget;

/// <summary>Fades, disables or opens to the pointer everything on its object and below it.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Makes the group opaque and live, or invisible and no obstacle.</summary>
    public void SetVisible(bool visible) => (Alpha, Interactable, BlocksPointer) = (visible ? 1 : 0, visible, visible);

    public ValueTween TweenFade(float alpha, float seconds) =>
        Tweens.To(this, () => Alpha, value => Alpha = value, alpha, seconds);
}
