using Korvane.Backend;

namespace Korvane.Playtest;

/// <summary>A real backend over a throwaway folder, and the games of the friends who play on it.</summary>
public sealed class Clubhouse : IDisposable
{
    private readonly BackendOptions _options = new()
    {
        DataDirectory = Directory.CreateTempSubdirectory("korvane-").FullName,
        Keys = Keys.Draw(),
        Settings = new BackendSettings { PasswordIterations = 1 },
    };

    private readonly BackendHost _backend;
    private readonly List<GameDriver> _games = [];

    public Clubhouse() => _backend = BackendHost.Start(_options);

    public Uri Address => _backend.Address;
    public Keys Keys => _options.Keys;

    /// <summary>The set-up of a game on this backend, with multiplayer on and nothing in the way of a match.</summary>
    public GameSetup SetupFor(string teamName) => new()
    {
        Seed = teamName.Sum(letter => letter),
        Backend = Address,
        ApiKey = Keys.ApiKey,
        PayloadKey = Keys.PayloadKey,
        Developer = true,
        Remote =
        {
            [nameof(FirebaseController.MultiplayerActive)] = "1",
            [nameof(FirebaseController.DontShowInterstitialBeforeTurnCount)] = "1000000",
        },
        Saved = { [PlayerPrefKeys.PlayerName] = teamName, [PlayerPrefKeys.IsTutorialPassed] = 1 },
    };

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
        Directory.Delete(_options.DataDirectory, recursive: true);
    }
}
