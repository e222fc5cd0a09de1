namespace Korvane.Game;

/// <summary>A stop on a progress bar; it lights up with a jolt once the fill has reached it.</summary>
public sealed class Milestone : Widget
{
    /// <summary>How much of the bar before the stop's middle already counts as there.</summary>
    private const float Reach = 0.02f;

    public required Image bar;
    public required float fill;
    public required Image light;

    protected override void LateUpdate()
    {
        bool isReached = bar.FillAmount >= fill - Reach;
        if (isReached != light.SceneObject.IsActive)
        {
            light.SetActive(isReached);
            light.Rect.SetScale(1.6f);
            light.Rect.TweenScale(1, 0.25f).Unscaled();
        }
    }
}
