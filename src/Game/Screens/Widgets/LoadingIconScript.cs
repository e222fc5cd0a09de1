/*
 * Runs an endless coroutine, started each time the widget is enabled, so Show only has to switch
 * the object on or off.
 */
namespace UI;

/// <summary>A spinner: the radial fill of its own image runs round and then catches up with itself.</summary>
public sealed class LoadingIconScript : Widget
{
    private const float GrowSeconds = 0.4f;
    private const float ShrinkSeconds = 0.8f;
    private const float PauseSeconds = 0.3f;

    private Image _loadingImage = null!;

    public void Show(bool show) => SetActive(show);

    protected override void OnCreate() => _loadingImage = Get<Image>()!;

    protected override void OnEnable() => StartRoutine(Spin());

    private IEnumerable<Wait> Spin()
    {
        while (true)
        {
            _loadingImage.Fill = Fill.Clockwise;
            for (float time = 0; time < GrowSeconds; time += Time.Delta)
            {
                _loadingImage.FillAmount = Ease.OutQuad.At(time / GrowSeconds);
                yield return Wait.NextFrame;
            }

            // Reversing the direction while the ring is almost full makes the gap open where the
            // arc began, so the tail seems to chase the head.
            _loadingImage.Fill = Fill.CounterClockwise;
            for (float time = 0; time < ShrinkSeconds; time += Time.Delta)
            {
                // Shrinks fast and then slowly: half way through, the easing gives 0.75, so a
                // quarter of the ring is left.
                _loadingImage.FillAmount = 1 - Ease.OutQuad.At(time / ShrinkSeconds);
                yield return Wait.NextFrame;
            }

            _loadingImage.Fill = Fill.Clockwise;
            yield return Wait.Seconds(PauseSeconds);
        }
    }
}
