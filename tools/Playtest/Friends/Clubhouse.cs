using Korvane.Backend;

namespace Korvane.Playtest;

/// <summary>A local backend and the games of the friends who play on it.</summary>
public sealed class Clubhouse : IDisposable
{
    private readonly LocalBackend _backend = new(usual => usual with { Settings = new() { PasswordIterations = 1 } });
    private readonly List<GameDriver> _games = [];

    public Uri Address => _backend.Host.Address;
    public Keys Keys => _backend.Options.Keys;

    /// <summary>The set-up of a game on this backend, with multiplayer on and nothing in the way of a match.</summary>
    public GameSetup SetupFor(string teamName) => (_backend.Setup with
    {
        Seed = teamName.Sum(letter => letter),
        Developer = true,
        Remote = new() { [nameof(FirebaseController.MultiplayerActive)] = "1" },
        Saved = new() { [PlayerPrefKeys.PlayerName] = teamName },
    }).Uninterrupted();

    /// <summary>Starts a game on a new profile and signs it in.</summary>
    public Friend Join(string name, string teamName) => Join(name, SetupFor(teamName));

    public Friend Join(string name, GameSetup setup)
    {
        _games.Add(new GameDriver(setup));
        var friend = new Friend(_games[^1]);
        friend.SignIn(name);
        return friend;
    }

    public void Dispose()
    {
        _games.ForEach(game => game.Dispose());
        _backend.Dispose();
    }
}
