namespace Korvane.Playtest;

/// <summary>Spends a player's coins on his attack through the pointer, always on the most rating for a coin.</summary>
public sealed class Shopper(GameDriver game)
{
    /// <summary>Seconds that a person looks at a screen before he taps.</summary>
    private const float ReactionSeconds = 0.25f;

    private TeamPlayersData Squad => game.Manager.teamPlayersController.AttackTeamPlayersData;
    private TalentMarketPanel Market => game.Ui.talentMarketPanel;

    /// <summary>Starts and ends on the main menu, and goes on until nothing more can be paid for.</summary>
    public void Spend()
    {
        while (Trainings().Concat(Offers()).Where(deal => deal.Gain > 0 && deal.Price >= 0 && deal.Price <= game.Coins)
            .MinBy(deal => (float)deal.Price / deal.Gain) is { } best)
        {
            int ratingsBefore = Squad.UnitDatas.Sum(unit => unit.Rating);
            best.Close();
            game.RunUntil(() => Squad.UnitDatas.Sum(unit => unit.Rating) > ratingsBefore);
        }
    }

    private IEnumerable<Deal> Trainings() =>
        from slot in Enumerable.Range(0, Squad.UnitDatas.Length)
        let unit = Squad.UnitDatas[slot]
        let step = game.Manager.teamPlayersController.FindCostDataForTrain(unit.Rating)
        where step is not null && unit != Squad.ForcedRewardedUnit
        select new Deal(step.TargetRating - unit.Rating, step.TrainCost, () => Train(slot));

    private IEnumerable<Deal> Offers() =>
        from entry in game.Manager.teamPlayersController.TalentMarketAttackTeamPlayersData.UnitDatas.Index()
        let offer = entry.Item
        where !offer.IsDisabled
        let gain = offer.Rating - Squad.GetPlayerByPosition(offer.Position)!.Rating
        select new Deal(gain, Squad.CalculateBuyCost(offer), () => Buy(entry.Index));

    private void Train(int slot)
    {
        var widget = game.Screen<TeamPlayersUpgradeWidget>();
        if (!widget.attackTabToggle.IsOn)
        {
            Tap(widget.attackTabToggle);
            game.RunFor(ReactionSeconds);
        }

        Tap(widget.attackTeamPlayersWidget.Card(slot).trainButton);
    }

    private void Buy(int slot)
    {
        Tap(game.Ui.mainPanel.talentMarketButton);
        Tap(Market.buyableTeamPlayersWidget.Card(slot).trainButton);
        Tap(Market.confirmationPopup.yesButton);
        Tap(Market.closeButton);
    }

    private void Tap(Button button)
    {
        game.RunFor(ReactionSeconds);
        game.TapWhenReady(button);
    }

    /// <summary>Points of rating for a price, and the taps that get them.</summary>
    private sealed record Deal(int Gain, int Price, Action Close);
}
