using System.Runtime.InteropServices;
using System.Text;

namespace Korvane.Desktop;

/// <summary>Tunes the C library's allocator, which otherwise keeps the memory of large pictures that are gone.</summary>
public static class NativeHeap
{
    private const string ArenaLimit = "MALLOC_ARENA_MAX";
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>
    /// Starts the process afresh with a single heap arena, unless its environment already says how many. Each of the
    /// renderer's and the runtime's threads would otherwise get an arena of its own, and every one of them keeps its
    /// own gaps, so that the heap grows for many matches. The runtime's threads have theirs before any of the game's
    /// code runs, and keep them, so only the environment of a new start can hold the heap to one.
    /// </summary>
    public static void StartWithOneArena()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(ArenaLimit) is not null)
        {
            return;
        }

        byte[] commandLine, environment;
        try
        {
            // As bytes, so that names and values that are not text reach the new start as they are.
            commandLine = File.ReadAllBytes("/proc/self/cmdline");
            environment = [.. File.ReadAllBytes("/proc/self/environ"), .. Encoding.ASCII.GetBytes($"{ArenaLimit}=1\0")];

            // The new start listens for diagnostic tools under the same name, which only the old one could remove.
            string sockets = $"dotnet-diagnostic-{Environment.ProcessId}-*-socket";
            foreach (string socket in Directory.GetFiles(Path.GetTempPath(), sockets))
            {
                File.Delete(socket);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return;
        }

        // Returns only if the start failed, and then the game goes on as it is.
        _ = execve("/proc/self/exe", Strings(commandLine), Strings(environment));
    }

    /// <summary>Hands pictures of a megabyte and more back as soon as they are gone, and keeps the rest at hand.</summary>
    internal static void Tune()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = mallopt(MapThreshold, 1 << 20);

            // Without a new start, this at least keeps threads that come later to the arenas there are.
            if (Environment.GetEnvironmentVariable(ArenaLimit) is null)
            {
                _ = mallopt(MostArenas, 1);
            }

            // A software renderer takes and frees many small blocks in each frame; handing those back only slows it down.
            _ = mallopt(TrimThreshold, 32 << 20);
        }
    }

    /// <summary>Hands back the gaps that small pictures have left between the blocks still in use.</summary>
    internal static void ReturnGaps()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = malloc_trim(0);
        }
    }

    /// <summary>Pointers to the zero-ended strings that follow one another in the bytes, and a null pointer.</summary>
    private static nint[] Strings(byte[] joined)
    {
        // Never freed: it is in use until the process becomes the new start, or for good if that fails.
        nint copy = Marshal.AllocHGlobal(joined.Length + 1);
        Marshal.Copy(joined, 0, copy, joined.Length);
        Marshal.WriteByte(copy, joined.Length, 0);
        var pointers = new List<nint>();
        int start = 0;
        while (start < joined.Length)
        {
            pointers.Add(copy + start);
            int end = Array.IndexOf(joined, (byte)0, start);
            start = end < 0 ? joined.Length : end + 1;
        }

        return [.. pointers, 0];
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc")]
    private static extern int malloc_trim(nuint kept);

    [DllImport("libc")]
    private static extern int execve(string path, nint[] arguments, nint[] environment);
}
