namespace Korvane.Game;

/// <summary>A squad, or one side of the talent market.</summary>
public sealed class TeamPlayersData(TeamPlayersController controller, int unitCount)
{
    private readonly TeamPlayersController _controller = controller;

    /// <summary>A player was trained, or replaced by a bought one.</summary>
    public event Action? OnUnitDataChanged;

    public TeamPlayersUnitData[] UnitDatas { get; } = new TeamPlayersUnitData[unitCount];

    /// <summary>The player whose training is offered for an advert even when the coins would do.</summary>
    public TeamPlayersUnitData? ForcedRewardedUnit { get; private set; }

    public int TeamPower => Maths.Round(UnitDatas.Sum(static unit => (float)unit.Rating) / UnitDatas.Length);

    public float NormalizedTeamPower =>
        Maths.InverseLerp(_controller.MinTeamPlayerRating, TeamPlayersController.FullRating, TeamPower);

    public TeamPlayersUnitData? GetPlayerByPosition(TeamPlayersUnitPosition position) =>
        Array.Find(UnitDatas, unit => unit.Position == position);

    public int CalculateTrainCost(int unitIndex) => CalculateTrainCost(UnitDatas[unitIndex]);

    public int CalculateTrainCost(TeamPlayersUnitData unit) => _controller.GetTrainCostForUnitRating(unit.Rating);

    public int CalculateBuyCost(TeamPlayersUnitData unit) => _controller.GetBuyCostForUnitRating(unit.Rating);

    public bool CheckIfUnitTrainable(int unitIndex) => CheckIfUnitTrainable(UnitDatas[unitIndex]);

    public bool CheckIfUnitTrainable(TeamPlayersUnitData unit) => unit.Rating < TeamPlayersController.HighestRating;

    public void TrainTeamPlayer(int unitIndex) => TrainTeamPlayer(UnitDatas[unitIndex]);

    /// <summary>Takes a player one step up the price table. Paying is the caller's business.</summary>
    public void TrainTeamPlayer(TeamPlayersUnitData unit)
    {
        if (CheckIfUnitTrainable(unit) && _controller.FindCostDataForTrain(unit.Rating) is { } step)
        {
            unit.SetRating(step.TargetRating);
            SaveAndAnnounce();
        }
    }

    /// <summary>Puts a bought player in place of the one at his position, be he better or worse.</summary>
    public void BoughtTeamPlayer(TeamPlayersUnitData boughtUnitData)
    {
        var unit = GetPlayerByPosition(boughtUnitData.Position)!;
        unit.SetRating(boughtUnitData.Rating);
        unit.SetHumanBodyData(boughtUnitData.HumanBodyData);
        SaveAndAnnounce();
    }

    /// <param name="maxPrice">The highest training cost of a player who may be picked.</param>
    /// <param name="chance">In per cent; otherwise nobody is forced.</param>
    public void ResetForcedRewardedUnit(int maxPrice, int chance)
    {
        if (Rng.Range(1, 101) > chance)
        {
            ForcedRewardedUnit = null;
        }
        else if (Array.FindAll(UnitDatas, unit => CalculateTrainCost(unit) <= maxPrice) is [_, ..] eligible)
        {
            ForcedRewardedUnit = Rng.Pick(eligible);
        }
    }

    private void SaveAndAnnounce()
    {
        _controller.SaveData();
        OnUnitDataChanged?.Invoke();
    }
}
