namespace Korvane.Engine;

/// <summary>Takes input as it happens and deals it out to frames, so that a click shorter than a frame still counts.</summary>
public sealed class InputQueue
{
    private readonly Queue<(Vector2 Position, bool Down)> _pointer = new();
    private readonly Queue<(Key Key, string Text)> _keyboard = new();
    private float _wheel;

    internal Vector2 Position { get; private set; } = new(-1, -1);
    internal bool Held { get; private set; }
    internal bool Pressed { get; private set; }
    internal bool Released { get; private set; }
    internal bool Dragged { get; private set; }
    internal float Wheel { get; private set; }
    internal List<Key> Keys { get; } = [];

    /// <summary>This frame's keys and text for the text field that has the keyboard, in the order in which they came.</summary>
    internal List<(Key Key, string Text)> Strokes { get; } = [];

    /// <summary>The text field that has the keyboard.</summary>
    internal TextField? Typist { get; set; }

    /// <summary>Reports where the pointer is, in screen pixels, and whether it is down.</summary>
    public void Point(Vector2 position, bool down) => _pointer.Enqueue((position, down));

    /// <summary>Reports notches of the wheel; positive is away from the player.</summary>
    public void Scroll(float notches) => _wheel += notches;

    public void Press(Key key) => _keyboard.Enqueue((key, ""));

    public void Type(string text) => _keyboard.Enqueue((Key.Other, text));

    internal void BeginFrame()
    {
        (Wheel, _wheel) = (_wheel, 0);
        TakePointer();
        TakeKeyboard();
    }

    /// <summary>What follows a key that ends an edit waits for the next frame, when another field may be in focus.</summary>
    private void TakeKeyboard()
    {
        Keys.Clear();
        Strokes.Clear();

        // A click that is still being dealt out may give the keyboard to the field that these keys are meant for.
        if (Typist is null && (Released || _pointer.Count > 0))
        {
            return;
        }

        while (_keyboard.TryDequeue(out var stroke))
        {
            if (Typist is null)
            {
                Keys.Add(stroke.Key);
                continue;
            }

            Strokes.Add(stroke);
            if (stroke.Key is Key.Enter or Key.Tab or Key.Escape)
            {
                return;
            }
        }
    }

    /// <summary>A frame sees one press, or one release, or a drag: each is acted on at its own position.</summary>
    private void TakePointer()
    {
        Pressed = Released = Dragged = false;
        while (_pointer.TryPeek(out var next))
        {
            Dragged |= Held && next.Position != Position;
            Position = next.Position;
            if (next.Down == Held)
            {
                _pointer.Dequeue();
                continue;
            }

            if (!Dragged)
            {
                _pointer.Dequeue();
                (Held, Pressed, Released) = (next.Down, next.Down, !next.Down);
            }

            return;
        }
    }
}
