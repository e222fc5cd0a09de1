/*
 * Checks how a pair of keys is drawn, stored and overridden, by running Keys.Load against a
 * temporary folder. The tests go through the Load helper, which hands it a dictionary in place of
 * the environment and a list that collects its reports. xUnit builds a new instance for every
 * test, so folder, variables and reports start out empty.
 */
using Korvane.Backend;

namespace Korvane.Tests;

/// <summary>Where the keys come from and how they are kept.</summary>
public sealed class KeysTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly Dictionary<string, string> _environment = [];
    private readonly List<string> _reports = [];

    private string KeyFile => _folder.PathOf("keys.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task Games_that_start_together_draw_one_pair_of_keys_and_keep_it_private()
    {
        // Holds the eight loads back until the last has arrived, so that they race to create the
        // file. LongRunning asks for threads outside the pool, where blocked waiters could delay
        // the rest.
        using var start = new Barrier(8);
        var loaded = await Task.WhenAll(Enumerable.Range(0, start.ParticipantCount).Select(_ => Task.Factory.StartNew(
            () =>
            {
                start.SignalAndWait();
                return Load();
            },
            TaskCreationOptions.LongRunning)));

        // The ninth load comes after the race and so reads what was kept.
        var keys = Assert.Single(loaded.Append(Load()).Distinct());
        Assert.Matches("^[A-Za-z0-9]{40}$", keys.ApiKey);
        Assert.Equal(32, keys.PayloadKey.Length);
        Assert.DoesNotContain(keys.ApiKey, keys.ToString());
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyFile));
        }
    }

    [Fact]
    public void The_environment_overrides_a_key_without_being_written_down_or_quoted()
    {
        _environment["KORVANE_ApiKey"] = new string('a', 40);
        var overridden = Load();
        // With the variable gone, the second load shows what the file holds, which must not be the
        // overriding key.
        _environment.Clear();
        var kept = Load();
        _environment["KORVANE_PayloadKey"] = "too short";

        Assert.Equal(kept with { ApiKey = new string('a', 40) }, overridden);
        Assert.NotEqual(overridden.ApiKey, kept.ApiKey);
        // Comparing the whole message shows that the rejected value is not part of it.
        Assert.Equal("KORVANE_PayloadKey must be 32 ASCII characters.", Assert.Throws<FormatException>(Load).Message);
    }

    [Theory]
    [InlineData("{\"ApiKey\":")]
    [InlineData("{\"ApiKey\":\"short\"}")]
    [InlineData("[]")]
    public void A_damaged_file_is_reported_and_left_alone(string content)
    {
        File.WriteAllText(KeyFile, content);

        Assert.Equal(40, Load().ApiKey.Length);
        Assert.Contains(KeyFile, Assert.Single(_reports));
        Assert.Equal(content, File.ReadAllText(KeyFile));
    }

    private Keys Load() => Keys.Load(_folder.Path, _reports.Add, name => _environment.GetValueOrDefault(name));
}
