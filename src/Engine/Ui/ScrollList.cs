namespace Korvane.Engine;

/// <summary>Scrolls a tall content up and down within its own rectangle, by drag and by wheel.</summary>
public sealed class ScrollList : DragTarget
{
    /// <summary>Pixels that one notch of the wheel scrolls.</summary>
    private const float WheelStep = 160;

    /// <summary>Per second; how quickly a flung list slows down.</summary>
    private const float Friction = 8;

    private float _speed;
    private bool _isDragged;

    /// <summary>Hangs from the top edge by its own top edge.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>0 shows the bottom of the content and 1 its top.</summary>
    public float NormalizedPosition
    {
        get => 1 - Maths.InverseLerp(0, Overflow, Offset);
        set => (Offset, _speed) = ((1 - value) * Overflow, 0);
    }

    private float Overflow => MathF.Max(0, Content.Size.Y - Rect.Size.Y);

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Overflow) };
    }

    /// <summary>Turns a rectangle into a clipped list with an empty content as wide as itself.</summary>
    public static ScrollList On(RectTransform viewport)
    {
        var content = RectTransform.Create("Content", viewport);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));
        viewport.Add(new Mask());
        return viewport.Add(new ScrollList { Content = content });
    }

    protected internal override void OnDrag(Vector2 moved)
    {
        _isDragged = true;
        Offset += moved.Y;
        _speed = Maths.Lerp(_speed, moved.Y / MathF.Max(Time.UnscaledDelta, 0.001f), 0.5f);
    }

    protected internal override void OnDragEnd() => _isDragged = false;

    protected internal override void OnWheel(float notches) => _speed -= notches * WheelStep * Friction;

    protected override void LateUpdate()
    {
        if (!_isDragged)
        {
            float slowed = MathF.Abs(_speed) < 1 ? 0 : _speed * MathF.Exp(-Friction * Time.UnscaledDelta);
            Offset += (_speed - slowed) / Friction;
            _speed = slowed;
        }
    }
}
