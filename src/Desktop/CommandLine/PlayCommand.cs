/*
 * Declares the game's options and turns a parsed command line into one record. The constructor
 * attaches the checks and registers the options, and the parser runs those checks. Reading comes
 * last and expects a result without errors, since it converts the values without checking them
 * again.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Korvane.Backend;

namespace Korvane.Desktop;

/// <summary>What the player asked for on the command line.</summary>
internal sealed record PlayOptions(
    string DataFolder, string Profile, Dictionary<string, string> Overrides, Uri? Server, bool Developer);

/// <summary>The game's command line.</summary>
internal sealed partial class PlayCommand : RootCommand
{
    private readonly Option<string> _data = new("--data")
    {
        Description = "The folder of the profiles and the backend's database.",
        HelpName = "DIR",
        DefaultValueFactory = _ => BackendOptions.DefaultDataDirectory,
    };

    private readonly Option<string> _profile = new("--profile")
    {
        Description = "Whose saved game to play.",
        HelpName = "NAME",
        DefaultValueFactory = _ => "default",
    };

    private readonly OverridesOption _overrides = new();

    /// <summary>
    /// Has no default, so leaving it out gives a null server.
    /// </summary>
    private readonly Option<string> _server = new("--server")
    {
        Description = "A backend in place of the built-in one.",
        HelpName = "URL",
    };

    private readonly Option<bool> _developer = new("--developer")
    {
        Description = "Switches on the debug console and the development keys.",
    };

    public PlayCommand()
        : base(KorvaneGame.ProductName)
    {
        // The folder need not exist yet, but the path must not be that of an existing file.
        Require(_data, folder => !string.IsNullOrWhiteSpace(folder) && !File.Exists(folder), "a folder");
        Require(_profile, PlainName().IsMatch, "a plain name of up to 64 letters, digits, dashes and underscores");
        Require(_server, WebRequest.IsSafeAddress, "an https address, or an http address on this machine");
        Add(_data);
        Add(_profile);
        Add(_overrides);
        Add(_server);
        Add(_developer);
    }

    /// <summary>
    /// The data folder becomes absolute, so a later change of the working directory does not move
    /// it. The server's address is made to end in exactly one slash; without it, joining a relative
    /// address would replace the last path segment.
    /// </summary>
    public PlayOptions Read(ParseResult given) => new(
        Path.GetFullPath(given.GetRequiredValue(_data)),
        given.GetRequiredValue(_profile),
        given.GetRequiredValue(_overrides),
        given.GetValue(_server) is { } server ? new Uri(server.TrimEnd('/') + "/") : null,
        given.GetValue(_developer));

    private static void Require(Option<string> option, Func<string, bool> isSound, string form) => option.Validators.Add(result =>
    {
        // A default has no token and is not checked. A value starting with two dashes is refused,
        // so in "--data --typo" the second word does not become the folder.
        if (result.Tokens is [var token] && (!isSound(token.Value) || token.Value.StartsWith("--", StringComparison.Ordinal)))
        {
            result.AddError($"{option.Name} takes {form}, not \"{token.Value}\".");
        }
    });

    /// <summary>
    /// One word character and up to 63 more make the limit of 64. Dots, slashes and a leading dash
    /// do not match, and \z also refuses a final line break.
    /// </summary>
    [GeneratedRegex(@"\A\w[\w-]{0,63}\z")]
    private static partial Regex PlainName();
}
