namespace Korvane.Game;

/// <summary>Follows a won league. The career has moved on by then, so it pays from the next league's row.</summary>
public sealed class ChampionPanel : RewardPanel
{
    public required Image playerMiniIcon;

    /// <summary>Where the small crest stands over the final's stop on the slider.</summary>
    public required float playerLogoPos3;

    protected override int RewardColumn => 3;
    protected override int Stage => EliminationSaveData.StageCount;
    protected override int ShownLeague => LeagueIndex - 1;
    protected override string PlayerName => GameManager.PlayerName;

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        playerMiniIcon.Sprite = gameManager.PlayerLogo;
        playerMiniIcon.Rect.AnchoredPosition = playerMiniIcon.Rect.AnchoredPosition with { X = playerLogoPos3 };

        // Scores are not saved: after a restart only the result of the final is known.
        if (!gameManager.scoreHolder.PlayerLeads)
        {
            (board.playerScoreText.Value, board.opponentScoreText.Value) = ("W", "L");
        }
    }

    protected override void OnDoubled(int doubled) => offer.coinAmountText.Value = Digits(doubled);
}
