/*
 * Checks the course of a match between two friends: turn order, scoring, results, access, and how
 * lists and push messages follow. NewMatch joins Ann and Bob and has Ann challenge Bob, so Ann
 * moves first. Tests then move through the client and compare replies, each side's list and the
 * polled messages. Since polling empties a queue, the order of polls matters: a message left
 * unread would be counted in a later check.
 */
using KorvaneFBS;
using static System.Net.HttpStatusCode;
using static KorvaneFBS.GameUpdateStatus;

namespace Korvane.Tests;

/// <summary>The game server's rules for a match between friends.</summary>
public sealed class MatchRulesTests : BackendTest
{
    [Theory]
    [InlineData(0, Win, Lose)]
    [InlineData(6, Draw, Draw)]
    [InlineData(7, Lose, Win)]
    public async Task A_match_is_three_alternating_turns_and_the_higher_score_wins(
        int lastMove, GameUpdateStatus forAnn, GameUpdateStatus forBob)
    {
        var (ann, bob, match) = await NewMatch();
        // Ann plays the even entries, 7 + 0 + 6 = 13, and Bob the odd ones, 0 + 7 + lastMove. A
        // last move of 0 gives him 7 and a loss, 6 gives 13 and a draw, 7 gives 14 and a win.
        int[] moves = [7, 0, 0, 7, 6, lastMove];
        for (var index = 0; index < moves.Length; index++)
        {
            var (mover, waiter) = index % 2 == 0 ? (ann, bob) : (bob, ann);
            // Both sides share a turn number: indexes 0 and 1 are turn 1, 4 and 5 are turn 3.
            var turn = index / 2 + 1;
            var before = Assert.Single(await Client.Matches(mover));
            Assert.Equal((NextTurn, true, turn, 3), (before.Status, before.Playable, before.Turn, before.Turntotal));
            // Before the very first move there is no last turn of the opponent to show.
            Assert.Equal(index > 0, before.Opponent.Turnlast != null);
            // Tried before the mover has played; the scores compared below show that it left no
            // trace.
            Assert.Equal(Conflict, (await Client.Move(waiter, match, 6)).Status);

            var reply = (await Client.Move(mover, match, moves[index], reach: 10.5f * index)).As<GameUpdateResponse>().UnPack();

            // Bob makes the sixth move, so its reply already carries the result as he sees it.
            Assert.Equal((index == 5 ? forBob : WaitTurn, turn, 3), (reply.Status, reply.Turn, reply.Turntotal));
            Assert.Equal((before.Score.Your + moves[index], before.Score.Opponent), (reply.Score.Your, reply.Score.Opponent));
            Assert.Equal(match, Assert.Single(await Client.Poll(waiter.PushToken))["GameID"]);
            if (index < 5)
            {
                // The mover's list names the turn just played, as the reply did, until the other side has moved.
                var after = Assert.Single(await Client.Matches(mover));
                Assert.Equal((WaitTurn, false, turn), (after.Status, after.Playable, after.Turn));
            }
            // The mover gets no message about his own move.
            Assert.Empty(await Client.Poll(mover.PushToken));
        }

        var result = (await Client.GetMatch(ann, match)).As<GetGameResponse>().UnPack().Game;
        Assert.Equal((forAnn, false, 3), (result.Status, result.Playable, result.Turn));
        Assert.Equal((13, 7 + lastMove), (result.Score.Your, result.Score.Opponent));
        Assert.Equal(("Bob", "Bob"), (result.Opponent.Fullname, result.Opponent.Team.Name));
        // Bob's last move had index 5, hence a reach of 10.5 × 5 = 52.5.
        Assert.Equal((lastMove, 52.5f), (result.Opponent.Turnlast.Score, result.Opponent.Turnlast.Yard));
        // By alternation it would be Ann's turn again, but three turns each end the match.
        Assert.Equal(Conflict, (await Client.Move(ann, match, 6)).Status);
    }

    [Fact]
    public async Task An_impossible_move_or_challenge_changes_nothing()
    {
        var (ann, bob, match) = await NewMatch();
        var before = await Client.ListMatches(ann);

        (int Score, float Reach)[] moves = [(1, 50), (-6, 50), (8, 100), (0, -0.1f), (6, 100.1f), (0, float.NaN)];
        foreach (var (score, reach) in moves)
        {
            Assert.Equal(BadRequest, (await Client.Move(ann, match, score, reach)).Status);
        }

        // Turndata is left out, which a sound buffer may do, so the server must check for it.
        var noMove = new GameUpdateRequestT { Userid = ann.UserId, Gameid = match };
        Assert.Equal(BadRequest, (await Client.Call("game/update", GameUpdateRequest.Pack, noMove)).Status);
        Assert.Equal(BadRequest, (await Client.CreateMatch(ann, ann.SocialId)).Status);
        // An id with SQL in it is just an id that nobody has.
        Assert.Equal(NotFound, (await Client.CreateMatch(ann, "' OR 1 = 1 --")).Status);
        Assert.Equal(NotFound, (await Client.Move(ann, "unknown", 6)).Status);
        // The replies are compared byte for byte, so any change to Ann's list shows.
        Assert.Equal(before.Body, (await Client.ListMatches(ann)).Body);
        Assert.Empty(await Client.Poll(bob.PushToken));
    }

    [Fact]
    public async Task Only_its_two_players_reach_a_match_and_neither_learns_the_others_user_id()
    {
        var (ann, bob, match) = await NewMatch();
        var eve = await Client.Join("Eve");

        Assert.Equal(NotFound, (await Client.GetMatch(eve, match)).Status);
        Assert.Equal(NotFound, (await Client.Move(eve, match, 6)).Status);
        // A social id, which opponents do get to know, must not work in place of the user id.
        Assert.Equal(NotFound, (await Client.Move(eve with { UserId = ann.SocialId }, match, 6)).Status);
        Assert.Empty(await Client.Matches(eve));
        // FlatBuffers stores strings as plain UTF-8, so a leaked id would be found in the decoded
        // bytes.
        Assert.DoesNotContain(ann.UserId, (await Client.ListMatches(bob)).Text);
    }

    [Fact]
    public async Task A_finished_match_leaves_each_list_a_day_after_that_player_first_saw_the_result()
    {
        var (ann, bob, match) = await NewMatch();
        // Bob moves last and sees the result in that reply, so his day starts now; Ann has not
        // seen it yet.
        foreach (var player in new[] { ann, bob, ann, bob, ann, bob })
        {
            await Client.Move(player, match, 6);
        }

        Server.Clock.Advance(TimeSpan.FromHours(23));
        Assert.Single(await Client.Matches(bob));
        Server.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Empty(await Client.Matches(bob));

        Server.Clock.Advance(TimeSpan.FromDays(10));
        // This is Ann's first sight of the result, eleven days on, and starts her own day.
        Assert.Single(await Client.Matches(ann));
        Server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Empty(await Client.Matches(ann));
    }

    [Fact]
    public async Task Of_simultaneous_posts_of_one_move_to_two_backends_one_counts()
    {
        var (ann, bob, match) = await NewMatch();
        BackendClient[] backends = [Client, new(Server.StartAnother().Address, Server.Options.Keys)];

        foreach (var (mover, waiter) in new[] { (ann, bob), (bob, ann), (ann, bob), (bob, ann) })
        {
            // Even posts go to one backend and odd ones to the other, six each.
            var replies = await Task.WhenAll(Enumerable.Range(0, 12).Select(post => backends[post % 2].Move(mover, match, 6)));

            // Order sorts by number, 200 before 409, so it does not matter which post won.
            Assert.Equal([OK, .. Enumerable.Repeat(Conflict, 11)], replies.Select(reply => reply.Status).Order());
            Assert.Single(await backends[1].Poll(waiter.PushToken));
        }

        // Four rounds are two moves of 6 for each side, and the match is still open; a move
        // counted twice would exceed 12.
        var score = Assert.Single(await Client.Matches(ann)).Score;
        Assert.Equal((12, 12), (score.Your, score.Opponent));
    }

    [Fact]
    public async Task A_list_of_400_matches_arrives_whole_and_newest_first()
    {
        var (ann, bob, first) = await NewMatch();
        List<string> created = [first];
        while (created.Count < 400)
        {
            created.Insert(0, await Client.Challenge(ann, bob));
        }

        Assert.Equal(created, (await Client.Matches(bob)).Select(match => match.Id));
    }

    private async Task<(BackendClient.Account Ann, BackendClient.Account Bob, string Match)> NewMatch()
    {
        var ann = await Client.Join("Ann");
        var bob = await Client.Join("Bob");
        // Bob's joining was announced to Ann; this clears it. The challenge itself sends Bob
        // nothing.
        await Client.Poll(ann.PushToken);
        return (ann, bob, await Client.Challenge(ann, bob));
    }
}
