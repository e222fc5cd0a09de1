using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>The window's OpenGL, reached directly for the buffers and vertex formats that the window library lacks.</summary>
internal sealed unsafe partial class OpenGl
{
    public const string LinuxLibrary = "libGL.so.1";

    private readonly Dictionary<string, nint> _functions = [];

    private readonly nint _library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : LinuxLibrary);

    public void Switch(Gl feature, bool on) => ((delegate* unmanaged<Gl, void>)Function(on ? "Enable" : "Disable"))(feature);

    public void BlendFunc(Gl source, Gl target) => ((delegate* unmanaged<Gl, Gl, void>)Function())(source, target);

    public void DepthFunc(Gl test) => ((delegate* unmanaged<Gl, void>)Function())(test);

    public void DepthMask(bool writes) => ((delegate* unmanaged<int, void>)Function())(writes ? 1 : 0);

    public void FrontFace(Gl winding) => ((delegate* unmanaged<Gl, void>)Function())(winding);

    [DllImport("opengl32.dll", CharSet = CharSet.Ansi)]
    private static extern nint wglGetProcAddress(string name);

    /// <summary>The driver's function of the caller's name, which is looked up when it is first needed.</summary>
    private void* Function([CallerMemberName] string name = "")
    {
        if (!_functions.TryGetValue(name, out nint function))
        {
            bool isExported = NativeLibrary.TryGetExport(_library, "gl" + name, out function);
            function = !isExported && OperatingSystem.IsWindows() ? wglGetProcAddress("gl" + name) : function;
            _functions[name] = function != 0 ? function : throw new StartException($"This OpenGL is too old: it lacks gl{name}.");
        }

        return (void*)function;
    }

    /// <summary>Makes one object with a function that can make many.</summary>
    private uint Generate(string kind)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Function(kind))(1, &id);
        return id;
    }

    private void Delete(string kind, uint id) => ((delegate* unmanaged<int, uint*, void>)Function(kind))(1, &id);
}
