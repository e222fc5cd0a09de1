using System.Collections;
using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Tunes the C library's allocator, which otherwise keeps the memory of large pictures that are gone.</summary>
public static class NativeHeap
{
    private const string ArenaLimit = "MALLOC_ARENA_MAX";
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Starts the process afresh with a single heap arena, unless its environment already says how many. Each of the
    /// renderer's and the runtime's threads would otherwise get an arena of its own, and every one of them keeps its
    /// own gaps, so that the heap grows for many matches. The C library settles the limit when the runtime starts its
    /// threads, before any of the game's code runs, so only the environment of a new start can still set it.
    /// </summary>
    public static void StartWithOneArena()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(ArenaLimit) is not null)
        {
            return;
        }

        string[] commandLine;
        try
        {
            commandLine = File.ReadAllText("/proc/self/cmdline").Split('\0')[..^1];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return;
        }

        var environment = Environment.GetEnvironmentVariables().Cast<DictionaryEntry>()
            .Select(variable => $"{variable.Key}={variable.Value}")
            .Append($"{ArenaLimit}=1");

        // Returns only if the start failed, and then the game goes on as it is.
        _ = execve("/proc/self/exe", [.. commandLine, null], [.. environment, null]);
    }

    internal static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = mallopt(MapThreshold, 1 << 20);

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

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc")]
    private static extern int malloc_trim(nuint kept);

    [DllImport("libc")]
    private static extern int execve(string path, string?[] arguments, string?[] environment);
}
