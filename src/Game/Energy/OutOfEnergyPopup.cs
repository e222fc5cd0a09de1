using System.Globalization;

namespace EnergySystem.UI;

/// <summary>Tells the player that his energy is short, and offers some for an advert.</summary>
public sealed class OutOfEnergyPopup : Widget
{
    public required CanvasGroup canvasGroup;
    public required Transform container;
    public required Button watchButton;
    public required Button closeButton;

    /// <summary>The container's scale while the popup opens, over a time from 0 to 1.</summary>
    public required Curve openingAnimCurve;

    /// <summary>One over the seconds that opening takes.</summary>
    public required float animationSpeed;

    public required Text titleText;
    public required string titleTextOutOfEnergy;
    public required string titleTextNotEnoughEnergy;
    public required Text descriptionTextMesh;
    public required string descriptionText;
    public string countReplaceHolder = "[amount]";

    /// <summary>Counts the offers, so that one which a later offer has replaced stops waiting.</summary>
    private int _offers;

    /// <summary>Opens the popup. True when the player chooses to watch.</summary>
    public async Task<bool> Spawn(bool rewardedReady, int rewardCount, int requiredEnergyCount)
    {
        SetActive(true);
        watchButton.Interactable = rewardedReady;
        titleText.Value =
            requiredEnergyCount == 1 ? titleTextOutOfEnergy : WithCount(titleTextNotEnoughEnergy, requiredEnergyCount);
        descriptionTextMesh.Value = WithCount(descriptionText, rewardCount);
        StartRoutine(Open());

        if (await WaitForAnswer() is not { } pressed)
        {
            return false;
        }

        SetActive(false);
        return pressed == watchButton;
    }

    /// <summary>Shows or hides the popup by its canvas group.</summary>
    public new void SetActive(bool active) => canvasGroup.SetVisible(active);

    protected override void OnStart()
    {
        EnergyManager.Instance.OfferRewardedVideo += Spawn;
        SetActive(false);
    }

    protected override void OnDestroy() => EnergyManager.Instance.OfferRewardedVideo -= Spawn;

    private string WithCount(string text, int count) =>
        text.Replace(countReplaceHolder, count.ToString(CultureInfo.InvariantCulture));

    private async Task<Button?> WaitForAnswer()
    {
        int offer = ++_offers;
        Button? pressed = null;
        watchButton.SetOnlyListener(() => pressed = watchButton);
        closeButton.SetOnlyListener(() => pressed = closeButton);
        await Wait.Until(() => pressed is not null || offer != _offers || IsDestroyed || !App.Current.IsPlaying);
        return pressed;
    }

    private IEnumerable<Wait> Open()
    {
        for (float part = 0; part < 1; part += Time.Delta * animationSpeed)
        {
            container.SetScale(openingAnimCurve.Evaluate(part));
            yield return Wait.NextFrame;
        }

        container.SetScale(1);
    }
}
