/*
 * Draws the training cards of both squads, slides between their pages and trains a player when his
 * card is clicked. Money and jersey changes redraw the page that _attackTabActive names, and the
 * other page is redrawn when its tab is chosen. Train settles the payment and changes the player
 * through the squad's data, whose OnUnitDataChanged event brings the redraw. A slide is a
 * coroutine that feeds SetTabPositions, and _currentTabPosition keeps the place reached, so that a
 * new slide can start from there.
 */
namespace Korvane.Game;

/// <summary>The menu's two squads of cards, on tabs that slide sideways. Players are trained here.</summary>
public sealed class TeamPlayersUpgradeWidget : Widget
{
    /// <summary>Seconds for a slide from one page all the way to the other.</summary>
    private const float SwitchTabTime = 0.3f;

    public required Toggle attackTabToggle;
    public required Toggle defenseTabToggle;
    public required RectTransform attackTabPage;
    public required RectTransform defenseTabPage;
    public required TeamPlayersWidget attackTeamPlayersWidget;
    public required TeamPlayersWidget defenseTeamPlayersWidget;

    /// <summary>
    /// Has to agree with the toggles as OnCreate sets them, since OnTabToggled ignores a tab that
    /// is already active.
    /// </summary>
    private bool _attackTabActive = true;
    private CoroutineHandler.CoroutineState? _tabSwitchRoutine;

    /// <summary>0 shows the attack and 1 the defence.</summary>
    private float _currentTabPosition;

    private static EconomyManager Economy => GameManager.instance.EconomyManager;

    /// <summary>
    /// To be called once, as each call adds its subscriptions again. It places the pages but draws
    /// no cards.
    /// </summary>
    public void Initialize()
    {
        SetTabPositions(0);
        Economy.OnMoneyChanged += _ => RefreshActivePage();
        GameManager.instance.gameData.OnChangedSelectedJerseyTexture += RefreshActivePage;
        GameManager.instance.gameData.OnChangedSelectedJerseyColor += RefreshActivePage;
        // Tied to its own side, unlike the handlers above, so a change in a squad is drawn even
        // while its page is out of view.
        Squad(isAttack: true).OnUnitDataChanged += () => RefreshTeamPlayersWidget(isAttack: true);
        Squad(isAttack: false).OnUnitDataChanged += () => RefreshTeamPlayersWidget(isAttack: false);
    }

    public void RefreshActivePage() => RefreshTeamPlayersWidget(_attackTabActive);

    protected override void OnCreate()
    {
        // Both toggles are set before the handlers are attached, so this first setting starts no
        // slide.
        attackTabToggle.IsOn = true;
        defenseTabToggle.IsOn = false;
        attackTabToggle.Changed += isOn => OnTabToggled(isOn, isAttack: true);
        defenseTabToggle.Changed += isOn => OnTabToggled(isOn, isAttack: false);
        attackTeamPlayersWidget.OnUnitTrainClicked += (index, byRewarded) => Train(isAttack: true, index, byRewarded);
        defenseTeamPlayersWidget.OnUnitTrainClicked += (index, byRewarded) => Train(isAttack: false, index, byRewarded);
    }

    private static TeamPlayersData Squad(bool isAttack) => GameManager.instance.teamPlayersController.Squad(isAttack);

    private static void Shift(RectTransform page, float right)
    {
        // SetRight negates its value, so both offsets end up equal and the page moves without
        // changing its width: 300 gives an OffsetMin.X and an OffsetMax.X of 300.
        page.SetLeft(right);
        page.SetRight(-right);
    }

    private TeamPlayersWidget Cards(bool isAttack) => isAttack ? attackTeamPlayersWidget : defenseTeamPlayersWidget;

    private void RefreshTeamPlayersWidget(bool isAttack)
    {
        var (squad, cards) = (Squad(isAttack), Cards(isAttack));
        var side = isAttack ? TeamPlayerItem.TeamType.Attack : TeamPlayerItem.TeamType.Defense;
        cards.ClearItems();
        // Cards are added in the order of UnitDatas, because Train uses the index of a clicked
        // card to find the player.
        foreach (var unit in squad.UnitDatas)
        {
            int cost = squad.CalculateTrainCost(unit);
            // The forced player is offered for an advert whatever the coins allow. The comparison
            // is by reference, so it means this very player and not one with equal values.
            var option = unit == squad.ForcedRewardedUnit ? PurchaseOption.RewardedVideo : Economy.GetPurchaseOptionForCost(cost);
            cards.AddItem(side, unit, cost, squad.CheckIfUnitTrainable(unit), option);
        }
    }

    private void Train(bool isAttack, int unitIndex, bool byRewarded)
    {
        var squad = Squad(isAttack);
        var unit = squad.UnitDatas[unitIndex];
        // Copied before the training, which raises the rating and with it the next price.
        var (coinsBefore, ratingBefore, cost) = (Economy.CurrentMoney, unit.Rating, squad.CalculateTrainCost(unit));
        // The rating is checked before the payment, so no coins are taken for a player who is
        // already at the top. A training by advert skips the payment.
        if (!squad.CheckIfUnitTrainable(unit) || (!byRewarded && !Economy.OnMoneySpent(cost)))
        {
            return;
        }

        var card = Cards(isAttack).Card(unitIndex);
        card.uiRunner?.PlayUpgradeAnim();
        card.PlayParticle();
        if (isAttack)
        {
            GameLog.Info("ATTACK PLAYER UPGRADED");
        }

        Haptics.Play(Haptic.MediumImpact);
        squad.TrainTeamPlayer(unit);
        // Comes after the training, so that the new rating is the one passed on.
        Purchases.MirrorRating(unit, isAttack);
        AnalyticsManager.instance.SendPlayerUpgradeEvent(
            coinsBefore, cost, byRewarded, Purchases.SideOf(isAttack), unit.Position, ratingBefore, unit.Rating);
    }

    private void OnTabToggled(bool isOn, bool isAttack)
    {
        // A tab being switched off needs no action, as the one switched on does the work.
        if (!isOn || isAttack == _attackTabActive)
        {
            return;
        }

        // Set before RefreshActivePage, which reads it to choose the page.
        _attackTabActive = isAttack;
        Haptics.Play(Haptic.Selection);
        SlideTo(isAttack ? 0 : 1);
        RefreshActivePage();
    }

    /// <summary>Always at the same speed, so a slide that is turned round takes only as long as the way back.</summary>
    private void SlideTo(float end)
    {
        float start = _currentTabPosition;
        // From 0.25 to 1 is three quarters of the way and takes 0.225 seconds.
        float seconds = MathF.Abs(end - start) * SwitchTabTime;
        // The old slide must end first, or two routines would set the position in the same frames.
        _tabSwitchRoutine?.Stop();
        // The last report equals seconds, so the slide finishes exactly on end. With no distance
        // to go, the same test avoids a division by zero.
        _tabSwitchRoutine = CoroutineHandler.UpdateForSeconds(
            seconds, elapsed => SetTabPositions(elapsed < seconds ? float.Lerp(start, end, elapsed / seconds) : end));
    }

    private void SetTabPositions(float ratio)
    {
        float width = defenseTabPage.Size.X;
        // With a width of 400 and a ratio of 0.25, the defence page stands at 300 and the attack
        // page at -100, so they stay one width apart.
        Shift(defenseTabPage, (1 - ratio) * width);
        Shift(attackTabPage, -ratio * width);
        _currentTabPosition = ratio;
    }
}
