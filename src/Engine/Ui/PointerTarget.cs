namespace Korvane.Engine;

/// <summary>A widget that takes the pointer within its rectangle, so that it reaches nothing beneath.</summary>
public abstract class PointerTarget : Widget
{
    /// <summary>No group at or above this widget has switched its input off.</summary>
    public bool GroupsAllowInput
    {
        get
        {
            for (var level = Transform; level is not null; level = level.Parent)
            {
                if (level.SceneObject.Get<CanvasGroup>() is { Interactable: false })
                {
                    return false;
                }
            }

            return IsLive;
        }
    }

    /// <summary>The pointer has come over this widget, gone down on it, or left.</summary>
    protected internal virtual void OnPointerState(bool hovered, bool pressed) { }

    /// <summary>The pointer went down and came up again on this widget.</summary>
    protected internal virtual void OnClick() { }
}

/// <summary>Swallows the pointer, as the scrim behind a popup does.</summary>
public sealed class PointerBlocker : PointerTarget;

/// <summary>A widget that takes over the drags, and the wheel, of everything below it.</summary>
public abstract class DragTarget : PointerTarget
{
    /// <summary>Comes every frame of a drag, with the pixels moved since the last one.</summary>
    protected internal abstract void OnDrag(Vector2 moved);

    protected internal abstract void OnDragEnd();

    protected internal abstract void OnWheel(float notches);
}
