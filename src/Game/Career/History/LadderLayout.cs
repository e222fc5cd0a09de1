namespace Korvane.Game;

/// <summary>The widgets of one of the two ladders on the history panel.</summary>
/// <param name="Rungs">What scrolls: the bar, the small bars and the leagues, the first league at the bottom.</param>
/// <param name="Lives">What holds the life marks.</param>
public sealed record LadderLayout(
    RectTransform Rungs, SceneObject Lives, Image historyBar, List<LeagueLabel> leagueImages, List<SmallBar> smallBarImages,
    List<LifeItem> lifeItems)
{
    public void SetActive(bool active)
    {
        Rungs.SceneObject.SetActive(active);
        Lives.SetActive(active);
    }
}
