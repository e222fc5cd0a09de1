namespace Korvane.Game;

/// <summary>A popup's window. It springs open whenever it is activated or its group turns visible.</summary>
public sealed class PopupWindow : Widget
{
    private const float OpeningSeconds = 0.25f;
    private const float OpeningScale = 0.85f;

    private CanvasGroup? _group;
    private float _shownFor;

    public required Text Title { get; init; }

    protected override void OnEnable() => (_group, _shownFor) = (SceneObject.GetInParents<CanvasGroup>(), 0);

    protected override void LateUpdate()
    {
        _shownFor = _group is { Alpha: 0 } ? 0 : _shownFor + Time.UnscaledDelta;
        Rect.SetScale(float.Lerp(OpeningScale, 1, Ease.OutBack.At(_shownFor / OpeningSeconds)));
    }
}
