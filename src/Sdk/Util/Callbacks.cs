namespace Korvane.Sdk;

/// <summary>Helps with callbacks that must run only once.</summary>
public static class Callbacks
{
    /// <summary>Empties a slot before its callback runs, so that the callback may fill it again.</summary>
    public static T? Take<T>(ref T? slot)
        where T : Delegate
    {
        var callback = slot;
        slot = null;
        return callback;
    }
}
