/*
 * Joins the bracket's rows with lines, shows one button at a time and carries out what that button
 * does. OnStart collects rows and buttons, and InitializeAfterLoading, which needs those rows,
 * picks the looks and lays the lines. PopulateEliminationUI then fills the bracket and leaves
 * _executedFromMenu and _playerWon for the button choice and the league's end. Whether the league
 * was won or lost is kept in SavedSettings, so it outlasts the session until ForgetLeague clears
 * it.
 */
namespace Korvane.Game;

/// <summary>The league's bracket, and the one button that leads on from it.</summary>
public sealed partial class EliminationPanel : LeaguePanel
{
    /// <summary>Pixels between a slot and the line that leaves it.</summary>
    private const float LineBottomOffset = 15;

    /// <summary>Pixels between a slot and the line that enters it; the name stands there.</summary>
    private const float LineTopOffset = 50;

    /// <summary>
    /// Must be set before OnStart, where Initialize binds a button to one of its methods.
    /// </summary>
    public UIManager uIManager = null!;

    public required EliminationController eliminationController;
    public required Button startMatchButton;
    public required Button completeLeagueButton;
    public required Button leagueFailedButton;
    public required Button goToMenuButton;

    // The rows of 8, 4, 2 and 1 slots.
    public required EliminationLineItem eliminationTreeBottom;
    public required EliminationLineItem eliminationTreeMid;
    public required EliminationLineItem eliminationTreeTop;
    public required EliminationLineItem eliminationTreeChamp;

    /// <summary>The rows by stage.</summary>
    public EliminationLineItem[] eliminationTree = [];

    private List<Button> buttonList = [];
    /// <summary>
    /// Also true when the bracket is shown after a match but has no round of the player's to
    /// animate.
    /// </summary>
    private bool _executedFromMenu;
    private bool _playerWon;

    /// <summary>The league is over but for its last button, so coming here from the menu starts no match.</summary>
    public bool IsLeagueOver => PlayerWonLeague || PlayerLostLastRound || eliminationController.IsDecided;

    private static bool PlayerWonLeague
    {
        get => SavedSettings.GetInt(PlayerPrefKeys.PlayerWonLeague) == 1;
        set => SavedSettings.SetInt(PlayerPrefKeys.PlayerWonLeague, value ? 1 : 0);
    }

    private static bool PlayerLostLastRound
    {
        get => SavedSettings.GetInt(PlayerPrefKeys.PlayerLostLastRound) == 1;
        set => SavedSettings.SetInt(PlayerPrefKeys.PlayerLostLastRound, value ? 1 : 0);
    }

    private List<EliminationItem> Slots => [.. eliminationTree.SelectMany(row => row.eliminationItems)];

    public void InitializeAfterLoading()
    {
        SelectLooks();
        // Pairs each row with the one above it; the champion's row has none and so gets no lines.
        foreach (var (row, next) in eliminationTree.Zip(eliminationTree.Skip(1)))
        {
            foreach (var (index, slot) in row.eliminationItems.Index())
            {
                // Two slots feed one: 6 and 7 both lead to slot 3 of the next row.
                slot.UpdateSplinePoints(next.eliminationItems[index / 2], LineBottomOffset, LineTopOffset);
            }
        }
    }

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        StopCelebrating();
        // Slots hide their lines when they start and whenever the panel is hidden, so they are
        // switched on again here.
        Slots.ForEach(slot => slot.ShowAllSplines());
        // After a match no button shows until LineAnimationsFinished brings one, so the player
        // cannot leave in the middle of the round's animation.
        ShowButton(_executedFromMenu ? ButtonFromMenu() : null);
    }

    public override void OnHidePanel()
    {
        base.OnHidePanel();
        Slots.ForEach(slot => slot.HideAllSplines());
        StopCelebrating();
    }

    public void ResetUIItems() => Array.ForEach(eliminationTree, row => row.Reset());

    public void ClearLeagueUI()
    {
        ResetUIItems();
        StopCelebrating();
        eliminationController.ClearLeagueData();
    }

    protected override void OnStart() => Initialize();

    /// <summary>
    /// Must run only once, since a second run would subscribe each handler twice and a click would
    /// act twice.
    /// </summary>
    private void Initialize()
    {
        _leagueNameImageOriginalLocalY = leagueNameImage.Rect.LocalPosition.Y;
        startMatchButton.Clicked += StartMatch;
        goToMenuButton.Clicked += uIManager.ShowMainPanelAfterWin;
        completeLeagueButton.Clicked += CompleteLeague;
        leagueFailedButton.Clicked += FailLeague;
        eliminationTree = [eliminationTreeBottom, eliminationTreeMid, eliminationTreeTop, eliminationTreeChamp];
        buttonList = [startMatchButton, completeLeagueButton, leagueFailedButton, goToMenuButton];
        StopCelebrating();
    }

    private Button ButtonFromMenu()
    {
        if (PlayerLostLastRound)
        {
            GameLog.Info("PLAYER LOST LAST ROUND ON SHOW!!!!!!");
            return leagueFailedButton;
        }

        // A won bracket counts as decided too, so the win has to be tested first, or the champion
        // would be offered the button for a failed league.
        return PlayerWonLeague ? completeLeagueButton : eliminationController.IsDecided ? leagueFailedButton : startMatchButton;
    }

    /// <summary>
    /// Switches on the given button and all others off; null hides them all. With pop a button is
    /// required, and it grows from nothing in 0.3 seconds.
    /// </summary>
    private void ShowButton(Button? shown, bool pop = false)
    {
        buttonList.ForEach(button => button.SetActive(button == shown));
        if (pop)
        {
            shown!.Rect.SetScale(0);
            shown.Rect.TweenScale(1, 0.3f);
        }
    }

    private void StartMatch()
    {
        HidePanel();
        gameManager.StartMatchButtonClicked();
        gameManager.ResetInGameData();
        gameManager.EliminationPanelPassed();
    }

    /// <summary>
    /// EndLeague runs before the bracket is cleared, and ForgetLeague comes last, so the saved
    /// flags and the position still stand while the league is being ended.
    /// </summary>
    private void CompleteLeague()
    {
        HidePanel();
        gameManager.EndLeague(_playerWon);
        ClearLeagueUI();
        ForgetLeague();
    }

    private void FailLeague()
    {
        // The saved result of the last match is reset as well, so that it does not carry over into
        // the next league.
        SavedSettings.SetInt(PlayerPrefKeys.PlayerWon, 0);
        ClearLeagueUI();
        HidePanel();
        gameManager.ResetInGameData();
        gameManager.EndLeague(false);
        ForgetLeague();
    }

    /// <summary>
    /// Without this ButtonFromMenu would go on offering the finished league's last button instead
    /// of a new match.
    /// </summary>
    private static void ForgetLeague()
    {
        PlayerWonLeague = false;
        PlayerLostLastRound = false;
        gameManager.PlayerPositionInLeague = 0;
    }
}
