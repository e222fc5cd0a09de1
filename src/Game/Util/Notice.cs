namespace Korvane.Game;

/// <summary>A short line on screen that fades in, stays to be read and fades out, and never stands in the pointer's way.</summary>
public class Notice : Widget
{
    private const float FadeSeconds = 0.25f;
    private const float ReadSeconds = 2.5f;

    public required CanvasGroup notice;

    private Sequence? _showing;

    public void Show()
    {
        _showing?.Kill();
        _showing = new Sequence(this)
            .Append(notice.TweenFade(1, FadeSeconds))
            .AppendPause(ReadSeconds)
            .Append(notice.TweenFade(0, FadeSeconds))
            .Unscaled();
    }

    protected override void OnCreate() => notice.SetVisible(false);
}
