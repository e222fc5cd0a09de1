using Korvane.Sdk;

namespace Korvane.Game;

/// <summary>The way to the cross-promotion panel: a button that appears only once the publisher has an offer ready.</summary>
public sealed class CrossPromotionEntry : Widget
{
    public required Button button;

    private OvraCrossPromo _promotion = null!;

    protected override void OnCreate()
    {
        _promotion = OvraCrossPromo.Instance;
        _promotion.OnCrossPromotionReady += Reveal;
        button.Clicked += CrossPromotionPanel.Instance.Show;
        button.SetActive(false);
    }

    protected override void OnDestroy() => _promotion.OnCrossPromotionReady -= Reveal;

    private void Reveal() => button.SetActive(true);
}
