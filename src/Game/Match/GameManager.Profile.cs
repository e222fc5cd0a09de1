using MultiPlayer;

namespace Korvane.Game;

// The player's team and counters, as they are saved.
public sealed partial class GameManager
{
    private const int NoIconYet = -9999;
    private const string CurrentLevelIndexKey = "currentLevelIndex";
    private const string CurrentLeagueCountKey = "currentLeagueCount";

    /// <summary>Characters of the team's name, as the player counts them, that the menu takes and every screen holds.</summary>
    public const int LongestPlayerName = 10;

    private const string DefaultPlayerName = "PLAYER";

    /// <summary>
    /// The name as the player typed it or the server sent it, kept to the code unit: only the screens leave out what the
    /// typefaces lack, through <see cref="ShownName"/>.
    /// </summary>
    public static string PlayerName
    {
        get => SavedSettings.GetString(PlayerPrefKeys.PlayerName, DefaultPlayerName);
        set
        {
            SavedSettings.SetString(PlayerPrefKeys.PlayerName, value);
            MultiPlayerManager.UpdateTeamName(value);
        }
    }

    /// <summary>What the screens draw of the team's name.</summary>
    public static string ShownPlayerName => ShownName(PlayerName);

    /// <summary>
    /// The characters of a team's name that the typefaces draw, as many as the menu takes. A name of which they would leave
    /// nothing to see shows as the default one, rather than as a hole; a blank that the player typed stays as typed.
    /// </summary>
    public static string ShownName(string name)
    {
        string drawn = Lettering.Drawable(name, LongestPlayerName);
        return string.IsNullOrWhiteSpace(drawn) && drawn != name ? DefaultPlayerName : drawn;
    }

    /// <summary>A new team draws its crest the first time that anybody asks.</summary>
    public int MainPlayerTeamIconID
    {
        get
        {
            if (SavedSettings.GetInt(PlayerPrefKeys.MainPlayerTeamIconID, NoIconYet) == NoIconYet)
            {
                SavedSettings.SetInt(PlayerPrefKeys.MainPlayerTeamIconID, Rng.Range(0, iconData.iconSetList.Count));
            }

            return SavedSettings.GetInt(PlayerPrefKeys.MainPlayerTeamIconID);
        }
        set
        {
            SavedSettings.SetInt(PlayerPrefKeys.MainPlayerTeamIconID, value);
            MultiPlayerManager.UpdateTeamIconId(value);
            UpdateAllyJerseyLogo();
        }
    }

    /// <summary>The big picture of the player's crest.</summary>
    public Sprite PlayerLogo => iconData.GetIconOrFirst(MainPlayerTeamIconID).bigIcon;

    public bool IsTutorialPassed
    {
        get => SavedSettings.GetInt(PlayerPrefKeys.IsTutorialPassed) == 1;
        set => SavedSettings.SetInt(PlayerPrefKeys.IsTutorialPassed, value ? 1 : 0);
    }

    public int TotalWinCount
    {
        get => SavedCount.Get(PlayerPrefKeys.TotalWinCount);
        set => SavedSettings.SetInt(PlayerPrefKeys.TotalWinCount, value);
    }

    /// <summary>The player's round in the current bracket, from 0.</summary>
    public int PlayerPositionInLeague
    {
        get => SavedCount.Get(PlayerPrefKeys.PlayerPositionInLeague);
        set => SavedSettings.SetInt(PlayerPrefKeys.PlayerPositionInLeague, value);
    }

    /// <summary>The position in the level list; it advances with every won match.</summary>
    public int CurrentLevelIndex
    {
        get => SavedCount.Get(CurrentLevelIndexKey);
        set => SavedSettings.SetInt(CurrentLevelIndexKey, value);
    }

    /// <summary>The number of won leagues.</summary>
    public int CurrentLeagueCount
    {
        get => SavedCount.Get(CurrentLeagueCountKey);
        set => SavedSettings.SetInt(CurrentLeagueCountKey, value);
    }

    public int GetTotalTurnCount() => SavedCount.Get(PlayerPrefKeys.TotalTurnCount);

    public int GetTotalMatchCount() => SavedCount.Get(PlayerPrefKeys.TotalMatchCount);

    private static void AddByOneTurnCount() => SavedCount.Increment(PlayerPrefKeys.TotalTurnCount);

    private PlayerController TakeProfileSnapshot() => new(
        PlayerName,
        SavedSettings.GetInt(PlayerPrefKeys.PlayerPointsInLeague),
        SavedSettings.GetInt(PlayerPrefKeys.PlayerIconIndex),
        historyController.CurrentLeagueIndexAlternative);
}
