using System.Text.Json;

namespace Korvane.Backend;

/// <summary>Push tokens, whom each belongs to, and the messages that wait for them.</summary>
internal static class PushQueues
{
    /// <summary>A token that is not polled for this long is forgotten, with its messages.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    /// <summary>Messages kept for one token; a game that was away for longer reads its lists anew in any case.</summary>
    private const int MaxWaiting = 100;

    public static string IssueToken(Transaction db)
    {
        var token = Secrets.Draw();
        db.Run($"DELETE FROM push_tokens WHERE expires_at <= {db.Now}");
        db.Run($"INSERT INTO push_tokens (token_hash, expires_at) VALUES ({Secrets.Hash(token)}, {db.Now + Lifetime})");
        return token;
    }

    /// <summary>Makes a token the one on which a session is reached, in place of the token of its last run.</summary>
    public static void Bind(Transaction db, string token, Session session)
    {
        var hash = Secrets.Hash(token);
        if (OwnerOf(db, token) != session.Person.Id)
        {
            db.Run($"DELETE FROM push_messages WHERE token_hash = {hash}");
        }

        db.Run($"UPDATE push_tokens SET session = NULL WHERE session = {session.TokenHash}");
        db.Run($"UPDATE push_tokens SET session = {session.TokenHash} WHERE token_hash = {hash}");
    }

    /// <summary>The social id that signed in with a token, if any did.</summary>
    public static string? OwnerOf(Transaction db, string token) => db.First(
        $"""
        SELECT social_id FROM push_tokens AS push JOIN sessions ON sessions.token_hash = push.session
        WHERE push.token_hash = {Secrets.Hash(token)} AND push.expires_at > {db.Now} AND sessions.expires_at > {db.Now}
        """,
        row => row.GetString(0));

    /// <summary>Queues a message for every device on which a person is signed in.</summary>
    public static void Send(Transaction db, string socialId, Dictionary<string, string> data)
    {
        var devices = db.All(
            $"""
            SELECT push.token_hash FROM push_tokens AS push JOIN sessions ON sessions.token_hash = push.session
            WHERE social_id = {socialId} AND sessions.expires_at > {db.Now}
            """,
            row => (byte[])row[0]);
        foreach (var hash in devices)
        {
            db.Run($"INSERT INTO push_messages (token_hash, data) VALUES ({hash}, {JsonSerializer.Serialize(data)})");
            db.Run($"""
                DELETE FROM push_messages WHERE position IN (
                    SELECT position FROM push_messages WHERE token_hash = {hash}
                    ORDER BY position DESC LIMIT -1 OFFSET {MaxWaiting})
                """);
        }
    }

    /// <summary>Whether a poll has anything to do: messages to take, or a token to renew because half its life is over.</summary>
    public static bool NeedsCollecting(Transaction db, string token)
    {
        if (!IsKnown(db, token))
        {
            throw Refusal.Unauthorized("The push token is not known.");
        }

        var hash = Secrets.Hash(token);
        return db.Any($"SELECT 1 FROM push_messages WHERE token_hash = {hash} LIMIT 1")
            || db.Any($"SELECT 1 FROM push_tokens WHERE token_hash = {hash} AND expires_at < {db.Now + Lifetime / 2}");
    }

    /// <summary>Takes a token's messages, oldest first, and renews the token.</summary>
    public static List<JsonElement> Collect(Transaction db, string token)
    {
        var hash = Secrets.Hash(token);
        var messages = db.All(
            $"SELECT data FROM push_messages WHERE token_hash = {hash} ORDER BY position",
            row => JsonElement.Parse(row.GetString(0)));
        db.Run($"DELETE FROM push_messages WHERE token_hash = {hash}");
        db.Run($"UPDATE push_tokens SET expires_at = {db.Now + Lifetime} WHERE token_hash = {hash}");
        return messages;
    }

    public static bool IsKnown(Transaction db, string token) =>
        db.Any($"SELECT 1 FROM push_tokens WHERE token_hash = {Secrets.Hash(token)} AND expires_at > {db.Now}");
}
