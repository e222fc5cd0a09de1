namespace Korvane.Tests;

// What the tests of spending have in common.
public sealed partial class TestGame
{
    public TeamPlayersController Roster => Manager.teamPlayersController;
    public int[] AttackRatings => [.. Roster.AttackTeamPlayersData.UnitDatas.Select(unit => unit.Rating)];

    /// <summary>A player at the menu with a balance.</summary>
    /// <param name="saved">What else his profile holds.</param>
    /// <param name="set">Remote values, each as "Key=Value".</param>
    public static TestGame WithCoins(int coins, Dictionary<string, object>? saved = null, params string[] set)
    {
        var game =
            AtMenu(SetupFor(seed: 1, set) with { Saved = new(saved ?? []) { [PlayerPrefKeys.CurrentMoneyAmount] = coins } });
        game.Step();
        return game;
    }

    /// <summary>A stored list of players with these ratings, one for each position in turn.</summary>
    public static string SavedPlayers(params int[] ratings) =>
        string.Join(';', ratings.Select((rating, i) => $"{i}.{rating}.{i}*{i}.0"));

    public void AssertReported(string analyticsEvent) => Assert.Contains($"Analytics: {analyticsEvent}", Device.Log);
}
