namespace Korvane.Game;

/// <summary>The widgets with which a panel offers its coins.</summary>
public sealed class RewardOffer
{
    public required CanvasGroup coinCanvasGroup;
    public required Text coinAmountText;

    /// <summary>Where the flying coins start.</summary>
    public required RectTransform coinObject;

    public required Button claimButton;
    public required Button bonusButton;
    public required CoinCounter balance;
}
