/*
 * Keeps one endless tween for each set of rays. PlayShine kills the old pair first, so repeated
 * calls don't stack turns, and disabling the widget kills them too.
 */
namespace Korvane.Game;

/// <summary>Two sets of rays that turn against each other behind a trophy.</summary>
public sealed class SunShineWidget : Widget
{
    private const float HalfTurnSeconds = 5;

    public required Image sunImage1;
    public required Image sunImage2;
    public required Image centerGlowImage;

    private Tween? sunImage1Tweener;
    private Tween? sunImage2Tweener;

    public void PlayShine()
    {
        StopTurning();
        (sunImage1Tweener, sunImage2Tweener) = (Turn(sunImage1, 180), Turn(sunImage2, -180));
    }

    protected override void OnDisable() => StopTurning();

    /// <summary>
    /// Incremental loops start each half turn where the last ended, and linear easing hides the
    /// joints; a full turn takes 10 seconds.
    /// </summary>
    private static Tween Turn(Image rays, float degrees) =>
        rays.Rect.TweenTurnBy(Vector3.UnitZ * degrees, HalfTurnSeconds).Eased(Ease.Linear).LoopForever(LoopMode.Incremental);

    private void StopTurning()
    {
        sunImage1Tweener?.Kill();
        sunImage2Tweener?.Kill();
        sunImage1Tweener = sunImage2Tweener = null;
    }
}
