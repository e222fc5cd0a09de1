namespace Korvane.Engine;

/// <summary>The keys that the game tells apart.</summary>
public enum Key
{
    Other,
    A,
    D,
    F,
    L,
    O,
    Backquote,
    Backspace,
    Delete,
    Enter,
    Escape,
    Tab,
    Left,
    Right,
    Home,
    End,
}
