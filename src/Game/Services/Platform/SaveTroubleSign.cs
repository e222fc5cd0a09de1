namespace Korvane.Game;

/// <summary>
/// Stays on screen for as long as progress is not being saved, and goes when a save gets through again. Meanwhile the device
/// keeps trying, unless saving has stopped.
/// </summary>
public sealed class SaveTroubleSign : Widget
{
    private const float FadeSeconds = 0.25f;

    public required CanvasGroup sign;

    /// <summary>Says that the game keeps trying.</summary>
    public required SceneObject failing;

    /// <summary>Says that nothing more will be saved.</summary>
    public required SceneObject stopped;

    private SavingState _shown;
    private ValueTween? _fading;

    protected override void OnCreate() => sign.SetVisible(false);

    protected override void Update()
    {
        var state = App.Current.Device.Settings.State;
        if (state == _shown)
        {
            return;
        }

        _shown = state;
        if (state != SavingState.Working)
        {
            failing.SetActive(state == SavingState.Failing);
            stopped.SetActive(state == SavingState.Stopped);
        }

        _fading?.Kill();
        _fading = sign.TweenFade(state == SavingState.Working ? 0 : 1, FadeSeconds).Unscaled();
    }
}
