/*
 * Feeds the game server's client with prepared replies and records, without a backend, and checks
 * what ends up in the match data. CannedReply gives one fixed answer to each request, and
 * MoveReply builds the bytes of a move's reply in the wire format. The other tests pass a record
 * through that format into ParseGameData and a started match, or call the name shortening
 * directly.
 */
using System.Net;
using Korvane.Wire;
using KorvaneFBS;
using MultiPlayer;
using Server;

namespace Korvane.Tests;

/// <summary>The game server's client and what it makes of replies.</summary>
public class RestServerTests
{
    /// <summary>
    /// Each row spoils one thing: the status, the score, the last six bytes, the format, or the
    /// whole body. The first row's body is good, so its status alone must refuse it.
    /// </summary>
    public static TheoryData<HttpStatusCode, byte[]> FailedMoves => new()
    {
        { HttpStatusCode.Created, MoveReply(new ScoreT { Your = 6 }) },
        { HttpStatusCode.OK, MoveReply(score: null) },
        { HttpStatusCode.OK, MoveReply(new ScoreT { Your = 6 })[..^6] },
        { HttpStatusCode.OK, "<html>"u8.ToArray() },
        { HttpStatusCode.OK, [] },
    };

    [Theory]
    [MemberData(nameof(FailedMoves))]
    public void Only_a_whole_reply_with_status_200_counts_as_a_move_taken(HttpStatusCode status, byte[] body)
    {
        using var game = TestGame.AtMenu(new GameSetup { Network = new CannedReply(status, body) });
        var match = new MultiplayerGameData { gameId = "m", myTurn = true, playerData = Player(), opponentData = new("Ben") };

        game.Run(() => CoroutineHandler.HandleCoroutine(RestServer.Instance.UpdateGameData(match)));
        game.RunFor(0.2f);

        // The move stays open and the score at 0; the 6 from the first and third replies must not
        // leak in.
        Assert.Equal((true, true, 0), (match.moveNotSent, match.IsMyTurn, match.playerScore));
    }

    [Fact]
    public void A_friend_with_odd_names_and_ids_out_of_range_can_still_be_played()
    {
        using var game = TestGame.AtMenu(seed: 1, "UseIndividualPlayerPowerInMultiPlayer=1");
        // The blank name falls back to "TEAM". Of the ratings, Id 8 fits no slot and Id 4 comes
        // twice, so the first slot ends with 64 and not 10, and the slots nobody named have 0.
        var team = new TeamT
        {
            Name = "\n\t",
            Iconid = 99,
            Jerseyid = -1,
            Jerseycolorid = int.MaxValue,
            Characters = [new() { Id = 8, Level = 50 }, new() { Id = 4, Level = 10 }, new() { Id = 4, Level = 64 }],
        };
        var record = new GameT { Id = "m", Score = new(), Status = GameUpdateStatus.NextTurn, Opponent = new() { Team = team } };
        // Writing and reading the record back gives the parser a table such as a reply would hold.
        var table = WireMessage.Read<KorvaneFBS.Game>(WireMessage.Write(KorvaneFBS.Game.Pack, record));
        var match = RestServer.ParseGameData(table, Player())!;

        game.Run(() => game.Manager.StartMultiplayerGame(match));
        game.RunUntil(() => game.Ui.gamePlayPanel.IsShown);

        Assert.Equal(("Player", "TEAM"), (match.opponentData.FbName, game.Manager.currentOpponent.team.teamName));
        Assert.Equal([64, 0, 0, 0], Enumerable.Range(0, 4).Select(slot => game.Manager.aiController.GetEnemyRating(slot, true)));
    }

    /// <summary>
    /// Only the last word is cut. A cut name stays as it is, characters that can't be drawn are
    /// passed over, and a letter keeps its combining accent.
    /// </summary>
    [Theory]
    [InlineData("Ada King Lovelace", "Ada King L.")]
    [InlineData("Ada", "A.")]
    [InlineData("Ada Q.", "Ada Q.")]
    [InlineData("Ada Quill ", "Ada Q.")]
    [InlineData("Ada 🏈ball", "Ada b.")]
    [InlineData("Ada E\u0301mile", "Ada E\u0301.")]
    public void A_surname_is_cut_to_its_initial(string name, string shown) => Assert.Equal(shown, UserData.ShortenSurname(name));

    private static PlayerData Player() => new(new FacebookUserData("Ada Quill", "1", "", true), "push");

    private static byte[] MoveReply(ScoreT? score) =>
        WireMessage.Write(GameUpdateResponse.Pack, new GameUpdateResponseT { Turn = 1, Turntotal = 3, Score = score });

    /// <summary>A server with one answer to everything.</summary>
    private sealed class CannedReply(HttpStatusCode status, byte[] body) : HttpMessageHandler
    {
        /// <summary>
        /// A new response is made for each request, since a response and its content can't be
        /// relied on after a caller has disposed them.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(status) { Content = new ByteArrayContent(body) });
    }
}
