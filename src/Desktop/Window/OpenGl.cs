/*
 * Binds Silk.NET to the system's OpenGL library by looking functions up by name among its exports.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Korvane.Desktop;

/// <summary>Reaches the window's OpenGL directly, for the buffers and vertex formats that its library lacks.</summary>
internal static class OpenGl
{
    public const string LinuxLibrary = "libGL.so.1";

    public static GL Load()
    {
        nint library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : LinuxLibrary);
        // Exports come first because wglGetProcAddress finds only newer functions, not those of
        // OpenGL 1.1, and needs a current context; 0 means not found.
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out nint function) ? function
            : OperatingSystem.IsWindows() ? wglGetProcAddress(name)
            : 0);
    }

    [DllImport("opengl32.dll", CharSet = CharSet.Ansi)]
    private static extern nint wglGetProcAddress(string name);
}
