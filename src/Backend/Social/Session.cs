/*
 * Stores a sign-in as a row under the hash of its token, so reading the table does not yield the
 * token. Opening draws the token and adds the row; a later request presents the token, which is
 * hashed again to find it. Renewing and closing reach the row by the same hash, within the
 * caller's transaction.
 */
namespace Korvane.Backend;

/// <summary>One sign-in to the social network, on one device.</summary>
internal sealed record Session(string Token, Person Person)
{
    /// <summary>A sign-in that is not refreshed for this long ends.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(60);

    public byte[] TokenHash => Secrets.Hash(Token);

    public static Session Open(Transaction db, Person person)
    {
        var session = new Session(Secrets.Draw(), person);
        db.Run($"DELETE FROM sessions WHERE expires_at <= {db.Now}");
        db.Run($"INSERT INTO sessions VALUES ({session.TokenHash}, {person.Id}, {db.Now + Lifetime})");
        return session;
    }

    public static Session Require(Transaction db, string token)
    {
        // An unknown token and an expired one get the same refusal. A row whose expiry equals the
        // present moment has ended, as in the deletion above.
        var person = db.First(
            $"""
            SELECT social_id, name FROM sessions JOIN people USING (social_id)
            WHERE token_hash = {Secrets.Hash(token)} AND expires_at > {db.Now}
            """,
            Person.From);
        return new Session(token, person ?? throw Refusal.Unauthorized("Please sign in again."));
    }

    public void Renew(Transaction db) =>
        db.Run($"UPDATE sessions SET expires_at = {db.Now + Lifetime} WHERE token_hash = {TokenHash}");

    public void Close(Transaction db) => db.Run($"DELETE FROM sessions WHERE token_hash = {TokenHash}");

    /// <summary>
    /// Replaces the text that a record generates, which would include the token.
    /// </summary>
    public override string ToString() => $"Session of {Person.Name}";
}
