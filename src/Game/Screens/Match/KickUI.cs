namespace Korvane.Game;

/// <summary>The kick's screen: the power slider, then the aim needle, then the verdict.</summary>
public sealed class KickUI : UIPanel
{
    private const float FadeSeconds = 1;

    public required CanvasGroup powerWidgetCanvasGroup;
    public required CanvasGroup aimWidgetCanvasGroup;
    public required Image goalImage;
    public required Image failImage;

    public void Initialize()
    {
        powerWidgetCanvasGroup.Alpha = 0;
        aimWidgetCanvasGroup.Alpha = 0;
        var kick = gameManager.kickGameplayManager;
        kick.OnPowerProgressStarted += ShowPowerWidget;
        kick.OnAimProgressStarted += ShowAimWidget;
        kick.OnAimProcessEnded += HideAimWidget;
        kick.OnKickSucceeded += ShowGoalImage;
        kick.OnKickFailed += ShowFailImage;

        // A sack ends the aim without a tap; the dial would otherwise still be up at the next kick.
        kick.OnKickFailed += HideAimWidget;
    }

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        goalImage.Alpha = 0;
        failImage.Alpha = 0;
    }

    public void ShowPowerWidget() => Fade(powerWidgetCanvasGroup, 1);

    /// <summary>
    /// The meter and the dial share their place, so the meter is all but gone before the dial comes up: halfway through, each
    /// shows at a sixteenth.
    /// </summary>
    public void ShowAimWidget()
    {
        Fade(powerWidgetCanvasGroup, 0).Eased(Ease.OutQuart);
        Fade(aimWidgetCanvasGroup, 1).Eased(Ease.InQuart);
    }

    public void HideAimWidget() => Fade(aimWidgetCanvasGroup, 0);

    public void ShowGoalImage() => Splash.Stamp(goalImage);

    public void ShowFailImage() => Splash.Stamp(failImage);

    private static ValueTween Fade(CanvasGroup widget, float alpha)
    {
        widget.KillTweens();
        return widget.TweenFade(alpha, FadeSeconds);
    }
}
