using System.Security.Cryptography;
using System.Text;

namespace Korvane.Desktop;

/// <summary>
/// The number of a game among those of the same install that are running on the same display, which says where its
/// window opens. A game holds its number by a lock on a file, which the system lets go of when the game ends in any way.
/// </summary>
public sealed class WindowSlot : IDisposable
{
    /// <summary>More windows than fit on a monitor; past these, the last number is shared.</summary>
    private const int Most = 16;

    private readonly FileStream? _held;

    private WindowSlot(int number, FileStream? held) => (Number, _held) = (number, held);

    public int Number { get; }

    /// <summary>The folder where the games of this install on this display take their numbers.</summary>
    public static string FolderForThisGame
    {
        get
        {
            string owner = $"{Environment.UserName}\n{AppContext.BaseDirectory}\n{Environment.GetEnvironmentVariable("DISPLAY")}";
            string key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(owner)))[..16];
            return Path.Combine(Path.GetTempPath(), $"korvane-zelmora-windows-{key}");
        }
    }

    /// <summary>The lowest number that no running game holds. A folder that cannot be used makes every game the first.</summary>
    public static WindowSlot Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            for (int number = 0; number < Most; number++)
            {
                try
                {
                    // A file opened without sharing stays locked against other processes until it is closed.
                    var file = new FileStream(Path.Combine(folder, $"{number}"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                    return new WindowSlot(number, file);
                }
                catch (IOException)
                {
                    // Another game holds this number.
                }
            }

            return new WindowSlot(Most - 1, null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new WindowSlot(0, null);
        }
    }

    public void Dispose() => _held?.Dispose();
}
