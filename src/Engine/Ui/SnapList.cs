namespace Korvane.Engine;

/// <summary>Shows the children of its content one page at a time, side by side, and comes to rest on a whole page.</summary>
public sealed class SnapList : DragTarget
{
    /// <summary>The fraction of a page that a drag must cover to turn it.</summary>
    private const float TurnFraction = 0.12f;

    /// <summary>Per second; how quickly the list closes in on its page.</summary>
    private const float SnapRate = 12;

    /// <summary>Pages; how far the list can be pulled past its ends.</summary>
    private const float Give = 0.15f;

    private float _position;
    private bool _isDragged;

    public event Action? PageChanged;

    public required RectTransform Content { get; init; }

    /// <summary>The page that the list rests on or is moving to.</summary>
    public int TargetPage { get; private set; }

    public int PageCount => Content.Children.Count;

    private int LastPage => Math.Max(0, PageCount - 1);

    /// <summary>Turns a rectangle into a clipped list with an empty content of its own size.</summary>
    public static SnapList On(RectTransform viewport)
    {
        viewport.Add(new Mask());
        return viewport.Add(new SnapList { Content = RectTransform.Create("Content", viewport).Stretch() });
    }

    public void GoToPage(int page)
    {
        page = Math.Clamp(page, 0, LastPage);
        if (page != TargetPage)
        {
            TargetPage = page;
            PageChanged?.Invoke();
        }
    }

    protected internal override void OnDrag(Vector2 moved)
    {
        _isDragged = true;
        _position = Math.Clamp(_position - moved.X / Rect.Size.X, -Give, LastPage + Give);
    }

    protected internal override void OnDragEnd()
    {
        _isDragged = false;
        float pulled = _position - TargetPage;
        GoToPage(TargetPage + (int)(pulled + MathF.CopySign(1 - TurnFraction, pulled)));
    }

    protected internal override void OnWheel(float notches) => GoToPage(TargetPage - Math.Sign(notches));

    protected override void LateUpdate()
    {
        if (!_isDragged)
        {
            float left = (_position - TargetPage) * MathF.Exp(-SnapRate * Time.UnscaledDelta);
            _position = TargetPage + (MathF.Abs(left) < 0.0005f ? 0 : left);
        }

        for (int page = 0; page < PageCount; page++)
        {
            ((RectTransform)Content.Children[page]).AnchoredPosition = new Vector2((page - _position) * Rect.Size.X, 0);
        }
    }
}
