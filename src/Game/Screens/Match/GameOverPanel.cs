namespace Korvane.Game;

/// <summary>After a failed attempt: offers the next one or says that none is left, and asks for interstitials.</summary>
public sealed class GameOverPanel : UIPanel
{
    private const float PulseScale = 0.8f;
    private const float PulseSeconds = 0.8f;

    /// <summary>With a remote delay below this many seconds, an interstitial is asked for after that delay.</summary>
    private const float TimedAdvertBelow = 9.9f;

    /// <summary>With a remote delay above this many seconds, the button asks for one and the next attempt waits for it.</summary>
    private const float ButtonAdvertAbove = 9;

    public required Image failImage;
    public required Text noAttemptsLeftText;
    public required Button nextStepButton;
    public Sequence? downImageSequence;

    public void Initialize()
    {
        HideAll();
        nextStepButton.SetOnlyListener(NextStepButtonClicked);
    }

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        bool turnIsLost = gameManager.AttemptCount == gameManager.MaxAttemptCount;
        noAttemptsLeftText.SetActive(turnIsLost);
        failImage.SetActive(!turnIsLost);
        nextStepButton.SetActive(!turnIsLost);
        if (turnIsLost)
        {
            AnalyticsManager.instance.SendLevelFailEvent(SavedCount.Increment(PlayerPrefKeys.FailEvent));
        }

        DownImageAnimation();
        if (FirebaseController.InterstitialShowDelay < TimedAdvertBelow)
        {
            StartRoutine(ShowAdDelayed());
        }
    }

    public void NextStepButtonClicked()
    {
        if (FirebaseController.InterstitialShowDelay > ButtonAdvertAbove)
        {
            AdManager.instance.showInterstitial(NextStep);
        }
        else
        {
            NextStep();
        }
    }

    public IEnumerable<Wait> ShowAdDelayed()
    {
        yield return Wait.Seconds(FirebaseController.InterstitialShowDelay);
        AdManager.instance.showInterstitial();
    }

    public void DownImageAnimation()
    {
        downImageSequence?.Kill();
        downImageSequence = new Sequence(failImage)
            .Append(failImage.Rect.TweenScale(PulseScale, PulseSeconds))
            .Append(failImage.Rect.TweenScale(1, PulseSeconds))
            .LoopForever()
            .Unscaled();
    }

    protected override void OnStart() => Initialize();

    private void HideAll()
    {
        failImage.SetActive(false);
        nextStepButton.SetActive(false);
        noAttemptsLeftText.SetActive(false);
    }

    private void NextStep()
    {
        failImage.SetActive(false);
        gameManager.CallNextStep();
        nextStepButton.SetActive(false);
        HidePanel();
    }
}
