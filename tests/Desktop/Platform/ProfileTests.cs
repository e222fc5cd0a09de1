/*
 * Saves and loads a profile while its files are damaged or its folder refuses writes. Play is one
 * run of the game: it loads, saves and closes the profile before it returns, so the next Play sees
 * the result. Tests that watch the state of saving use SettingsFile directly. The newest values
 * are in settings.json and the ones before them in settings.good.json, while a damaged file is set
 * aside under a numbered name. Complaints from these runs gather in one list, which shows how
 * often something was said.
 */
using Korvane.Desktop;

namespace Korvane.Tests;

/// <summary>The profile's files, also when they are damaged.</summary>
public sealed class ProfileTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly List<string> _terminal = [];

    private string SettingsPath => InProfile("settings.json");

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void The_last_of_many_saves_comes_back_with_its_types()
    {
        // Covers a whole number, a fraction and texts. The text "12" must not come back as a
        // number, nor may the quotes and the line break be lost.
        Dictionary<string, object> last = new() { ["Coins"] = -7, ["Speed"] = 2.2f, ["Name"] = "Zoë \"9\"\n", ["Id"] = "12" };

        Play([.. Enumerable.Range(0, 200).Select(Coins), last]);

        Assert.Equal(last, Play());
        Assert.Empty(_terminal);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 3")]
    [InlineData("[3]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"Name\": \"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        Play(Coins(1));
        // The second save moves the first to the good copy. Damage to settings.json therefore
        // brings back 1, not 2.
        Play(Coins(2));
        File.WriteAllText(SettingsPath, damage);

        Assert.Equal(Coins(1), Play());

        // This run loads 1 again without a second complaint, since the damaged file was already
        // moved away. Its own save must not touch the file set aside.
        Assert.Equal(Coins(1), Play(Coins(5)));
        Assert.Contains("last good copy", Assert.Single(_terminal));
        Assert.Equal(damage, File.ReadAllText(InProfile("settings.damaged-1.json")));
    }

    [Fact]
    public void Without_a_good_copy_the_game_starts_afresh_and_keeps_every_damaged_file()
    {
        // Creates the profile's folder without saving anything, so there is no good copy to go
        // back to.
        Play();
        foreach (string damage in new[] { "first", "second" })
        {
            File.WriteAllText(SettingsPath, damage);
            Assert.Empty(Play());
        }

        // The second damaged file gets a name of its own that sorts after the first, so neither
        // replaces the other.
        Assert.Equal(["first", "second"], Directory.GetFiles(InProfile(""), "*damaged*").Order().Select(File.ReadAllText));
        Assert.Equal(2, _terminal.Count(line => line.Contains("afresh")));
    }

    [Fact]
    public void Values_that_are_neither_numbers_nor_texts_are_left_out()
    {
        Play(new Dictionary<string, object> { ["Coins"] = 4, ["Speed"] = float.NaN });
        Assert.Equal(Coins(4), Play());

        // Entries of other kinds, and a number too large to be finite, are skipped one by one. The
        // file as a whole does not count as damaged, so the terminal stays silent.
        File.WriteAllText(SettingsPath, """{"Coins": 4, "A": true, "B": null, "C": [1], "D": {}, "E": 1e999}""");
        Assert.Equal(Coins(4), Play());
        Assert.Empty(_terminal);
    }

    [Fact]
    public void A_disk_that_cannot_be_written_is_reported_once_and_spoils_nothing()
    {
        Play(Coins(1));
        // A folder with the name of the file that a save writes first makes the write fail, even
        // for a user whom permissions would not stop.
        Directory.CreateDirectory(InProfile("settings.new.json"));

        Play(Coins(2), Coins(3));

        Assert.Contains("cannot be saved", Assert.Single(_terminal));
        Assert.Equal(Coins(1), Play());
    }

    /// <summary>A save made while the disk refuses them is the one that lands, whether on a later try or at the close.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failing_save_is_tried_again_by_itself_until_the_disk_takes_it_and_the_newest_wins(bool closesFirst)
    {
        Play(Coins(1));
        Play(Coins(2));
        string inTheWay = InProfile("settings.new.json");
        Directory.CreateDirectory(inTheWay);

        // An hour rules out a retry during the test, which leaves the last try to the close. With
        // 20 milliseconds the retry comes by itself.
        var retryInterval = TimeSpan.FromMilliseconds(closesFirst ? 3_600_000 : 20);
        using (var settings = new SettingsFile(SettingsPath, _terminal.Add, retryInterval))
        {
            settings.Save(Coins(3));
            Sandbox.WaitUntil(() => settings.State == SavingState.Failing, "the save fails");
            settings.Save(Coins(4));
            // Time for about ten retries at the short interval. None may get through, and failed
            // tries must leave both the current file and the good copy as they were.
            Thread.Sleep(200);
            Assert.Equal(SavingState.Failing, settings.State);
            Assert.Equal(Coins(2), LoadFile("settings.json"));
            Assert.Equal(Coins(1), LoadFile("settings.good.json"));

            // From here on writing can succeed. If the file closes first, leaving the block makes
            // the try that lands.
            Directory.Delete(inTheWay);
            if (!closesFirst)
            {
                Sandbox.WaitUntil(() => settings.State == SavingState.Working, "a later try succeeds");
            }
        }

        Assert.Equal(Coins(4), LoadFile("settings.json"));
        // The good copy goes from 1 straight to 2, the values that 4 replaced: the save of 3 was
        // overtaken and left no trace.
        Assert.Equal(Coins(2), LoadFile("settings.good.json"));
        Assert.Contains("cannot be saved", Assert.Single(_terminal));
    }

    /// <summary>
    /// What the game is told of saving, what the terminal says and what the file holds after a save, when the file is damaged
    /// and when the folder refuses new files. A damaged file that cannot be set aside must stay as it is.
    /// </summary>
    [Theory]
    [InlineData(false, false, SavingState.Working, null, 2)]
    [InlineData(false, true, SavingState.Failing, "cannot be saved, but goes on", 1)]
    [InlineData(true, false, SavingState.Working, "was set aside", 2)]
    [InlineData(true, true, SavingState.Stopped, "cannot be set aside, so nothing will be saved", null)]
    public void Saving_works_keeps_trying_or_stops_and_says_so(
        bool damaged, bool refusesFiles, SavingState state, string? terminal, int? coinsOnDisk)
    {
        Play(Coins(1));
        if (damaged)
        {
            File.WriteAllText(SettingsPath, "damage");
        }

        if (refusesFiles)
        {
            Directory.CreateDirectory(InProfile("settings.new.json"));
        }

        // Load must come before Save, since loading is what finds the damage and tries to set the
        // file aside.
        var settings = new SettingsFile(SettingsPath, _terminal.Add);
        settings.Load();
        settings.Save(Coins(2));
        settings.Dispose();

        // Read after Dispose, so the outcome of the last try at closing is included.
        Assert.Equal(state, settings.State);
        Assert.Equal(terminal is null ? 0 : 1, _terminal.Count);
        // With no complaint expected the list is empty, so the null text is not used.
        Assert.All(_terminal, line => Assert.Contains(terminal!, line));
        if (coinsOnDisk is { } coins)
        {
            Assert.Equal(Coins(coins), LoadFile("settings.json"));
        }
        else
        {
            Assert.Equal("damage", File.ReadAllText(SettingsPath));
        }
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_newest_lines()
    {
        using (var profile = Open())
        {
            // 401 lines of over 10,000 characters make some four million, which have to fit in
            // twice the largest size, counted over the files in the folder.
            for (int i = 0; i <= 400; i++)
            {
                profile.Log.Write(LogKind.Info, $"{new string('x', 10_000)} line {i}");
            }
        }

        Assert.InRange(Directory.GetFiles(InProfile("")).Sum(path => new FileInfo(path).Length), 1, 2 * LogFile.LargestSize);
        Assert.EndsWith("line 400", File.ReadLines(InProfile("game.log")).Last());
    }

    private IReadOnlyDictionary<string, object> LoadFile(string name)
    {
        // Opens a second reader on one file, past the profile and its lock. It reports to the same
        // list, so damage found here would upset the counts in the tests.
        using var file = new SettingsFile(InProfile(name), _terminal.Add);
        return file.Load();
    }

    private static Dictionary<string, object> Coins(int coins) => new() { ["Coins"] = coins };

    private string InProfile(string name) => _sandbox.PathOf($"profiles/anna/{name}");

    private Profile Open() => new(_sandbox.Folder, "anna", _terminal.Add);

    /// <summary>One run of a game: gives what it loaded, after making some saves.</summary>
    private IReadOnlyDictionary<string, object> Play(params Dictionary<string, object>[] saves)
    {
        // Disposed after the return value is set, so the saves are finished when the caller goes
        // on, while the result is still what was loaded before them.
        using var profile = Open();
        var loaded = profile.Settings.Load();
        Array.ForEach(saves, profile.Settings.Save);
        return loaded;
    }
}
