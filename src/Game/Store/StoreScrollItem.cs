namespace Korvane.Game;

/// <summary>One tab of the store: pages side by side, and a row of dots that tells which is shown.</summary>
public sealed class StoreScrollItem : Widget
{
    /// <summary>Pixels from one dot to the next.</summary>
    private const float DotSpacing = 0.5f * Canvas.PixelsPerWorldUnit;

    private const float OtherDotOpacity = 0.3f;

    public required SnapList scrollSnap;
    public required RectTransform pagination;

    private readonly List<StorePageItem> _pages = [];
    private readonly List<Image> _dots = [];

    public event Action? OnPanelGroupChanged;

    public IReadOnlyList<StorePageItem> Pages => _pages;

    /// <summary>The page that is shown, or that the list is moving to.</summary>
    public StorePageItem TargetPage => _pages[scrollSnap.TargetPage];

    public void Initialize() => scrollSnap.PageChanged += () =>
    {
        LightDot();
        OnPanelGroupChanged?.Invoke();
    };

    public void AddNewPage(Template pageTemplate, Template dotTemplate, StorePageItem.GroupType kind, int price)
    {
        var dot = dotTemplate.Instantiate(pagination).Get<Image>()!;
        dot.Rect.AnchoredPosition = new Vector2((_pages.Count + 0.5f) * DotSpacing, 0);
        pagination.AnchoredPosition -= new Vector2(DotSpacing / 2, 0);
        _dots.Add(dot);
        LightDot();

        var page = pageTemplate.Instantiate(scrollSnap.Content).Get<StorePageItem>()!;
        (page.groupUnlockType, page.unlockPrice) = (kind, price);
        _pages.Add(page);
    }

    private void LightDot()
    {
        for (int i = 0; i < _dots.Count; i++)
        {
            _dots[i].Alpha = i == scrollSnap.TargetPage ? 1 : OtherDotOpacity;
        }
    }
}
