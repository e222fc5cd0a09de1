/*
 * Starts the game from the command line and turns expected failures into one line on the error
 * stream and exit code 1. Main parses the arguments and lets the command call Play, which checks
 * the folders, opens the window, takes the profile, loads the keys and runs the game. A backend is
 * started in this process only when no server was given. Steps that cannot go on throw
 * StartException or AssetException, which Play catches.
 */
using System.CommandLine;
using Korvane.Backend;

namespace Korvane.Desktop;

/// <summary>Reads the command line and plays the game, or says in one line why it cannot.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        NativeHeap.StartWithOneArena();
        var command = new PlayCommand();
        command.SetAction(given => Play(command.Read(given)));
        var parsed = command.Parse(arguments);
        // Only the first parse error is reported. With the library's handler off, an exception
        // that Play does not catch leaves Main instead of being turned into an exit code.
        return parsed.Errors is [var first, ..]
            ? Fail(first.Message)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Play(PlayOptions options)
    {
        try
        {
            CheckFolders(options.DataFolder, Profile.FolderOf(options.DataFolder, options.Profile));
            using var window = GameWindow.ForPlaying();
            GameScene.WarmUp();
            string passPhrase = GameConfig.Load().PassPhrase;
            // Must stay ahead of the Profile constructor, which creates folders and the lock file.
            CheckKeyVariables();
            using var profile = new Profile(options.DataFolder, options.Profile, Report);
            var keys = Keys.Load(options.DataFolder, Report);
            // Null when a server was given, which using accepts; Address below is then not
            // evaluated. Disposal runs backwards: game, backend, profile, window, so the log and
            // settings are still open while the game and backend shut down.
            using var backend = options.Server is null
                ? BackendHost.Start(new BackendOptions { DataDirectory = options.DataFolder, Keys = keys, Report = Report })
                : null;

            using var game = new DesktopGame(profile, window, new GameOptions
            {
                Backend = options.Server ?? backend!.Address,
                ApiKey = keys.ApiKey,
                PayloadKey = keys.PayloadKey,
                PassPhrase = passPhrase,
                Overrides = options.Overrides,
                Developer = options.Developer,
            });
            game.Run();
            return 0;
        }
        catch (Exception exception) when (exception is StartException or AssetException)
        {
            return Fail(exception.Message);
        }
    }

    /// <summary>A game that could save nothing stops before its window opens.</summary>
    private static void CheckFolders(params string[] folders)
    {
        // CanWrite tries the nearest existing parent and creates no missing folder, so a refused
        // start leaves none behind.
        if (folders.FirstOrDefault(folder => !Disk.CanWrite(folder)) is { } unusable)
        {
            throw new StartException($"The folder \"{unusable}\" cannot be made or written. Choose another with --data.");
        }
    }

    /// <summary>Comes before anything is written, so that a refused start changes nothing.</summary>
    private static void CheckKeyVariables()
    {
        try
        {
            Keys.FromEnvironment();
        }
        catch (FormatException exception)
        {
            throw new StartException(exception.Message);
        }
    }

    private static void Report(string line) => Console.Error.WriteLine(line.ReplaceLineEndings(" "));

    private static int Fail(string reason)
    {
        Report(reason);
        return 1;
    }
}
