namespace Korvane.Game;

/// <summary>One slot of the bracket. Until its round is played it has neither won nor failed.</summary>
public sealed class EliminationTeamData(Team team)
{
    public Team team = team;
    public bool isWinner;
    public bool failed;

    public bool IsPlayer => team.teamID == Team.PlayerID;
}
