namespace Korvane.Game;

/// <summary>A football team as the bracket and the match's screens show it.</summary>
public sealed class Team(int id = 0)
{
    public const int PlayerID = 9999;

    public int teamID = id;
    public string teamName = "";
    public Sprite? teamLogo;
}
