using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Listens in on the window's connection to the X server.</summary>
/// <remarks>
/// The window library only tells where the mouse is once a frame, which loses a click or a flick that is over between two
/// frames.
/// </remarks>
internal sealed unsafe class X11
{
    private const string Library = "libX11.so.6";
    private const int ButtonPress = 4;
    private const int MotionNotify = 6;
    private const int LeftButton = 1;

    private readonly Action<Vector2, bool?> _report;
    private readonly nint[] _decoders = new nint[MotionNotify + 1];

    /// <summary>The native side holds no reference that would keep this alive.</summary>
    private readonly Decoder _listener;

    /// <param name="report">Gets the position in the window, and the left button's new state if that is what changed.</param>
    public X11(Action<Vector2, bool?> report)
    {
        (_report, _listener) = (report, Decode);
        for (int type = ButtonPress; type <= MotionNotify; type++)
        {
            _decoders[type] = XESetWireToEvent(glXGetCurrentDisplay(), type, _listener);
        }
    }

    /// <summary>Turns an event as it came over the wire into the structure that clients read.</summary>
    private delegate int Decoder(nint display, PointerEvent* decoded, byte* wire);

    public static bool CanOpenDisplay()
    {
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0)
            {
                return false;
            }

            bool hasOpenGl = XQueryExtension(display, "GLX", out _, out _, out _)
                && NativeLibrary.TryLoad(OpenGl.LinuxLibrary, out _);
            _ = XCloseDisplay(display);
            return hasOpenGl;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [DllImport(Library)]
    private static extern nint XESetWireToEvent(nint display, int type, Decoder decoder);

    [DllImport(OpenGl.LinuxLibrary)]
    private static extern nint glXGetCurrentDisplay();

    private int Decode(nint display, PointerEvent* decoded, byte* wire)
    {
        int type = wire[0] & 0x7F;
        int isKept = ((delegate* unmanaged<nint, PointerEvent*, byte*, int>)_decoders[type])(display, decoded, wire);
        bool isLeftButton = type != MotionNotify && decoded->Button == LeftButton;
        _report(new Vector2(decoded->X, decoded->Y), isLeftButton ? type == ButtonPress : null);
        return isKept;
    }

    /// <summary>What is needed of an XButtonEvent, as a 64-bit system lays it out.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct PointerEvent
    {
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
