/*
 * Crosses a widget out at once or stroke by stroke, with one stored sequence so that setting a new
 * state stops strokes still being drawn.
 */
namespace Korvane.Game;

/// <summary>A mark that can be crossed out with two strokes.</summary>
public abstract class CrossableItem : Widget
{
    public required Image cross1;
    public required Image cross2;

    private Sequence? failSequence;

    /// <summary>
    /// The second stroke is filled last, so a half-drawn cross does not count.
    /// </summary>
    public bool IsCrossed => cross2.FillAmount >= 1;

    protected void SetCrossed(bool crossed)
    {
        failSequence?.Kill();
        cross1.FillAmount = cross2.FillAmount = crossed ? 1 : 0;
    }

    protected Sequence DrawStrokes()
    {
        failSequence?.Kill();
        return failSequence = new Sequence(this)
            .AppendPause(0.1f)
            .Append(cross1.TweenFill(1, 0.3f))
            .AppendPause(0.2f)
            .Append(cross2.TweenFill(1, 0.3f))
            .AppendPause(0.2f)
            .Unscaled();
    }
}
