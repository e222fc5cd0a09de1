namespace Korvane.Desktop;

/// <summary>What the profile's files have in common.</summary>
internal static class Disk
{
    /// <summary>Tells trouble with a disk from a fault of the game.</summary>
    public static bool Failed(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether the folder is there or can be made, and takes a file. Leaves nothing behind.</summary>
    public static bool CanWrite(string folder)
    {
        string? nearest = folder;
        while (nearest is not null && !Directory.Exists(nearest))
        {
            nearest = File.Exists(nearest) ? null : Path.GetDirectoryName(nearest);
        }

        if (nearest is null)
        {
            return false;
        }

        try
        {
            // A name of its own each time: a trial left behind by a killed game must not look like a folder that refuses files.
            string trial = Path.Combine(nearest, $".trial-{Path.GetRandomFileName()}");
            using var _ = new FileStream(trial, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception exception) when (Failed(exception))
        {
            return false;
        }
    }

    /// <summary>A file that the line would take beyond its size, in bytes, first becomes the one older file.</summary>
    public static void AppendLine(string path, string line, int largestSize)
    {
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > largestSize)
        {
            file.MoveTo(Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
        }

        File.AppendAllBytes(path, bytes);
    }
}
