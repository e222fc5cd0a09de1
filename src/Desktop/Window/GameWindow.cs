using Raylib_cs;
using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>The portrait window: it shows the game's screen at the largest size that fits, with bars around it.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = KorvaneGame.ProductName;

    /// <summary>How much of the desktop's height a new window takes.</summary>
    private const float ShareOfDesktop = 0.86f;

    private static readonly PixelSize Smallest = new(180, 320);
    private static readonly PixelSize IconSize = new(128, 128);

    private Task<Pixels>? _icon;
    private WindowInput? _input;

    private GameWindow(PixelSize? size, ConfigFlags flags)
    {
        CheckDisplay();

        // Painting the icon meanwhile also warms up the SVG library, whose first picture is by far its slowest.
        var icon = Assets.Sprite("ui/window-icon");
        _icon = Task.Run(() => new SvgDrawing(icon).Rasterise(IconSize));

        bool isVisible = !flags.HasFlag(ConfigFlags.HiddenWindow);
        var (width, height) = size ?? Smallest;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | flags);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Smallest.Width, Smallest.Height);
        Display = new SceneDisplay(OpenGl.Load(), (size ?? FitDesktop()).FitScreen(), waitsForPictures: !isVisible);
        if (isVisible)
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }
    }

    public static bool HasDisplay => !OperatingSystem.IsLinux() || X11.CanOpenDisplay();

    public SceneDisplay Display { get; }
    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    internal static PixelSize Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The window library does not survive a missing display, so it is never asked to try.</summary>
    public static void CheckDisplay()
    {
        if (!HasDisplay)
        {
            throw new StartException("There is no display with OpenGL to open a window on.");
        }
    }

    /// <summary>Opens a window of a size that suits the desktop, in step with the monitor.</summary>
    public static GameWindow Open() => new(null, ConfigFlags.VSyncHint);

    /// <summary>Opens a window that shows frames as fast as they come.</summary>
    public static GameWindow OpenUncapped(PixelSize size) => new(size, 0);

    /// <summary>Opens a window that nobody sees, whose display is for taking pictures.</summary>
    public static GameWindow OpenHidden(PixelSize size) => new(size, ConfigFlags.HiddenWindow);

    /// <summary>From now on the pointer and the keyboard go to an app.</summary>
    public void SendInputTo(InputQueue queue) => _input = new WindowInput(queue);

    /// <summary>Takes in what has happened to the window since the last frame.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        _input?.Collect();
        if (_icon is { IsCompletedSuccessfully: true })
        {
            SetIcon(_icon.Result);
            _icon = null;
        }

        if (!IsMinimised)
        {
            Display.Size = Size.FitScreen();
        }
    }

    /// <summary>Shows the frame that was drawn last.</summary>
    public void Present()
    {
        Display.Present(Size);
        Raylib.SwapScreenBuffer();
    }

    public void SetClipboard(string text) => Raylib.SetClipboardText(text);

    public void Dispose()
    {
        Display.Dispose();
        Raylib.CloseWindow();
    }

    private static unsafe void SetIcon(Pixels painted)
    {
        using var icon = painted.ToImage();
        using var bitmap = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = bitmap.PeekPixels();
        icon.ReadPixels(pixels);
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = icon.Width,
            Height = icon.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    private static PixelSize FitDesktop()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var desktop = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = PixelSize.Near(Vector2.Clamp(desktop * ShareOfDesktop, Smallest.ToVector(), Screen.Size)).FitScreen();
        var corner = Raylib.GetMonitorPosition(monitor) + (desktop - size.ToVector()) / 2;
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        return size;
    }
}
