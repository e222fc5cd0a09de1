namespace MultiPlayer;

/// <summary>Shares a text the desktop's way: it goes to the clipboard, and a line on screen says so.</summary>
public sealed class ShareSheet : Widget
{
    private const float FadeSeconds = 0.25f;
    private const float ReadSeconds = 2.5f;

    public required CanvasGroup notice;

    private Sequence? _showing;

    public void Share(string text)
    {
        App.Current.Device.Shell.CopyToClipboard(text);
        _showing?.Kill();
        _showing = new Sequence(this)
            .Append(notice.TweenFade(1, FadeSeconds))
            .AppendPause(ReadSeconds)
            .Append(notice.TweenFade(0, FadeSeconds))
            .Unscaled();
    }

    protected override void OnCreate() => notice.SetVisible(false);
}
