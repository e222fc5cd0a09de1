namespace Korvane.Game;

/// <summary>What every kind of player card shows: a position and a rating.</summary>
public abstract class TeamPlayerItem : Widget
{
    public required Text positionText;
    public required Text ratingValueText;
    public RatingLabelColor ratingColors = RatingLabelColor.Standard;

    /// <summary>The figure that the card shows, if it shows one.</summary>
    public TeamPlayerCardRunner? uiRunner;

    /// <summary>The squad that a player belongs to.</summary>
    public enum TeamType
    {
        Attack = 0,
        Defense = 1,
    }

    public abstract void Initialize(
        bool isDisabled, TeamType teamType, string playerPosition, int rating, TeamPlayerCardRunner? uiRunner, int trainCost,
        bool isTrainAvailable, PurchaseOption purchaseOption);

    protected void ShowPlayer(string playerPosition, int rating)
    {
        positionText.Value = playerPosition;
        ratingColors.Show(ratingValueText, rating);
    }
}
