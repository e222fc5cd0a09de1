namespace Korvane.Desktop;

/// <summary>What the profile's files have in common.</summary>
internal static class Disk
{
    /// <summary>Tells trouble with a disk from a fault of the game.</summary>
    public static bool Failed(Exception exception) => exception is IOException or UnauthorizedAccessException;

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
