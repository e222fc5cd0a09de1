namespace Korvane.Game;

/// <summary>Turns drags into swipes; a long drag fires one each time it has gone past the threshold again.</summary>
public sealed class SwipeGesture : Component
{
    /// <summary>Screen pixels.</summary>
    public float SWIPE_THRESHOLD = 20;

    public bool detectSwipeOnlyAfterRelease;
    public Action? OnLeftSwipe;
    public Action? OnRightSwipe;

    /// <summary>The newest touch point.</summary>
    private Vector2 fingerDown;

    /// <summary>The point that the next swipe is measured from.</summary>
    private Vector2 fingerUp;

    protected override void Update()
    {
        if (Input.PointerPressed)
        {
            fingerUp = fingerDown = Input.PointerPosition;
        }
        else if (Input.PointerReleased || (Input.PointerDragged && !detectSwipeOnlyAfterRelease))
        {
            fingerDown = Input.PointerPosition;
            CheckSwipe();
        }
    }

    private void CheckSwipe()
    {
        var moved = fingerDown - fingerUp;
        var (across, along) = (MathF.Abs(moved.X), MathF.Abs(moved.Y));
        if (along > SWIPE_THRESHOLD && along > across)
        {
            GameLog.Info(moved.Y > 0 ? "Swipe UP" : "Swipe Down");
            fingerUp = fingerDown;
        }
        else if (across > SWIPE_THRESHOLD && across > along)
        {
            (moved.X > 0 ? OnRightSwipe : OnLeftSwipe)?.Invoke();
            GameLog.Info(moved.X > 0 ? "Swipe Right" : "Swipe Left");
            fingerUp = fingerDown;
        }
    }
}
