using Korvane.Sdk;

namespace Korvane.Game;

/// <summary>The way to the cross-promotion panel: a button that appears only once the publisher has an offer ready.</summary>
public sealed class CrossPromotionEntry : Widget
{
    /// <summary>The offer is announced once a run, and the menu is built again at every restart.</summary>
    private static readonly AppLocal<bool> IsAnnounced = new();

    public required Button button;

    private OvraCrossPromo _promotion = null!;

    protected override void OnCreate()
    {
        _promotion = OvraCrossPromo.Instance;
        _promotion.OnCrossPromotionReady += Reveal;
        button.Clicked += CrossPromotionPanel.Instance.Show;
        button.SetActive(IsAnnounced.Value);
    }

    protected override void OnDestroy() => _promotion.OnCrossPromotionReady -= Reveal;

    private void Reveal()
    {
        IsAnnounced.Value = true;
        button.SetActive(true);
    }
}
