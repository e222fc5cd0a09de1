/*
 * Fills the rows from the saved stages and shows how the last round went. PopulateEliminationUI
 * settles older rounds at once and then either finishes directly or hands the newest one to
 * PlayRound. There the player's crest flies to its next slot after a win, or the opponent's fades
 * in after a defeat. Both ways end in LineAnimationsFinished, which offers the button that leads
 * on.
 */
namespace Korvane.Game;

// Filling the bracket, and playing the round that has just been decided.
public sealed partial class EliminationPanel
{
    public void PopulateEliminationUI(bool playerWon, bool fromMenu)
    {
        // Rows beyond the last saved stage are not filled below, so they stay as this leaves them.
        ResetUIItems();
        ChangeVisuals();
        var stages = eliminationController.eliminationSaveData.LoadData();
        int last = stages.Length - 1;
        gameManager.PlayerPositionInLeague = last;
        foreach (var (row, stage) in eliminationTree.Zip(stages))
        {
            row.Initialize(stage);
        }

        // A decided bracket knows better than the saved result of the last match.
        _playerWon = eliminationController.IsDecided ? stages[last].Any(slot => slot.IsPlayer) : playerWon;
        // There is also nothing to animate before the first round, or when the player was already
        // out before the last one. Testing for zero first keeps last - 1 in range.
        _executedFromMenu = fromMenu || last == 0 || !stages[last - 1].Any(slot => slot.IsPlayer);
        bool isCompleted = last == EliminationSaveData.StageCount;
        // With three stages, last is 2: from the menu rows 0 and 1 are settled here, after a match
        // only row 0, and PlayRound animates row 1.
        foreach (var row in eliminationTree.Take(_executedFromMenu ? last : last - 1))
        {
            row.PlayLine(instant: true);
        }

        if (_executedFromMenu)
        {
            LineAnimationsFinished(_playerWon, isCompleted);
            if (_playerWon)
            {
                eliminationTree[last].eliminationItems[eliminationTree[last].FindPlayer()].PlayAttentionLoop();
            }
        }
        else
        {
            PlayRound(eliminationTree[last - 1], eliminationTree[last], () => LineAnimationsFinished(_playerWon, isCompleted));
        }
    }

    private void PlayRound(EliminationLineItem played, EliminationLineItem next, Action done)
    {
        int player = played.FindPlayer();
        // Neighbours share a target: slots 4 and 5 both lead to slot 2. After a defeat this is the
        // opponent's new slot.
        var target = next.eliminationItems[player / 2];
        if (_playerWon)
        {
            // The next row is already filled, so its crest must be hidden before the line starts.
            target.PrepareForHighlight();
            played.PlayLine(instant: false, () => BounceWinner(played.eliminationItems[player], target, done));
        }
        else
        {
            target.PrepareForRevealLogo();
            played.PlayLine(instant: false, () => target.PlayRevealLogo(done));
        }
    }

    private void BounceWinner(EliminationItem from, EliminationItem to, Action done)
    {
        var flyer = from.CopyLogo(Rect).Rect;
        // A crest 100 wide flying to one 150 wide lands at scale 1.5, after a peak of 2 halfway.
        float landedScale = to.teamLogo.Rect.Size.X / from.teamLogo.Rect.Size.X;
        flyer.TweenLocalJump(Rect.ToLocal(to.teamLogo.Rect.Position), height: 1, seconds: 1);
        new Sequence(this)
            .Append(flyer.TweenScale(landedScale + 0.5f, 0.5f).Eased(Ease.OutSine))
            .Append(flyer.TweenScale(landedScale, 0.5f).Eased(Ease.InSine))
            .OnComplete(Land);

        void Land()
        {
            flyer.SceneObject.Destroy();
            to.SetLogoVisible(true);
            // The loop starts only after the highlight is complete, and done follows it.
            to.PlayLogoSmashDust(() => to.PlayHighlightedBackground(to.PlayAttentionLoop + done));
        }
    }

    private void LineAnimationsFinished(bool playerWon, bool isLeagueCompleted)
    {
        if (playerWon && isLeagueCompleted)
        {
            ShowButton(completeLeagueButton, pop: true);
            PlayerWonLeague = true;
            Celebrate();
        }
        else if (!_executedFromMenu)
        {
            // From the menu this is skipped, because OnShowPanel chooses the button.
            ShowButton(playerWon ? goToMenuButton : leagueFailedButton, pop: true);
        }

        if (PlayerWonLeague)
        {
            ShowButton(completeLeagueButton);
        }
    }
}
