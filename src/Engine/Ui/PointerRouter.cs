/*
 * Route turns one reading of the input into hover, press, click, drag and wheel calls on widgets.
 * It first looks up the hovered widget through TargetAt, which walks the live screen canvases,
 * then starts a press, continues it in Drag or ends it in Release. The fields carry the press from
 * one call to the next, so a click needs both its press and its release to pass through here.
 * Widgets hear of their new state last.
 */
namespace Korvane.Engine;

/// <summary>Finds the widget under the pointer and turns presses into clicks and drags.</summary>
public sealed class PointerRouter
{
    /// <summary>Pixels that a press may wander before it becomes a drag.</summary>
    private const float DragThreshold = 24;

    /// <summary>Seconds within which a second press on the same spot belongs to a double click.</summary>
    private const float DoubleClickTime = 0.3f;

    /// <summary>
    /// Set by Release when a button is clicked and cleared when another kind of target is;
    /// PressableAt compares new presses with it.
    /// </summary>
    private (Button Target, Vector2 Position, float Time)? _lastClick;
    private PointerTarget? _pressed;
    private DragTarget? _dragged;
    /// <summary>
    /// Where the press began; once a drag runs, the point up to which movement has been reported.
    /// </summary>
    private Vector2 _anchor;

    internal PointerTarget? Hovered { get; private set; }

    /// <summary>The widget that a press at a point of the screen would reach.</summary>
    public static PointerTarget? TargetAt(Vector2 point)
    {
        PointerTarget? top = null;
        int topOrder = int.MinValue;
        foreach (var canvas in App.Current.Scene.Live<Canvas>())
        {
            // With equal orders the canvas met later wins, because the comparison lets ties
            // through.
            if (!canvas.IsInWorld && canvas.Order >= topOrder && TargetBelow(canvas.Transform, point) is { } hit)
            {
                (top, topOrder) = (hit, canvas.Order);
            }
        }

        return top;
    }

    /// <summary>As <see cref="TargetAt"/>, but half a double click is not meant for what its first half has brought up.</summary>
    public static PointerTarget? PressableAt(Vector2 point)
    {
        var target = TargetAt(point);
        // A press 0.1 seconds and 5 pixels after a click is dropped if another widget now lies
        // there, but reaches the same button again.
        bool strays = App.Current.Pointer._lastClick is { } click && click.Target != target
            && Time.RealNow - click.Time < DoubleClickTime && Vector2.Distance(point, click.Position) < DragThreshold;
        return strays ? null : target;
    }

    internal void Route(InputQueue input)
    {
        var (wasHovered, wasPressed) = (Hovered, _pressed);
        try
        {
            Hovered = TargetAt(input.Position);
            if (input.Pressed)
            {
                (_pressed, _anchor) = (PressableAt(input.Position), input.Position);
            }
            else if (input.Held)
            {
                Drag(input.Position);
            }
            else if (input.Released)
            {
                Release();
            }

            if (input.Wheel != 0 && DragTargetOf(Hovered) is { } list)
            {
                list.OnWheel(input.Wheel);
            }

            Tell(wasHovered);
            Tell(wasPressed);
            Tell(Hovered);
        }
        catch (Exception exception)
        {
            App.Current.ReportFault(exception);
        }
    }

    private static PointerTarget? TargetBelow(Transform node, Vector2 point)
    {
        var member = node.SceneObject;
        // Any of these rules out the whole subtree, not just this node.
        if (!member.IsActive || member.Get<CanvasGroup>() is { BlocksPointer: false }
            || (member.Get<Mask>() is { } mask && !mask.Rect.Contains(point)))
        {
            return null;
        }

        // Later children are tried first, and children before their parent, the reverse of drawing
        // order.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (TargetBelow(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return member.Get<PointerTarget>() is { IsLive: true } target && target.Rect.Contains(point) ? target : null;
    }

    private static DragTarget? DragTargetOf(PointerTarget? target) =>
        target?.SceneObject.GetInParents<DragTarget>() is { GroupsAllowInput: true } list ? list : null;

    private void Drag(Vector2 position)
    {
        // Clearing the press here keeps a drag from ending in a click.
        if (_pressed is not null && Vector2.Distance(position, _anchor) > DragThreshold && DragTargetOf(_pressed) is { } list)
        {
            (_dragged, _pressed) = (list, null);
        }

        if (_dragged is not null)
        {
            // The first call includes the distance covered before the threshold was passed, say 30
            // pixels.
            _dragged.OnDrag(position - _anchor);
            _anchor = position;
        }
    }

    private void Release()
    {
        // Cleared before the callbacks, so one that throws leaves no press or drag behind.
        var (pressed, dragged) = (_pressed, _dragged);
        (_pressed, _dragged) = (null, null);
        dragged?.OnDragEnd();
        if (pressed is { GroupsAllowInput: true } && pressed == Hovered)
        {
            _lastClick = pressed is Button button ? (button, _anchor, Time.RealNow) : null;
            pressed.OnClick();
        }
    }

    private void Tell(PointerTarget? target)
    {
        if (target is { IsDestroyed: false })
        {
            // Derived from current fields, so telling one widget twice gives the same answer.
            target.OnPointerState(target == Hovered && _dragged is null, target == Hovered && target == _pressed);
        }
    }
}
