namespace Korvane.Game;

/// <summary>Two sets of rays that turn against each other behind a trophy.</summary>
public sealed class SunShineWidget : Widget
{
    private const float HalfTurnSeconds = 5;

    public required Image sunImage1;
    public required Image sunImage2;

    public void PlayShine()
    {
        Turn(sunImage1, 180);
        Turn(sunImage2, -180);
    }

    protected override void OnDisable()
    {
        sunImage1.Rect.KillTweens();
        sunImage2.Rect.KillTweens();
    }

    private static void Turn(Image rays, float degrees)
    {
        rays.Rect.KillTweens();
        rays.Rect.TweenTurnBy(Vector3.UnitZ * degrees, HalfTurnSeconds).SetEase(Ease.Linear).LoopForever(LoopMode.Incremental);
    }
}
