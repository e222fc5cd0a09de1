/*
 * Shows the own team beside the market's offers and carries a purchase from the click on a card to
 * the changed squad. Offers go by card index, attack first and then defence, and OfferAt turns an
 * index back into a player. A click leads through AskToBuy and its popup to Buy, which takes the
 * coins, writes the player into the squad and reports the sale. A shuffle, paid in coins or by
 * advert, goes to the roster, whose refresh event brings the redraw back here.
 */
using System.Globalization;

namespace Korvane.Game;

/// <summary>The screen where players are bought: the own team, six offers, and ways to get new offers early.</summary>
public sealed class TalentMarketPanel : UIPanel
{
    public required Button closeButton;
    public required ClockTimerWidget dailyClockTimerWidget;
    public required TeamPlayersWidget currentTeamPlayersWidget;
    public required TeamPlayersWidget buyableTeamPlayersWidget;
    public required Button refreshListButton;
    public required Text refreshListCostText;
    public required Image refreshListButtonDisabledImage;
    public required Button refreshListWithRewardedButton;
    public required ConfirmationPopup confirmationPopup;
    public required Text confirmationPositionText;
    public required ReplacementTag confirmationTag;
    public required CoinCounter coinCounter;

    public event Action? OnCloseRequested;

    private static TeamPlayersController Roster => gameManager.teamPlayersController;
    private static EconomyManager Economy => gameManager.EconomyManager;

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        RefreshPanel();
        coinCounter.Show(Economy.CurrentMoney);
        UpdateRefreshButtons();
        // The cheapest price is int.MaxValue when no offer has a price above zero.
        AnalyticsManager.instance.SendTalentMarketOpenEvent(Economy.CurrentMoney, Roster.GetCheapestTalentMarketUnitPrice());
    }

    public void RefreshPanel()
    {
        RefreshOwnTeam();
        RefreshTeamPlayersWidget(
            buyableTeamPlayersWidget, Roster.TalentMarketAttackTeamPlayersData, Roster.TalentMarketDefenseTeamPlayersData);
        // Runs after the cards have been rebuilt, since the tags sit on the new cards. Each tag
        // sets an offer against the squad of its own side, so the tags have to be redrawn after a
        // purchase too.
        for (int item = 0; item < 2 * TeamPlayersController.OffersPerSide; item++)
        {
            var (offer, isAttack) = OfferAt(item);
            buyableTeamPlayersWidget.Card(item).replacementTag?.Show(Roster.Squad(isAttack), offer);
        }

        dailyClockTimerWidget.StartCountdown(Roster.NextTalentMarketRefreshTime, Roster.TalentMarketRefreshDuration);
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += () => OnCloseRequested?.Invoke();
        refreshListButton.Clicked += () => Shuffle(withRewarded: false);
        // The shuffle is handed over as a callback and takes no coins, as the advert is the
        // payment.
        refreshListWithRewardedButton.Clicked += () =>
            Purchases.PayByAdvert(RewardedTypes.TalentShuffle, () => Shuffle(withRewarded: true));
        buyableTeamPlayersWidget.OnUnitTrainClicked += AskToBuy;
    }

    protected override void OnStart() => Initialize();

    private void Initialize()
    {
        Roster.OnTalentMarketRefreshed += RefreshPanel;
        // A changed squad redraws the own team alone. After a purchase AskToBuy redraws the offers
        // as well, through RefreshPanel.
        Roster.AttackTeamPlayersData.OnUnitDataChanged += RefreshOwnTeam;
        Roster.DefenseTeamPlayersData.OnUnitDataChanged += RefreshOwnTeam;
        Economy.OnMoneyChanged += UpdateMoneyText;
    }

    private static void RefreshTeamPlayersWidget(TeamPlayersWidget cards, TeamPlayersData attack, TeamPlayersData defense)
    {
        // Cleared first, as the cards are added anew. Attack has to go in before defence, because
        // OfferAt counts on that order.
        cards.ClearItems();
        AddCards(cards, TeamPlayerItem.TeamType.Attack, attack);
        AddCards(cards, TeamPlayerItem.TeamType.Defense, defense);
    }

    private static void AddCards(TeamPlayersWidget cards, TeamPlayerItem.TeamType side, TeamPlayersData list)
    {
        foreach (var unit in list.UnitDatas)
        {
            int cost = list.CalculateBuyCost(unit);
            // NoPrice is a marker and not a sum, so it is ruled out before the cost is compared
            // with the coins.
            bool isAffordable = cost != TeamPlayerCostData.NoPrice && cost <= Economy.CurrentMoney;
            var option = isAffordable ? PurchaseOption.Money : PurchaseOption.NotPossible;
            cards.AddItem(side, unit, cost, isTrainAvailable: true, option);
        }
    }

    private static void Shuffle(bool withRewarded)
    {
        // Read before anything is paid or drawn, because the payment changes the coins and the
        // refresh changes the offers, while the event reports the state before the shuffle.
        var (coinsBefore, cheapest) = (Economy.CurrentMoney, Roster.GetCheapestTalentMarketUnitPrice());
        // With an advert the second half is not evaluated, so no coins are taken. If the payment
        // is refused, the offers stay as they are.
        if (withRewarded || Economy.OnMoneySpent(Roster.RefreshTalentMarketCost))
        {
            Roster.RefreshTalentMarketList();
            AnalyticsManager.instance.SendTalentMarketShuffleEvent(coinsBefore, cheapest, withRewarded);
        }
    }

    private void RefreshOwnTeam() =>
        RefreshTeamPlayersWidget(currentTeamPlayersWidget, Roster.AttackTeamPlayersData, Roster.DefenseTeamPlayersData);

    private void UpdateMoneyText(int money)
    {
        coinCounter.CountTo(money);
        // The shuffle button depends on the coins as well, so it is brought up to date with the
        // counter.
        UpdateRefreshButtons();
    }

    private void UpdateRefreshButtons()
    {
        refreshListCostText.Value = Roster.RefreshTalentMarketCost.ToString(CultureInfo.InvariantCulture);
        Economy.GetPurchaseOptionForCost(Roster.RefreshTalentMarketCost)
            .ShowOn(refreshListButton, refreshListButtonDisabledImage, refreshListWithRewardedButton);
    }

    private static (TeamPlayersUnitData Offer, bool IsAttack) OfferAt(int itemIndex)
    {
        // The quotient is the side and the remainder the slot: with three offers a side, item 4
        // gives side 1 and slot 1, the second defence offer.
        var (side, slot) = Math.DivRem(itemIndex, TeamPlayersController.OffersPerSide);
        bool isAttack = side == 0;
        var offers = isAttack ? Roster.TalentMarketAttackTeamPlayersData : Roster.TalentMarketDefenseTeamPlayersData;
        return (offers.UnitDatas[slot], isAttack);
    }

    private void AskToBuy(int itemIndex, bool byRewarded)
    {
        var (offer, isAttack) = OfferAt(itemIndex);
        confirmationPositionText.Value = offer.GetPlayerPositionShortened(isAttack);
        confirmationTag.Show(Roster.Squad(isAttack), offer);
        // The callback holds the offer itself and not just its index. Should the market turn over
        // while the popup is open, new objects fill the slots and the purchase still concerns the
        // player who was shown.
        confirmationPopup.ShowPopup(confirmed =>
        {
            if (confirmed && Buy(offer, isAttack, byRewarded))
            {
                Celebrate(buyableTeamPlayersWidget.Card(itemIndex));
                RefreshPanel();
            }
        });
    }

    private static bool Buy(TeamPlayersUnitData offer, bool isAttack, bool byRewarded)
    {
        var squad = Roster.Squad(isAttack);
        // The squad must have a player at the offer's position. This is the squad's own object,
        // which BoughtTeamPlayer overwrites in place, hence the rating is copied on the next line
        // before the purchase.
        var replaced = squad.GetPlayerByPosition(offer.Position)!;
        var (coinsBefore, price, ratingBefore) = (Economy.CurrentMoney, squad.CalculateBuyCost(offer), replaced.Rating);
        // Nothing has been changed up to here, so a refused payment leaves both squad and offer
        // untouched.
        if (!Economy.OnMoneySpent(price))
        {
            return false;
        }

        // Marked as sold before BoughtTeamPlayer, which saves the roster, so that the mark is
        // already set at that moment.
        offer.SetDisabled();
        squad.BoughtTeamPlayer(offer);
        // By now the replaced player carries the bought rating, and that is the one passed on.
        Purchases.MirrorRating(replaced, isAttack);
        AnalyticsManager.instance.SendTalentMarketPurchaseEvent(
            coinsBefore, Purchases.SideOf(isAttack), offer.Position, ratingBefore, offer.Rating, price, byRewarded);
        return true;
    }

    private static void Celebrate(TeamPlayerCardItem card)
    {
        card.uiRunner?.PlayPurchasedAnim();
        card.PlayParticle();
        Haptics.Play(Haptic.MediumImpact);
    }
}
