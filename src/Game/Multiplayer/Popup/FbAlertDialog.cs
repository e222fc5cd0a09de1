/*
 * Shows a message by popping its container from nothing to full size, and hides the page only when
 * the closing tween has finished.
 */
namespace MultiPlayer.UI;

/// <summary>One message over the multiplayer popup, and a button that closes it.</summary>
public sealed class FbAlertDialog : FbPopupBase
{
    private const float PopSeconds = 0.2f;

    public required Text alertDialogText;
    public required Button okButton;
    public required Transform container;

    public void Open(string text)
    {
        alertDialogText.Value = text;
        Show(true);
        // A closing tween still under way would shrink the container again and hide the new
        // message at its end.
        container.KillTweens();
        container.SetScale(0);
        container.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    public void Close() => container.TweenScale(0, PopSeconds).Eased(Ease.InBack).OnComplete(() => Show(false));

    protected override void OnCreate()
    {
        base.OnCreate();
        okButton.Clicked += Close;
        Show(false);
    }
}
