namespace Korvane.Game;

/// <summary>Follows a lost or drawn match: give the round up, or play it again after an advert.</summary>
public sealed class DefeatPanel : ResultPanel
{
    public required Button giveUpButton;
    public required Button retryButton;

    public Action? onGiveUpButtonClicked;

    /// <summary>The argument says whether the advert was completed.</summary>
    public Action<bool>? onRetryButtonClicked;

    public override void Initialize()
    {
        base.Initialize();
        giveUpButton.Clicked += GiveUp;
        retryButton.Clicked += Retry;
    }

    protected override void Update() => retryButton.Interactable = IsShown && AdManager.instance.isRewardedReady();

    protected override void AppendOffer(Sequence entry)
    {
        retryButton.Rect.SetScale(0);
        entry
            .AppendPause(1)
            .Append(retryButton.Rect.TweenScale(1.2f, 0.3f))
            .Append(retryButton.Rect.TweenScale(1, 0.3f))
            .AppendPause(1.5f);
    }

    private void GiveUp()
    {
        HidePanel();
        onGiveUpButtonClicked?.Invoke();
    }

    private void Retry()
    {
        HidePanel();
        AdManager.instance.showRewarded(OnAdvertOver, RewardedTypes.ContinueProgress);
    }

    private void OnAdvertOver(bool completed)
    {
        if (completed)
        {
            SavedSettings.SetInt(PlayerPrefKeys.PlayerLostLastRound, 0);
        }
        else
        {
            // The panel comes back as it was left, without playing its entry again.
            IsShown = true;
            canvasGroup.SetVisible(true);
        }

        onRetryButtonClicked?.Invoke(completed);
    }
}
