/*
 * Draws one match and reports clicks on either of its buttons through a single event that carries
 * the item itself, so that the handler can read GameData and decide what the click means.
 * SetItemData may be called again whenever the match changes: it rewrites the texts from saved
 * templates, replaces the button listeners and picks the one state panel to show. The nested
 * record fills either team's half in the same way.
 */
using Korvane.Game;

namespace MultiPlayer.UI;

/// <summary>One match: both teams with their scores, and what the player can do about it.</summary>
public sealed class ActiveMatchItem : Widget
{
    public required TeamDataUi playerUiItems;
    public required TeamDataUi opponentUiItems;
    public required SceneObject claimRewardPanel;
    public required SceneObject myTurnPanel;
    public required SceneObject waitingForOpponentPanel;
    public required SceneObject youWinPanel;
    public required SceneObject youLostPanel;
    public required Text rewardText;
    public required RectTransform rewardGoldIconTransform;
    public required Button claimRewardButton;
    public required Button myTurnButton;

    /// <summary>Built with its template, in which "[n1]" stands for the turn and "[n2]" for their number.</summary>
    public required Text opponentTurnPanelMatchDataText;

    /// <summary>Built with its template, in which "[username]" stands for the opponent's team.</summary>
    public required Text opponentTurnPanelInfoText;

    public required Image playerPanelBg;
    public required Image opponentPanelBg;
    public required Sprite myTurnPlayerBgSprite;
    public required Sprite myTurnOpponentBgSprite;
    public required Sprite opponentTurnPlayerBgSprite;
    public required Sprite opponentTurnOpponentBgSprite;
    public required Sprite myTeamLoserBgSprite;
    public required Sprite opponentTeamLoserBgSprite;

    /// <summary>
    /// The texts as they were before the first fill. Later fills start from these, because the
    /// placeholders are gone from the visible text once they have been replaced.
    /// </summary>
    private string _matchDataTemplate = "";
    private string _infoTemplate = "";

    public event Action<ActiveMatchItem>? OnActionButtonClicked;

    /// <summary>
    /// Null until the first SetItemData, which uses that to tell whether the templates still have
    /// to be saved.
    /// </summary>
    public MultiplayerGameData GameData { get; private set; } = null!;
    public Vector2 RewardGoldIconPosition => rewardGoldIconTransform.Position.XY();

    /// <summary>
    /// The order of the cases below matters. An unclaimed win comes before a plain win, and both
    /// before the finished case, which is thus left with defeats and draws. The turn is tested
    /// after that, because a finished match can still have myTurn set.
    /// </summary>
    public void SetItemData(MultiplayerGameData match)
    {
        if (GameData is null)
        {
            (_matchDataTemplate, _infoTemplate) = (opponentTurnPanelMatchDataText.Value, opponentTurnPanelInfoText.Value);
        }

        GameData = match;
        // The item can be filled many times, so the listener is set as the only one; adding one on
        // each fill would raise the event several times for a click.
        claimRewardButton.SetOnlyListener(() => OnActionButtonClicked?.Invoke(this));
        myTurnButton.SetOnlyListener(() => OnActionButtonClicked?.Invoke(this));
        playerUiItems.SetData(match.playerData, match.playerScore);
        opponentUiItems.SetData(match.opponentData, match.opponentScore);
        rewardText.Value = $"{match.rewardCount}";
        // In a match of 5 turns, "[n2]" becomes 5 and "[n1]" the ordinal of the current turn.
        opponentTurnPanelMatchDataText.Value =
            _matchDataTemplate.Replace("[n1]", match.currentTurn.ToOrdinal()).Replace("[n2]", $"{match.totalTurn}");
        opponentTurnPanelInfoText.Value = _infoTemplate.Replace("[username]", match.opponentData.TeamData!.ShownName);

        (playerPanelBg.Sprite, opponentPanelBg.Sprite, var shown) = match switch
        {
            { HasUnclaimedReward: true } => (myTurnPlayerBgSprite, opponentTeamLoserBgSprite, claimRewardPanel),
            { IsWon: true } => (myTurnPlayerBgSprite, opponentTeamLoserBgSprite, youWinPanel),
            { finished: true } => (myTeamLoserBgSprite, myTurnOpponentBgSprite, youLostPanel),
            { myTurn: true } => (myTurnPlayerBgSprite, myTurnOpponentBgSprite, myTurnPanel),
            _ => (opponentTurnPlayerBgSprite, opponentTurnOpponentBgSprite, waitingForOpponentPanel),
        };
        // Switches off the panel of the earlier state as well, so that one of the five is active
        // after each fill.
        foreach (var panel in new[] { claimRewardPanel, myTurnPanel, waitingForOpponentPanel, youWinPanel, youLostPanel })
        {
            panel.SetActive(panel == shown);
        }
    }

    /// <summary>One team's half of the item.</summary>
    public sealed record TeamDataUi(Text fbNameText, Text teamNameText, Text teamPowerText, Text scoreText, Image teamIcon)
    {
        /// <summary>
        /// Serves the player and the opponent alike; the user's TeamData must be set beforehand.
        /// </summary>
        public void SetData(UserData user, int score)
        {
            var team = user.TeamData!;
            fbNameText.Value = user.FbName;
            teamNameText.Value = team.ShownName;
            teamPowerText.Value = $"Power {team.TeamPower}";
            teamIcon.Sprite = GameManager.instance.iconData.GetIconOrFirst(team.TeamIconId).smallIcon;
            scoreText.Value = $"{score}";
        }
    }
}
