/*
 * Checks the assets in two ways. The first test works in this process: it compares the index with
 * the folder, parses the pictures and looks up the names that pictures and materials refer to. The
 * second installs the game in a sandbox, spoils one file there and runs the program, which must
 * stop and name that file.
 */
using System.Text.RegularExpressions;
using Korvane.Desktop;
using Svg.Skia;

namespace Korvane.Tests;

/// <summary>Every file under <c>assets/</c>, and what the game does when one is broken.</summary>
public sealed class AssetTests
{
    [Fact]
    public void Every_asset_is_listed_and_loads_and_all_that_it_refers_to_exists()
    {
        string[] index = Assets.Index();
        var files = Directory.GetFiles(Assets.Folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Assets.Folder, path).Replace('\\', '/'))
            .Where(file => file != "index.txt" && !file.EndsWith("README.md"));
        // Order counts too: the index has to be sorted by ordinal value, with no file missing and
        // none too many.
        Assert.Equal(files.Order(StringComparer.Ordinal), index);

        Assert.All(index.Where(file => file.EndsWith(".svg")), file =>
        {
            string markup = Assets.Text(file);
            using var svg = new SKSvg();
            Assert.NotNull(svg.FromSvg(WithBlanksFilled(markup)));
            // Both "url(#glow)" and "href="#glow"" yield glow, for which the same picture must
            // then contain id="glow".
            Assert.All(Captured(markup, @"(?:url\(|href="")#([\w-]+)"), id => Assert.Contains($"id=\"{id}\"", markup));
        });

        // Building the scene loads and checks every data file, and the pictures and clips that those name.
        using var game = TestGame.InMatch();
        var materials = game.App.Scene.Everything<Renderer>().Select(renderer => renderer.Material).OfType<Material>();
        // A value set under a name that the shader does not declare fails here. The word boundary
        // keeps "tint" from being satisfied by a uniform called "tints".
        Assert.All(materials.Distinct(), material =>
        {
            string shader = WithIncludes($"shaders/{material.Shader}.glsl");
            string[] names = [.. material.Floats.Keys, .. material.Vectors.Keys, .. material.Textures.Keys];
            Assert.All(names, name => Assert.Matches($@"uniform \w+ {name}\b", shader));
        });
    }

    /// <summary>The widget shader is the last to be tried, so its case also shows that all the others compile.</summary>
    [Theory]
    [InlineData("art/career/coin-edge.svg", null, "missing")]
    [InlineData("art/stadium/scoreboard.svg", "<svg viewBox='0 0 9 9'><g></svg>", "does not match")]
    [InlineData("data/field/routes.json", "{", "JSON")]
    [InlineData("shaders/cup.glsl", null, "missing")]
    [InlineData("shaders/widget.glsl", "#vertex\nrubbish\n#fragment\n", "error")]
    public void A_missing_or_malformed_asset_stops_the_start_with_its_name(string file, string? contents, string complaint)
    {
        using var sandbox = new Sandbox();
        // Without a display the game would have that to complain about instead.
        sandbox.StartDisplay();
        string game = InstallGame(sandbox.PathOf("game"));
        string asset = sandbox.PathOf($"game/assets/{file}");
        // The asset is a link to the real file, so it must be deleted first: writing to it would
        // go through the link and spoil the file for the other tests.
        File.Delete(asset);
        if (contents is not null)
        {
            File.WriteAllText(asset, contents);
        }

        var (exitCode, _, errors) = Sandbox.Finish(sandbox.Start("dotnet", game, "--data", sandbox.PathOf("data")));

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"assets/{file}: ", Assert.Single(errors.Split('\n')));
        Assert.Contains(complaint, errors);
    }

    /// <summary>
    /// Turns a blank such as r="{size}" into r="0", as the braces are not valid where a number
    /// belongs.
    /// </summary>
    private static string WithBlanksFilled(string markup) => Regex.Replace(markup, @"\{\w+\}", "0");

    private static IEnumerable<string> Captured(string text, string pattern) =>
        Regex.Matches(text, pattern).Select(match => match.Groups[1].Value);

    /// <summary>
    /// Follows includes within includes and appends their text at the end, not in place, which is
    /// enough for finding a declaration. Files that include each other would make this recurse
    /// without end.
    /// </summary>
    private static string WithIncludes(string file) => Assets.Text(file) + string.Concat(
        Captured(Assets.Text(file), @"#include ""([\w-]+)").Select(name => WithIncludes($"shaders/include/{name}.glsl")));

    /// <summary>Installs the game anew out of links, but for the program, which looks for assets beside its real file.</summary>
    private static string InstallGame(string folder)
    {
        string program = typeof(GameWindow).Assembly.Location;
        foreach (string source in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            string link = Path.Combine(folder, Path.GetRelativePath(AppContext.BaseDirectory, source));
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, source);
        }

        string copy = Path.Combine(folder, Path.GetFileName(program));
        // File.Copy refuses a target that exists, so the link made by the loop has to go first.
        File.Delete(copy);
        File.Copy(program, copy);
        return copy;
    }
}
