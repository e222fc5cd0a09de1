using System.Globalization;
using Korvane.Game;
using Server;

namespace MultiPlayer;

/// <summary>A user of the social network, and the team that they play with.</summary>
public class UserData(string? fullName)
{
    private const int LongestName = 40;

    /// <summary>The server has returned this friend's team.</summary>
    public bool teamDataFetched;

    public UserData(FacebookUserData profile)
        : this(profile.Name) => (FbId, FbPpUrl, PpIsSilhouette) = (profile.Id, profile.PictureUrl, profile.IsSilhouette);

    /// <summary>None for an opponent who was read from a match record.</summary>
    public string? FbId { get; }

    public string FbName { get; } = ShortenSurname(fullName);
    public string FbPpUrl { get; } = "";
    public bool PpIsSilhouette { get; }
    public TeamData? TeamData { get; private protected set; }

    /// <summary>"Ada King Lovelace" becomes "Ada King L.".</summary>
    public static string ShortenSurname(string? name)
    {
        name = Lettering.Drawable(name, LongestName).Trim();
        int surname = name.LastIndexOf(' ') + 1;
        return name == "" ? "Player" : $"{name[..surname]}{StringInfo.GetNextTextElement(name, surname)}.";
    }

    public virtual void SetTeamData(TeamData team) => TeamData = team;
}

/// <summary>The player who is logged in.</summary>
public sealed class PlayerData : UserData
{
    public readonly string pushToken;

    public PlayerData(FacebookUserData profile, string pushToken)
        : base(profile)
    {
        TeamData = GameManager.instance.GetTeamData();
        this.pushToken = pushToken;
    }

    public string UserId => MultiPlayerManager.UserId;

    /// <summary>Also makes the team the game's own.</summary>
    public override void SetTeamData(TeamData team)
    {
        base.SetTeamData(team);
        GameManager.instance.SetTeamData(team);
    }
}
