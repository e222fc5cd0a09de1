using Korvane.Sdk;

namespace Korvane.Game;

/// <summary>A full-screen house advert. It can always be closed; a rewarded one pays only once it has run out.</summary>
public sealed class AdvertPoster : Widget
{
    /// <summary>Seconds on screen that earn the reward.</summary>
    public const int RewardSeconds = 5;

    private static readonly string[] Countdown = [.. Enumerable.Range(0, RewardSeconds + 1).Select(left => $"Reward in {left}")];

    /// <summary>What the button that ends a rewarded advert says, and shows, for each place that offers one.</summary>
    private static readonly Dictionary<string, (string Words, string Icon)> Rewards = new()
    {
        [nameof(RewardedTypes.DoubleCoin)] = ("Double coins", "coins"),
        [nameof(RewardedTypes.ContinueProgress)] = ("Play again", "play"),
        [nameof(RewardedTypes.TalentShuffle)] = ("New players", "market"),
        [nameof(RewardedTypes.PlayerUpgrade)] = ("Train", "up"),
        [nameof(RewardedTypes.MarketFreeGold)] = ("Take the coins", "coins"),
        [nameof(RewardedTypes.Energy)] = ("Get energy", "energy"),
    };

    private static readonly (string Words, string Icon) AnyReward = ("Collect", "check");

    public required AdvertArt art;
    public required Button closeButton;
    public required Button continueButton;
    public required Button collectButton;
    public required IconLabel collectLabel;
    public required SceneObject progress;
    public required Slider progressBar;
    public required Text countdownText;

    private Action<bool>? _onClosed;
    private float _watched;

    public bool IsShown => SceneObject.IsActive;
    public bool IsRewarded { get; private set; }
    public bool HasEarnedReward => IsRewarded && _watched >= RewardSeconds;

    /// <param name="rewardedPlace">The place that offers a reward for the advert, or none for an advert without one.</param>
    /// <param name="onClosed">Gets whether a reward was earned.</param>
    public void Show(HouseAdvert advert, string? rewardedPlace, Action<bool> onClosed)
    {
        (IsRewarded, _onClosed, _watched) = (rewardedPlace is not null, onClosed, 0);
        var (words, icon) = Rewards.GetValueOrDefault(rewardedPlace ?? "", AnyReward);
        (collectLabel.Text.Value, collectLabel.Icon.Sprite) = (words, Kit.IconSprite(icon));
        art.Show(advert);
        continueButton.SetActive(!IsRewarded);
        ShowProgress();
        SetActive(true);
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += Close;
        continueButton.Clicked += Close;
        collectButton.Clicked += Close;
    }

    protected override void Update()
    {
        _watched = MathF.Min(_watched + Time.UnscaledDelta, RewardSeconds);
        ShowProgress();
    }

    private void ShowProgress()
    {
        progress.SetActive(IsRewarded && !HasEarnedReward);
        collectButton.SetActive(HasEarnedReward);
        progressBar.Value = _watched / RewardSeconds;
        countdownText.Value = Countdown[(int)MathF.Ceiling(RewardSeconds - _watched)];
    }

    private void Close()
    {
        SetActive(false);
        Callbacks.Take(ref _onClosed)?.Invoke(HasEarnedReward);
    }
}
