/*
 * Fills the compact card with a position, a rating and two icon colours picked by side.
 */
namespace Korvane.Game;

/// <summary>The compact card: a position and a rating in the colours of the side.</summary>
public sealed class TeamPlayerInfoItem : TeamPlayerItem
{
    public required Image insideMainImage;
    public required Image insideShadowImage;
    public required Color attackIconInsideMainColor;
    public required Color attackIconInsideShadowColor;
    public required Color defenseIconInsideMainColor;
    public required Color defenseIconInsideShadowColor;

    /// <summary>
    /// The signature is shared with the full card, so that TeamPlayersWidget can fill either kind
    /// through the base type. The sold flag, the figure, the cost, isTrainAvailable and the
    /// purchase option have no effect here.
    /// </summary>
    public override void Initialize(
        bool isDisabled, TeamType teamType, string playerPosition, int rating, TeamPlayerCardRunner? uiRunner, int trainCost,
        bool isTrainAvailable, PurchaseOption purchaseOption)
    {
        ShowPlayer(playerPosition, rating);
        (insideMainImage.Color, insideShadowImage.Color) = teamType == TeamType.Attack
            ? (attackIconInsideMainColor, attackIconInsideShadowColor)
            : (defenseIconInsideMainColor, defenseIconInsideShadowColor);
    }
}
