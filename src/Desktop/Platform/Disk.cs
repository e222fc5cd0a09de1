namespace Korvane.Desktop;

/// <summary>Tells trouble with a disk from a fault of the game.</summary>
internal static class Disk
{
    public static bool Failed(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
