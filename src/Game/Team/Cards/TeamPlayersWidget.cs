/*
 * Keeps a pool of cards that grows on demand and is refilled by ClearItems followed by one AddItem
 * for each player. AddItem takes the first hidden card, or makes one, then dresses the next figure
 * and hands both to the card's Initialize. A card's place in the pool is its index for GetItem,
 * Card and OnUnitTrainClicked.
 */
namespace Korvane.Game;

/// <summary>A list of player cards. A refill hides the cards and shows them again in the same order.</summary>
public sealed class TeamPlayersWidget : Widget
{
    public required RectTransform teamPlayerItemContainer;
    public required Template teamPlayerItemTemplate;

    /// <summary>One for each card, or none at all.</summary>
    public IReadOnlyList<TeamPlayerCardRunner> uiRunners = [];

    private readonly List<TeamPlayerItem> teamPlayerItemInstances = [];
    private int _currentUiRunnerIndex;

    /// <summary>Tells which card's button was used, and whether an advert has paid.</summary>
    public event Action<int, bool>? OnUnitTrainClicked;

    public void AddItem(
        TeamPlayerItem.TeamType teamType, TeamPlayersUnitData unit, int trainCost, bool isTrainAvailable, PurchaseOption option)
    {
        // The search runs from the front, so after ClearItems three calls fill cards 0, 1 and 2
        // again. The card must be active before the next call, or that call would pick it once
        // more.
        var item = teamPlayerItemInstances.Find(static card => !card.SceneObject.IsActive) ?? CreateItem();
        item.SetActive(true);
        string position = unit.GetPlayerPositionShortened(teamType == TeamPlayerItem.TeamType.Attack);
        var figure = DressNextFigure(unit);
        item.Initialize(unit.IsDisabled, teamType, position, unit.Rating, figure, trainCost, isTrainAvailable, option);
    }

    public void ClearItems() => teamPlayerItemInstances.ForEach(static card => card.SetActive(false));

    /// <summary>
    /// Gives null for an index outside the pool, but a hidden card is still returned.
    /// </summary>
    public TeamPlayerItem? GetItem(int itemIndex) => teamPlayerItemInstances.ElementAtOrDefault(itemIndex);

    /// <summary>For a list of full cards.</summary>
    public TeamPlayerCardItem Card(int itemIndex) => (TeamPlayerCardItem)GetItem(itemIndex)!;

    private TeamPlayerCardRunner? DressNextFigure(TeamPlayersUnitData unit)
    {
        if (uiRunners.Count == 0)
        {
            return null;
        }

        // The counter runs on across refills. With 6 figures, the calls 0 to 5 use each once and
        // call 6 starts over at figure 0, so a card keeps its figure as long as each refill adds 6
        // cards.
        var figure = uiRunners[_currentUiRunnerIndex++ % uiRunners.Count];
        figure.SetMaterial(GameManager.instance.teamPlayersController.CreateAllyMaterialForUnitData(unit));
        return figure;
    }

    private TeamPlayerItem CreateItem()
    {
        // Read before the card is added, so it equals the card's place in the list. The handlers
        // below capture it, which holds because cards are hidden and not removed.
        int itemIndex = teamPlayerItemInstances.Count;
        var item = teamPlayerItemTemplate.Instantiate(teamPlayerItemContainer).Get<TeamPlayerItem>()!;
        if (item is TeamPlayerCardItem card)
        {
            card.OnTrainClicked += () => OnUnitTrainClicked?.Invoke(itemIndex, false);
            card.OnTrainWithRewardedClicked += () =>
                Purchases.PayByAdvert(RewardedTypes.PlayerUpgrade, () => OnUnitTrainClicked?.Invoke(itemIndex, true));
        }

        teamPlayerItemInstances.Add(item);
        return item;
    }
}
