namespace Korvane.Game;

/// <summary>The two holders of one of the two ladders on the history panel.</summary>
/// <param name="Rungs">What scrolls: the bar, the small bars and the leagues, the first league at the bottom.</param>
/// <param name="Lives">What holds the life marks.</param>
public sealed record LadderRoot(RectTransform Rungs, SceneObject Lives)
{
    public void SetActive(bool active)
    {
        Rungs.SceneObject.SetActive(active);
        Lives.SetActive(active);
    }
}
