namespace Korvane.Game;

/// <summary>The player's profile as it was when the attempt was set up.</summary>
public sealed record PlayerController(string playerName, int playerPoints, int playerIconIndex, int currentLeagueIndex);
