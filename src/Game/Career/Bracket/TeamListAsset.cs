namespace Korvane.Game;

/// <summary>The teams that can stand in a bracket.</summary>
public sealed class TeamListAsset
{
    /// <summary>The computer's teams.</summary>
    public required List<Team> teamList;

    public required IconData iconData;

    private readonly Team playerTeam = new(Team.PlayerID);

    /// <summary>Any id that the list does not hold is the player's team, with its present name and crest.</summary>
    public Team GetTeamById(int id)
    {
        if (teamList.Find(team => team.teamID == id) is { } listed)
        {
            return listed;
        }

        GameLog.Info("PLAYER TEAM RETURNED");
        playerTeam.teamName = GameManager.ShownPlayerName;
        playerTeam.teamLogo = iconData.GetIconOrFirst(GameManager.instance.MainPlayerTeamIconID).bigIcon;
        return playerTeam;
    }
}
