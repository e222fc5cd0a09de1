using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>Passes the mouse and the keyboard on to an app, in the pixels of the game's screen.</summary>
internal sealed class WindowInput
{
    private static readonly KeyboardKey[] RepeatingKeys =
        [KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Left, KeyboardKey.Right];

    private readonly InputQueue _queue;
    private readonly X11? _pointerEvents;
    private readonly Queue<KeyboardKey> _keys = new();
    private readonly Queue<int> _letters = new();
    private bool _isDown;

    public WindowInput(InputQueue queue)
    {
        _queue = queue;
        _pointerEvents = OperatingSystem.IsLinux() ? new X11(Point) : null;
    }

    /// <summary>Hands over what the window library has gathered since it last polled.</summary>
    public void Collect()
    {
        if (_pointerEvents is null)
        {
            bool changed = Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left);
            Point(Raylib.GetMousePosition(), changed ? (bool)Raylib.IsMouseButtonDown(MouseButton.Left) : null);
        }

        _queue.Scroll(Raylib.GetMouseWheelMove());

        PassStrokes();
        foreach (var key in RepeatingKeys)
        {
            if (Raylib.IsKeyPressedRepeat(key))
            {
                _queue.Press(Translate(key));
            }
        }
    }

    private static Key Translate(KeyboardKey key) => key switch
    {
        KeyboardKey.Grave => Key.Backquote,
        KeyboardKey.KpEnter => Key.Enter,
        _ => Enum.TryParse(Enum.GetName(key), out Key known) ? known : Key.Other,
    };

    private static bool Writes(KeyboardKey key) => key is < KeyboardKey.Escape or (>= KeyboardKey.Kp0 and < KeyboardKey.KpEnter);

    /// <summary>Keys and letters come in two queues. Taking a letter with each writing key restores their order.</summary>
    private void PassStrokes()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            _keys.Enqueue(key);
        }

        while (Raylib.GetCharPressed() is > 0 and var letter)
        {
            _letters.Enqueue(letter);
        }

        while (_keys.TryDequeue(out var key))
        {
            // Letters that no key accounts for, as composed or repeated ones, must not arrive after the edit has ended.
            if (Translate(key) is Key.Enter or Key.Tab or Key.Escape)
            {
                TypeLetters(atMost: _letters.Count - _keys.Count(Writes));
            }

            _queue.Press(Translate(key));
            TypeLetters(atMost: Writes(key) ? 1 : 0);
        }

        TypeLetters(atMost: _letters.Count);
    }

    private void TypeLetters(int atMost)
    {
        for (int i = 0; i < atMost && _letters.TryDequeue(out int letter); i++)
        {
            _queue.Type(char.ConvertFromUtf32(letter));
        }
    }

    private void Point(Vector2 inWindow, bool? isNowDown)
    {
        var window = GameWindow.Size;
        var fromMiddle = (inWindow - window.ToVector() / 2) * new Vector2(1, -1);
        var position = (fromMiddle / window.FitScreen().ToVector() + new Vector2(0.5f)) * Screen.Size;

        // The bars beside the screen are not part of it.
        _isDown = isNowDown is { } down ? down && new Rect(Vector2.Zero, Screen.Size).Contains(position) : _isDown;
        _queue.Point(position, _isDown);
    }
}
