using Raylib_cs;
using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>The portrait window: it shows the game's screen at the largest size that fits, with bars around it.</summary>
public sealed class GameWindow : IDisplay, IDisposable
{
    /// <summary>How much of the desktop's height a new window takes.</summary>
    private const float ShareOfDesktop = 0.86f;

    private static readonly PixelSize Smallest = new(180, 320);
    private static readonly PixelSize IconSize = new(128, 128);

    private readonly PixelSize? _size;
    private readonly ConfigFlags _flags;
    private readonly Task _practice;
    private SceneDisplay? _display;
    private Task<Pixels>? _icon;
    private WindowInput? _input;
    private WindowSlot? _slot;

    private GameWindow(PixelSize? size, ConfigFlags flags)
    {
        // The window library does not survive a missing display, so it is never asked to try.
        if (!HasDisplay)
        {
            throw new StartException("There is no display with OpenGL to open a window on.");
        }

        (_size, _flags) = (size, flags);
        NativeHeap.Tune();
        _icon = Task.Run(() => Paint("ui/window-icon"));

        // The art library is slow at whatever it does for the first time, so it practises on the first screen's pictures.
        _practice = Task.WhenAll(
            Task.Run(() => Paint("ui/backdrop-stadium").Dispose()),
            Task.Run(() => Paint("ui/logo").Dispose()));
    }

    public static bool HasDisplay => !OperatingSystem.IsLinux() || X11.CanOpenDisplay();

    public SceneDisplay Display => _display ?? throw new InvalidOperationException("The window is not open yet.");
    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    internal static PixelSize Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>A window of a size that suits the desktop, in step with the monitor.</summary>
    public static GameWindow ForPlaying() => new(null, ConfigFlags.VSyncHint);

    /// <summary>A window that shows frames as fast as they come.</summary>
    public static GameWindow ForMeasuring(PixelSize size) => new(size, 0);

    /// <summary>A window that nobody sees, whose display shows every picture exact and at once.</summary>
    public static GameWindow ForPictures(PixelSize size) => new(size, ConfigFlags.HiddenWindow);

    public void Open()
    {
        bool isHidden = _flags.HasFlag(ConfigFlags.HiddenWindow);
        var (width, height) = _size ?? Smallest;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | _flags);
        Raylib.InitWindow(width, height, KorvaneGame.ProductName);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Smallest.Width, Smallest.Height);
        _display = new SceneDisplay(new OpenGl(), (_size ?? FitDesktop()).FitScreen(), waitsForPictures: isHidden);
        if (!isHidden)
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }
    }

    /// <summary>Opens while a game is being built on another thread, which then hands it over: both take a while.</summary>
    public T OpenWhile<T>(Func<T> buildGame)
    {
        var game = Task.Factory.StartNew(buildGame, TaskCreationOptions.LongRunning);
        Open();
        return game.GetAwaiter().GetResult();
    }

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

    public void Draw(Scene scene) => Display.Draw(scene);

    public void CopyPixels(RenderTexture? source, Rect part, Engine.Texture2D target) => Display.CopyPixels(source, part, target);

    /// <summary>Shows the frame that was drawn last.</summary>
    public void Present()
    {
        Display.Present(Size);
        Raylib.SwapScreenBuffer();
    }

    public void SetClipboard(string text) => Raylib.SetClipboardText(text);

    public void Dispose()
    {
        // A process that ends in the middle of a painting can take the art library down with it, as after a refused
        // start. WaitAny, unlike WaitAll, does not throw for a painting that failed.
        Task.WaitAny(Task.WhenAll(_practice, _icon ?? Task.CompletedTask));
        if (_display is not null)
        {
            _display.Dispose();
            Raylib.CloseWindow();
        }

        _slot?.Dispose();
    }

    private static Pixels Paint(string art) => new SvgDrawing(Assets.Sprite(art)).Rasterise(IconSize);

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

    /// <summary>Sizes the window for the monitor, and places it beside those of the other games of this install.</summary>
    private PixelSize FitDesktop()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var desktop = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = PixelSize.Near(Vector2.Clamp(desktop * ShareOfDesktop, Smallest.ToVector(), Screen.Size)).FitScreen();
        _slot = WindowSlot.Take(WindowSlot.FolderForThisGame);
        var corner = WindowPlacement.Corner(_slot.Number, Raylib.GetMonitorPosition(monitor), desktop, size.ToVector());
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        return size;
    }
}
