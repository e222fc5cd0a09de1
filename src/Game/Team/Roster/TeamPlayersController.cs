/*
 * Keeps the attack and defence squads and the two lists of market offers, and answers what a
 * player of a given rating costs to train or to buy. InitializeAfterLoading must run first,
 * because it builds the price table that both the lookups and the drawing of offers search. From
 * then on LateUpdate watches the clock and draws new offers once the stored time has passed; the
 * market screen can ask for the same refresh early. The lists keep a reference to this controller,
 * through which they look up prices and trigger saving after a change.
 */
namespace Korvane.Game;

/// <summary>The roster: the two squads, the talent market and the table that prices their players.</summary>
public sealed partial class TeamPlayersController : Component
{
    /// <summary>Where training ends, unless there are extra levels.</summary>
    public const int FullRating = 100;

    /// <summary>
    /// Positions run from 0 to 3, so the enum's closing Count entry gives the four places of a
    /// squad.
    /// </summary>
    public const int SquadSize = (int)TeamPlayersUnitPosition.Count;
    public const int OffersPerSide = 3;

    private static readonly TimeSpan RefreshInterval = TimeSpan.FromHours(24);

    private GameData _gameData = null!;
    private Material _allyMaterial = null!;

    public TeamPlayersController()
    {
        // The arrays start with empty slots. TeamPower reads the rating in each slot, so it can be
        // asked for only after the slots hold players.
        AttackTeamPlayersData = new TeamPlayersData(this, SquadSize);
        DefenseTeamPlayersData = new TeamPlayersData(this, SquadSize);
        TalentMarketAttackTeamPlayersData = new TeamPlayersData(this, OffersPerSide);
        TalentMarketDefenseTeamPlayersData = new TeamPlayersData(this, OffersPerSide);
    }

    public event Action? OnTalentMarketRefreshed;

    public static int HighestRating => FullRating + FirebaseController.ExtraTeamPlayerUpgradeAmount;

    public TeamPlayersData AttackTeamPlayersData { get; }
    public TeamPlayersData DefenseTeamPlayersData { get; }
    public TeamPlayersData TalentMarketAttackTeamPlayersData { get; }
    public TeamPlayersData TalentMarketDefenseTeamPlayersData { get; }
    public bool IsInitialized { get; private set; }
    public int MinTeamPlayerRating { get; private set; }
    public int RefreshTalentMarketCost { get; private set; }
    public TeamPlayerCostData[] TeamPlayerCostDatas { get; private set; } = [];

    /// <summary>By the local wall clock.</summary>
    public DateTime NextTalentMarketRefreshTime { get; private set; }

    /// <summary>What a full dial stands for on the market's clocks; the market itself turns over once a day.</summary>
    public TimeSpan TalentMarketRefreshDuration { get; private set; }

    /// <summary>
    /// Both halves are averages already rounded by TeamPower: ratings of 60, 60, 70 and 70 give 65,
    /// and with a defence of 75 the total is 70.
    /// </summary>
    public int TotalTeamPower => Maths.Round(AttackTeamPlayersData.TeamPower * 0.5f + DefenseTeamPlayersData.TeamPower * 0.5f);

    private static DateTime Now => Time.LocalNow.DateTime;

    public void InitializeAfterLoading(GameData gameData, Material AllyMaterial)
    {
        _gameData = gameData;
        _allyMaterial = AllyMaterial;
        TalentMarketRefreshDuration = TimeSpan.FromHours(FirebaseController.RefreshTalentMarketDurationInHours);
        MinTeamPlayerRating = FirebaseController.MinTeamPlayerRating;
        RefreshTalentMarketCost = FirebaseController.RefreshTalentMarketCost;
        string prices = FirebaseController.EconomyTeamPlayerUpgradeAndBuyCostList;
        string extraPrices = FirebaseController.EconomyExtraTeamPlayerUpgradeAndBuyCostList;
        // The lookups take the first step that fits, so the steps have to stand in rising order of
        // TargetRating. That is why the extra levels, which begin at FullRating, come second.
        TeamPlayerCostDatas =
        [
            .. TeamPlayerCostData.Steps(prices, MinTeamPlayerRating, FullRating),
            .. TeamPlayerCostData.Steps(extraPrices, FullRating, HighestRating),
        ];
        LoadData();
        // Set last, since LateUpdate may draw offers as soon as this is true, and drawing needs
        // the price table and _gameData.
        IsInitialized = true;
    }

    public TeamPlayersData Squad(bool isAttack) => isAttack ? AttackTeamPlayersData : DefenseTeamPlayersData;

    /// <summary>
    /// Serves both the daily turnover and an early shuffle, so a shuffle also starts a new 24
    /// hours. The event comes last because its listeners read the new offers and the new time.
    /// </summary>
    public void RefreshTalentMarketList()
    {
        DrawOffers(TalentMarketAttackTeamPlayersData, AttackTeamPlayersData.TeamPower);
        DrawOffers(TalentMarketDefenseTeamPlayersData, DefenseTeamPlayersData.TeamPower);
        NextTalentMarketRefreshTime = Now + RefreshInterval;
        SaveRefreshTime();
        SaveData();
        OnTalentMarketRefreshed?.Invoke();
    }

    /// <summary>
    /// Each squad rolls for itself, so one may end up with a forced player and the other without. A
    /// chance of 0 clears both.
    /// </summary>
    public void ResetForcedRewardedUnits(int maxPrice, int chance)
    {
        AttackTeamPlayersData.ResetForcedRewardedUnit(maxPrice, chance);
        DefenseTeamPlayersData.ResetForcedRewardedUnit(maxPrice, chance);
    }

    /// <summary>
    /// Strictly above the rating, as training must lead upwards. With steps at 60, 65 and 70, a
    /// player rated 65 gets the step to 70, while FindCostDataForBuy gives him the step at 65.
    /// </summary>
    public TeamPlayerCostData? FindCostDataForTrain(int rating) =>
        Array.Find(TeamPlayerCostDatas, step => step.TargetRating > rating);

    public TeamPlayerCostData? FindCostDataForBuy(int rating) =>
        Array.Find(TeamPlayerCostDatas, step => step.TargetRating >= rating);

    /// <summary>
    /// At or above the last step there is nothing to find, and the answer is the marker NoPrice
    /// instead of a sum.
    /// </summary>
    public int GetTrainCostForUnitRating(int unitRating) =>
        FindCostDataForTrain(unitRating)?.TrainCost ?? TeamPlayerCostData.NoPrice;

    public int GetBuyCostForUnitRating(int unitRating) => FindCostDataForBuy(unitRating)?.BuyCost ?? TeamPlayerCostData.NoPrice;

    /// <summary>Sold players count too.</summary>
    public int GetCheapestTalentMarketUnitPrice() => TalentMarketAttackTeamPlayersData.UnitDatas
        .Concat(TalentMarketDefenseTeamPlayersData.UnitDatas)
        .Select(unit => GetBuyCostForUnitRating(unit.Rating))
        .Where(price => price > 0)
        .DefaultIfEmpty(int.MaxValue)
        .Min();

    /// <summary>A new material: the team's present jersey on this player's body.</summary>
    public Material CreateAllyMaterialForUnitData(TeamPlayersUnitData unit)
    {
        var (skin, gear) = unit.HumanBodyData;
        // Works on a clone, so that one player's skin and colours do not spill over to others who
        // use the shared ally material.
        return _allyMaterial.Clone()
            .SetTexture("_MainTex", skin.bodyTexture)
            .SetColor("_Color1", gear.bodyColor1)
            .SetColor("_Color2", gear.bodyColor2)
            .SetColor("_Color3", gear.bodyColor3)
            .SetColor("_Color4", gear.bodyColor4);
    }

    /// <summary>
    /// With no stored time the refresh counts as due a day ago, so the first LateUpdate after
    /// initialization fills the market.
    /// </summary>
    protected override void OnCreate() => NextTalentMarketRefreshTime = LoadRefreshTime() ?? Now - RefreshInterval;

    protected override void LateUpdate()
    {
        if (IsInitialized && NextTalentMarketRefreshTime <= Now)
        {
            RefreshTalentMarketList();
        }
    }

    /// <summary>Offers players who are no weaker than the squad; a squad above the whole table is offered its top step.</summary>
    private void DrawOffers(TeamPlayersData market, int squadPower)
    {
        // Gives -1 when the squad is stronger than the whole table. With steps at 60, 65, 70 and
        // 75, a power of 66 gives index 2 and so offers of 70 or 75; a power of 80 gives -1 and
        // offers of 75.
        int lowest = Array.FindIndex(TeamPlayerCostDatas, step => step.TargetRating >= squadPower);
        for (int slot = 0; slot < market.UnitDatas.Length; slot++)
        {
            // The table must hold at least one step, for either branch reads an entry from it.
            var step = TeamPlayerCostDatas[lowest < 0 ? ^1 : Rng.Range(lowest, TeamPlayerCostDatas.Length)];
            // Drawn afresh for each slot, so one side may offer two players for the same position.
            var position = (TeamPlayersUnitPosition)Rng.Range(0, SquadSize);
            market.UnitDatas[slot] = new TeamPlayersUnitData(position, step.TargetRating, Look(), isDisabled: false);
        }
    }

    /// <summary>Whatever is not given is picked at random.</summary>
    private TeamPlayerHumanBodyData Look(HumanBodyTextureData? skin = null, HumanBodyColorData? gear = null) =>
        new(skin ?? _gameData.GetRandomHumanBodyTextureData(), gear ?? _gameData.GetRandomHumanBodyColorData());
}
