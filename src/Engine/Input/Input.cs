namespace Korvane.Engine;

/// <summary>What the player did in this frame. The pointer is the finger; positions are screen pixels.</summary>
public static class Input
{
    private static readonly InputQueue Silence = new();

    public static Vector2 PointerPosition => App.Current.Input.Position;

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed => Frame.Pressed;

    public static bool PointerHeld => Frame.Held;

    /// <summary>The pointer came up in this frame.</summary>
    public static bool PointerReleased => Frame.Released;

    /// <summary>The pointer is down and has moved since the last frame.</summary>
    public static bool PointerDragged => Frame.Dragged;

    /// <summary>Any key, or the pointer, went down in this frame.</summary>
    public static bool AnyPressed => PointerPressed || Frame.Keys.Count > 0;

    private static InputQueue Frame => App.Current.IsCovered ? Silence : App.Current.Input;

    /// <summary>A key went down in this frame, and no text field took it.</summary>
    public static bool KeyPressed(Key key) => Frame.Keys.Contains(key);
}
