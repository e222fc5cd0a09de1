using Korvane.Sdk;

namespace Korvane.Game;

/// <summary>A full-screen house advert. It can always be closed; a rewarded one pays only once it has run out.</summary>
public sealed class AdvertPoster : Widget
{
    /// <summary>Seconds on screen that earn the reward.</summary>
    public const int RewardSeconds = 5;

    private static readonly string[] Countdown = [.. Enumerable.Range(0, RewardSeconds + 1).Select(left => $"Reward in {left}")];

    public required AdvertArt art;
    public required Button closeButton;
    public required Button continueButton;
    public required Button collectButton;
    public required SceneObject progress;
    public required Slider progressBar;
    public required Text countdownText;

    private Action<bool>? _onClosed;
    private float _watched;

    public bool IsShown => SceneObject.IsActive;
    public bool IsRewarded { get; private set; }
    public bool HasEarnedReward => IsRewarded && _watched >= RewardSeconds;

    /// <param name="onClosed">Gets whether a reward was earned.</param>
    public void Show(HouseAdvert advert, bool isRewarded, Action<bool> onClosed)
    {
        (IsRewarded, _onClosed, _watched) = (isRewarded, onClosed, 0);
        art.Show(advert);
        continueButton.SetActive(!isRewarded);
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
