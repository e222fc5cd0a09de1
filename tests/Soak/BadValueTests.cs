/*
 * Plays whole matches on spoilt saved or remote values, where a fault thrown out of a frame or a
 * match that does not end fails the case. Both theories only choose the keys and how spoilt values
 * become a `GameSetup`. `ForEachCase` pairs the keys with the bad values of one kind and plays a
 * fresh game for each pair.
 */
using System.Reflection;
using System.Text.Json;

namespace Korvane.Tests.Soak;

/// <summary>The short form spoils all keys at once; the full one also spoils each in turn.</summary>
public class BadValueTests
{
    /// <summary>
    /// Types are mixed as well as sizes: "9223372036854775807" is the largest long, but given as
    /// text, and 1e30f lies beyond a long's range.
    /// </summary>
    private static readonly Dictionary<string, object[]> BadValues = new()
    {
        ["empty"] = [""],
        ["negative"] = [-1, "-7", int.MinValue],
        ["huge"] = [int.MaxValue, "9223372036854775807", 1e30f],
        ["rubbish"] = ["ß;*-.,{[\"\0", "null"],
    };

    /// <summary>A profile that has played a match, and so holds a bracket, squads, energy and the services' records.</summary>
    private static readonly Lazy<Dictionary<string, object>> Veteran = new(() =>
    {
        using var game = new TestGame(TestGame.SetupFor(1, "EnergySystemActive=1"));
        PlayMatch(game);
        game.Restart();
        return game.Device.Saved;
    });

    public static TheoryData<string> Kinds => [.. BadValues.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_bad_saved_value_stops_neither_the_start_nor_the_match(string kind)
    {
        var registry = typeof(PlayerPrefKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(key => $"{key.GetValue(null)}");
        string[] others =
        [
            "RemoteConfig", "currentLeagueCount", "Ovra.GDPR", "Ovra.Config.LogLevel",
            "Ovra.CrossPromo", "Ovra.CrossPromoCacheTime",
        ];
        ForEachCase(kind, [.. registry.Union(Veteran.Value.Keys).Union(others)], spoilt =>
        {
            var setup = TestGame.SetupFor(1, "EnergySystemActive=1");
            // `UnionBy` keeps the first entry of a key, so a spoilt value beats the veteran's. The
            // new dictionary leaves the shared profile as it was.
            return setup with { Saved = spoilt.UnionBy(Veteran.Value, entry => entry.Key).ToDictionary() };
        });
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_bad_remote_value_stops_neither_the_start_nor_the_match(string kind) =>
        ForEachCase(
            kind, [.. RemoteTable.Keys],
            spoilt => new GameSetup { Network = new RemoteServer(JsonSerializer.Serialize(spoilt)) });

    private static void ForEachCase(string kind, string[] keys, Func<Dictionary<string, object>, GameSetup> setupWith)
    {
        // With 3 keys and the 3 values of "negative", the short form plays 3 matches and the full
        // one (1 + 3) * 3 = 12.
        string[][] groups = LongRuns.AreFull ? [keys, .. keys.Chunk(1)] : [keys];
        Assert.All(groups.SelectMany(_ => BadValues[kind], (group, value) => (Keys: string.Join(' ', group), value)), spoilt =>
        {
            // The keys were joined with spaces and are split again here, so a key must hold no
            // space and occur once.
            using var game = new TestGame(setupWith(spoilt.Keys.Split(' ').ToDictionary(key => key, _ => spoilt.value)));
            PlayMatch(game);
        });
    }

    private static void PlayMatch(TestGame game)
    {
        // A spoilt count may leave no energy, which an hour's rest must make up.
        game.RunToMenu();
        game.PauseFor(TimeSpan.FromHours(1));
        game.StartMatch();
        new Bot(game, BotStyle.Skilled).PlayMatch();
    }
}
