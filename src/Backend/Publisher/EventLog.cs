using System.Text.Json;

namespace Korvane.Backend;

/// <summary>The most recent analytics events.</summary>
internal static class EventLog
{
    /// <summary>Keeps an event once, however often a game resends it, and drops those beyond <paramref name="kept"/>.</summary>
    public static void Add(Transaction db, string eventId, JsonElement body, int kept)
    {
        db.Run($"INSERT OR IGNORE INTO events (event_id, body) VALUES ({eventId}, {body.GetRawText()})");
        db.Run($"DELETE FROM events WHERE position <= (SELECT max(position) FROM events) - {kept}");
    }

    public static List<JsonElement> Recent(Transaction db) =>
        db.All($"SELECT body FROM events ORDER BY position", row => JsonElement.Parse(row.GetString(0)));
}
