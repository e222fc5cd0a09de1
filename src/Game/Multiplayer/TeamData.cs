namespace MultiPlayer;

/// <summary>A team's public profile, as it is mirrored to the game server and as friends' teams arrive.</summary>
public sealed class TeamData
{
    public const int PlayerCount = 8;

    public TeamData(string teamName, int teamIconId, int jerseyId, int jerseyColorId, int[] playerPowers)
    {
        (TeamName, TeamIconId, JerseyId, JerseyColorId) = (teamName, teamIconId, jerseyId, jerseyColorId);
        SetPlayerPowers(playerPowers);
    }

    public string TeamName { get; set; }
    public int TeamIconId { get; set; }
    public int JerseyId { get; set; }
    public int JerseyColorId { get; set; }

    /// <summary>The four attack ratings, then the four defence ratings.</summary>
    public int[] PlayerPowers { get; } = new int[PlayerCount];

    public int TeamPower => PlayerPowers.Sum() / PlayerCount;

    /// <summary>
    /// What a screen draws of the name: the characters that the typefaces have, as many as the menu takes, and a stand-in
    /// where that would leave a hole.
    /// </summary>
    public string ShownName => Lettering.Drawable(TeamName, Korvane.Game.GameManager.LongestPlayerName) is var drawn
        && !string.IsNullOrWhiteSpace(drawn) ? drawn : "TEAM";

    public void SetTeamName(string name) => TeamName = name;

    public void SetTeamIconId(int id) => TeamIconId = id;

    public void SetJerseyId(int id) => JerseyId = id;

    public void SetJerseyColorId(int id) => JerseyColorId = id;

    public void SetPlayerPower(int index, int power) => PlayerPowers[index] = power;

    public void SetPlayerPowers(int[] powers) => powers.CopyTo(PlayerPowers, 0);
}
