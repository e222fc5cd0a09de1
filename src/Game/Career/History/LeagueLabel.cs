namespace Korvane.Game;

/// <summary>A league on the ladder: its name and its badge, which always share one tint.</summary>
public sealed class LeagueLabel : Widget
{
    public required Image title;
    public required Image badge;

    public void Show(VisualData art) => (title.Sprite, badge.Sprite) = (art.leagueNameSmall, art.leagueBadgeSmall);

    protected override void LateUpdate() => badge.Color = title.Color;
}
