namespace Korvane.Engine;

/// <summary>What the device does for the network besides plain requests.</summary>
public interface INetwork
{
    /// <summary>There is a way out of this machine. Cheap enough to read every frame.</summary>
    bool IsAvailable { get; }

    /// <summary>Posts plain text even when the app is about to quit, and reports nothing back.</summary>
    void PostInBackground(string url, string body);
}
