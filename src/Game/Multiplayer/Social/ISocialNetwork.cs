using System.Text.Json;
using Korvane.Sdk;

namespace Server;

/// <summary>What the game needs of a social network. Every callback comes on the game's thread, never within the call.</summary>
public interface ISocialNetwork : ISocialSdk
{
    bool IsLoggedIn { get; }

    /// <summary>Calls back with the granted permissions, or with none when the login failed or was cancelled.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<IReadOnlyList<string>?> callback);

    void LogOut();

    void RefreshCurrentAccessToken();

    /// <summary>Calls back with the reply to a GET, or with none after an error.</summary>
    void Graph(string query, IReadOnlyDictionary<string, string>? formData, Action<JsonElement?> callback);
}
