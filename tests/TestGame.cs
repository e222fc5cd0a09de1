namespace Korvane.Tests;

/// <summary>The real game for a test, brought to where the test begins.</summary>
public sealed partial class TestGame(GameSetup? setup = null) : GameDriver(setup)
{
    /// <param name="seed">The seed of the game's dice.</param>
    /// <param name="set">Remote values, each as "Key=Value".</param>
    public static TestGame AtMenu(int seed = 1, params string[] set) => AtMenu(SetupFor(seed, set));

    public static TestGame AtMenu(GameSetup setup)
    {
        var game = new TestGame(setup);
        game.RunToMenu();
        return game;
    }

    /// <summary>A player who has passed the tutorial, about to throw in the first attempt of a match without adverts.</summary>
    public static TestGame InMatch(int seed = 1, params string[] set) => InMatch(SetupFor(seed, set));

    public static TestGame InMatch(GameSetup setup)
    {
        setup.Saved.TryAdd(PlayerPrefKeys.RatePanelShown, 1);
        var game = new TestGame(setup.Uninterrupted());
        game.StartMatch();
        return game;
    }

    public static GameSetup SetupFor(int seed = 1, params string[] set) => new()
    {
        Seed = seed,
        Remote = set.Select(entry => entry.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]),
    };
}
