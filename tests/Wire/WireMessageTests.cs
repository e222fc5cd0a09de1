/*
 * Gives `WireMessage.Read` hand-built, damaged and bloated FlatBuffers messages, where null means
 * refused. `Damaged` never ends, so its caller must limit it, as `Take` does here.
 */
using Google.FlatBuffers;
using Korvane.Wire;
using KorvaneFBS;

namespace Korvane.Tests;

/// <summary>Reading messages that cannot be trusted.</summary>
public sealed class WireMessageTests
{
    /// <summary>Endless copies of a buffer, each cut short or with a few bytes overwritten.</summary>
    public static IEnumerable<byte[]> Damaged(byte[] buffer, Random random)
    {
        while (true)
        {
            // One copy in eight is cut, to at least one byte, so there is a byte to overwrite
            // below. The range makes a new array and spares the source.
            var copy = buffer[..(random.Next(8) == 0 ? random.Next(1, buffer.Length) : buffer.Length)];
            for (var hits = random.Next(1, 4); hits > 0; hits--)
            {
                // Five of the six choices are edge values of a byte; a hit may also write the
                // value already there.
                copy[random.Next(copy.Length)] = random.GetItems<byte>([0, 1, 0x7F, 0x80, 0xFF, (byte)random.Next(256)], 1)[0];
            }

            yield return copy;
        }
    }

    [Fact]
    public void A_team_laid_out_slot_by_slot_is_read_past_its_deprecated_slot()
    {
        var builder = new FlatBufferBuilder(64);
        var name = builder.CreateString("Otters");
        // Slot 1 is left unwritten. The numbers all differ, so a field read from a neighbouring
        // slot shows up. The string is created first because FlatBuffers allows none to be built
        // inside an open table.
        builder.StartTable(6);
        builder.AddOffset(0, name.Value, 0);
        builder.AddInt(2, 11, 0);
        builder.AddInt(3, 12, 0);
        builder.AddInt(4, 13, 0);
        builder.Finish(builder.EndTable());

        var team = Assert.NotNull(WireMessage.Read<KorvaneFBS.Team>(builder.SizedByteArray()));

        Assert.Equal(("Otters", 11, 12, 13), (team.Name, team.Jerseyid, team.Jerseycolorid, team.Iconid));
    }

    [Theory]
    [InlineData(2, 20_000)]
    [InlineData(400, 500)]
    public void A_damaged_buffer_is_refused_or_reads_without_an_exception(int matches, int copies)
    {
        var list = new GameListResponseT { Games = [.. Enumerable.Range(0, matches).Select(Match)] };
        var buffer = WireMessage.Write(GameListResponse.Pack, list);
        // The intact buffer must survive a round trip, so that refusals below come from the
        // damage.
        Assert.Equal(buffer, WireMessage.Write(GameListResponse.Pack, WireMessage.Read<GameListResponse>(buffer)?.UnPack()));

        // `UnPack` visits the fields, which FlatBuffers otherwise reads only on access, so a bad
        // offset would throw here.
        var refused = Damaged(buffer, new Random(7)).Take(copies)
            .Count(damaged => WireMessage.Read<GameListResponse>(damaged)?.UnPack() == null);

        // Some copies must be refused and some read, or one of the two outcomes went untested.
        Assert.InRange(refused, 1, copies - 1);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(10_000, false)]
    public void Offsets_may_share_a_target_unless_that_blows_the_message_up(int copies, bool isRead)
    {
        var builder = new FlatBufferBuilder(64);
        // 10,000 offsets to this one string take about 40 KB, yet would unpack to 500 million
        // characters; 3 make only 150,000.
        var shared = SocialMap.Pack(builder, new SocialMapT { Id = new string('x', 50_000) });
        var users = BatchUserProfileRequest.CreateUsersVector(builder, [.. Enumerable.Repeat(shared, copies)]);
        builder.Finish(BatchUserProfileRequest.CreateBatchUserProfileRequest(builder, users).Value);

        Assert.Equal(isRead, WireMessage.Read<BatchUserProfileRequest>(builder.SizedByteArray()) != null);
    }

    private static GameT Match(int number) => new()
    {
        Id = $"match {number}",
        Opponent = new() { Fullname = "Zoë", Team = BackendClient.TeamNamed("Otters"), Turnlast = new() { Yard = 42 } },
        Score = new() { Your = number, Opponent = 6 },
        Playable = true,
        Turn = 2,
        Status = GameUpdateStatus.NextTurn,
    };
}
