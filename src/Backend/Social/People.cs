using Microsoft.Data.Sqlite;

namespace Korvane.Backend;

/// <summary>A member of the social network.</summary>
internal sealed record Person(string Id, string Name)
{
    public static Person From(SqliteDataReader row) => new(row.GetString(0), row.GetString(1));
}

/// <summary>The members of the social network, who are all each other's friends, and the guard on their passwords.</summary>
internal static class People
{
    /// <summary>Wrong passwords in a row before a name is locked: for a second, and then twice as long each time.</summary>
    private const int FreeAttempts = 3;

    private const int MaxLockSeconds = 300;

    public static Person? Find(Transaction db, string id) =>
        db.First($"SELECT social_id, name FROM people WHERE social_id = {id}", Person.From);

    public static List<Person> FriendsOf(Transaction db, string id) =>
        db.All($"SELECT social_id, name FROM people WHERE social_id <> {id} ORDER BY name_key", Person.From);

    /// <summary>Null when the name is taken.</summary>
    public static Person? Create(Transaction db, string name, PasswordHash password) => db.First(
        $"""
        INSERT INTO people (social_id, name, name_key, password_salt, password_hash, password_iterations)
        VALUES ({Secrets.Draw()}, {name}, {KeyOf(name)}, {password.Salt}, {password.Hash}, {password.Iterations})
        ON CONFLICT (name_key) DO NOTHING RETURNING social_id, name
        """,
        Person.From);

    /// <summary>
    /// Hands out the password to check against; null for a new name. The attempt counts as wrong until
    /// <see cref="ForgetFailures"/>, so that guesses sent side by side are slowed down like any others.
    /// </summary>
    public static Attempt? BeginAttempt(Transaction db, string name)
    {
        var attempt = db.First(
            $"""
            SELECT social_id, name, password_salt, password_hash, password_iterations, failures, locked_until
            FROM people WHERE name_key = {KeyOf(name)}
            """,
            row => new Attempt(
                Person.From(row),
                new PasswordHash((byte[])row[2], (byte[])row[3], row.GetInt32(4)),
                row.GetInt32(5),
                DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(6))));
        if (attempt == null)
        {
            return null;
        }

        if (attempt.Failures >= FreeAttempts && attempt.LockedUntil > db.Now)
        {
            var seconds = (int)Math.Ceiling((attempt.LockedUntil - db.Now).TotalSeconds);
            throw Refusal.TooSoon($"Too many wrong passwords. Try again in {seconds} s.", seconds);
        }

        var failures = attempt.Failures + 1;
        var lockedUntil = db.Now.AddSeconds(Math.Min(Math.Pow(2, failures - FreeAttempts), MaxLockSeconds));
        db.Run($"UPDATE people SET failures = {failures}, locked_until = {lockedUntil} WHERE social_id = {attempt.Person.Id}");
        return attempt;
    }

    public static void ForgetFailures(Transaction db, Person person) =>
        db.Run($"UPDATE people SET failures = 0 WHERE social_id = {person.Id}");

    private static string KeyOf(string name) => name.ToUpperInvariant();

    /// <summary>One try at a person's password.</summary>
    public sealed record Attempt(Person Person, PasswordHash Password, int Failures, DateTimeOffset LockedUntil);
}
