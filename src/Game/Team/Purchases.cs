using MultiPlayer;

namespace Korvane.Game;

/// <summary>What the screens that sell something do alike.</summary>
internal static class Purchases
{
    /// <summary>Shows the one of two buttons by which something can be had; a price out of reach shows locked.</summary>
    public static void ShowOn(this PurchaseOption option, Button coinButton, Image disabledImage, Button advertButton)
    {
        bool byAdvert = option == PurchaseOption.RewardedVideo;
        coinButton.SetActive(!byAdvert);
        advertButton.SetActive(byAdvert);
        if (!byAdvert)
        {
            coinButton.Interactable = option == PurchaseOption.Money;
            disabledImage.SetActive(option == PurchaseOption.NotPossible);
        }
    }

    /// <summary>Shows a rewarded advert if one is ready, and hands over the goods once it has been watched.</summary>
    public static void PayByAdvert(RewardedTypes place, Action handOver)
    {
        if (!AdManager.instance.isRewardedReady())
        {
            return;
        }

        AdManager.instance.showRewarded(
            watched =>
            {
                if (watched)
                {
                    handOver();
                }
            },
            place);
    }

    public static PlayerType SideOf(bool isAttack) => isAttack ? PlayerType.Attack : PlayerType.Defence;

    /// <summary>The game server lists the attack first and the defence after it.</summary>
    public static void MirrorRating(TeamPlayersUnitData unit, bool isAttack) =>
        MultiPlayerManager.UpdatePlayerPowers((int)unit.Position + (isAttack ? 0 : TeamPlayersController.SquadSize), unit.Rating);
}
