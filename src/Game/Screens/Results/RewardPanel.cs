/*
 * Adds to the result panel a coin reward that is paid at most once for each showing. Claim pays
 * the plain amount straight away; the advert button runs a rewarded advert, counts the label up to
 * the doubled amount and pays when that tween completes. Both ways end in PayReward, which raises
 * OnMoneyGained with a callback that hides the panel and raises the event of the chosen button.
 * Initialize has to run before the first showing, as it finds the clip player that AppendOffer
 * stops.
 */
namespace Korvane.Game;

/// <summary>A result that pays coins, once: as they are, or doubled after an advert.</summary>
public abstract class RewardPanel : ResultPanel
{
    public required RewardOffer offer;

    public Action? onClaimButtonClicked;
    public Action? onBonusButtonClicked;

    private ClipPlayer _bonusButtonAnim = null!;
    private CoroutineHandler.CoroutineState? _bonusButtonWaitForRewardedRoutine;
    private bool _isDoubled;
    private bool _isPaid;

    /// <summary>The amount, where on the screen the coins start, and what follows when they have landed.</summary>
    public event Action<int, Vector2, Action?>? OnMoneyGained;

    public Button claimButton => offer.claimButton;
    public Button bonusButton => offer.bonusButton;

    /// <summary>The column of the reward table that this panel pays from.</summary>
    protected abstract int RewardColumn { get; }

    private static bool IsAdvertReady => AdManager.instance.isRewardedReady();

    /// <summary>
    /// Meant to run once: the handlers are added with +=, so a second call would make one click ask
    /// for two adverts.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        claimButton.Clicked += Claim;
        bonusButton.Clicked += WatchAdvert;
        _bonusButtonAnim = bonusButton.Get<ClipPlayer>()!;
        gameManager.EconomyManager.OnMoneyChanged += UpdateMoneyText;
    }

    public void UpdateMoneyText(int money) => offer.balance.Pop(money);

    public override void OnShowPanel()
    {
        // The base call already builds the entry sequence, AppendOffer included, so nothing in
        // there may rely on the two flags reset below.
        base.OnShowPanel();
        (_isDoubled, _isPaid) = (false, false);
        ShowButtons(true);
        offer.coinAmountText.Value = Digits(Reward(doubled: false));
        offer.balance.Show(gameManager.EconomyManager.CurrentMoney);
    }

    public int Reward(bool doubled) => gameManager.EconomyManager.CalculateMatchWinMoney(
        gameManager.historyController.FullyCompletedHistoryCountAlternative, LeagueIndex, RewardColumn, doubled);

    /// <summary>Pays the reward that is on show, unless it has been paid.</summary>
    public void PayReward()
    {
        // Quitting calls this on a panel whether or not it is in front, and perhaps after a claim
        // whose coins are still flying.
        if (!IsShown || _isPaid)
        {
            return;
        }

        _isPaid = true;
        OnMoneyGained?.Invoke(Reward(_isDoubled), offer.coinObject.Position.XY(), () =>
        {
            HidePanel();
            (_isDoubled ? onBonusButtonClicked : onClaimButtonClicked)?.Invoke();
        });
    }

    protected override void AppendOffer(Sequence entry)
    {
        _bonusButtonWaitForRewardedRoutine?.Stop();
        _bonusButtonAnim.Stop();
        bonusButton.Rect.SetScale(0);
        // Also decides the last pause below, which is fixed while the sequence is built, whatever
        // CheckBonus finds later.
        bonusButton.Interactable = IsAdvertReady;
        offer.coinCanvasGroup.Alpha = 0;
        // The fill moves one stage on, so from stage 1 it goes from 0.32 to 0.56. Stage may be 3
        // at most here, because the list ends at index 4.
        entry
            .AppendPause(0.5f)
            .Append(board.progressSlider.TweenFill(sliderValueList[Stage + 1], 1))
            .AppendPause(0.5f)
            .Append(offer.coinCanvasGroup.TweenFade(1, 0.5f))
            .AppendPause(0.5f)
            .AppendAction(CheckBonus)
            .AppendPause(bonusButton.Interactable ? 1.8f : 0.2f);
    }

    protected virtual void Claim()
    {
        ShowButtons(false);
        PayReward();
    }

    /// <summary>The advert has been watched, and the label is about to count up.</summary>
    protected abstract void OnDoubled(int doubled);

    private void ShowButtons(bool shown)
    {
        claimButton.SetActive(shown);
        bonusButton.SetActive(shown);
    }

    private void CheckBonus()
    {
        bonusButton.Interactable = IsAdvertReady;
        if (bonusButton.Interactable)
        {
            _bonusButtonAnim.Play();
            return;
        }

        _bonusButtonAnim.ClipTime = 0;
        _bonusButtonAnim.Sample();
        bonusButton.Rect.SetScale(1);
        var wait = _bonusButtonWaitForRewardedRoutine = CoroutineHandler.WaitUntil(() => IsShown && !IsAdvertReady);
        wait.OnComplete(() =>
        {
            if (IsShown && !wait.Stopped)
            {
                CheckBonus();
            }
        });
    }

    private void WatchAdvert()
    {
        ShowButtons(false);
        AdManager.instance.showRewarded(OnAdvertOver, RewardedTypes.DoubleCoin);
    }

    private void OnAdvertOver(bool completed)
    {
        if (!completed)
        {
            // After an advert that was broken off, only the plain claim comes back.
            claimButton.SetActive(true);
            return;
        }

        // Set before the count-up, so quitting in the middle of it pays the doubled amount.
        _isDoubled = true;
        var (plain, doubled) = (Reward(doubled: false), Reward(doubled: true));
        OnDoubled(doubled);
        Tweens.To(this, () => plain, amount => offer.coinAmountText.Value = Digits((int)amount), doubled, 1)
            .Eased(Ease.OutSine)
            .OnComplete(PayReward);
    }
}
