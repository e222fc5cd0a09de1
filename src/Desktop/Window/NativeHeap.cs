using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Tunes the C library's allocator, which otherwise keeps the memory of large pictures that are gone.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = mallopt(MapThreshold, 1 << 20);
            _ = mallopt(MostArenas, 1);

            // A software renderer takes and frees many small blocks in each frame; handing those back only slows it down.
            _ = mallopt(TrimThreshold, 32 << 20);
        }
    }

    /// <summary>Hands back the gaps that small pictures have left between the blocks still in use.</summary>
    public static void ReturnGaps()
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
}
