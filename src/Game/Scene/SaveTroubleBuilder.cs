namespace Korvane.Game;

/// <summary>
/// Builds the sign that progress is not being saved: a tab that hangs from the top edge of every screen, above the scoreboard,
/// the titles and the top buttons, which all keep that margin clear, and far from the play.
/// </summary>
public static class SaveTroubleBuilder
{
    private const float Height = 36;
    private const float Radius = 18;

    public static void Build(RectTransform layer)
    {
        var group = layer.Group("Save trouble");
        group.Rect.Add(new SaveTroubleSign
        {
            sign = group,
            failing = Tab(group, "Not saved yet", 290),
            stopped = Tab(group, "Saving stopped", 318),
        });
    }

    /// <summary>Each tab fits its own words, so that both sit in the middle of the screen with even room around them.</summary>
    private static SceneObject Tab(CanvasGroup group, string words, float width)
    {
        var tab = group.Box(words, width, Height).Top(0, 0);
        tab.Block(Palette.Ink.WithAlpha(0.92f), width, Height + Radius, Radius).Top(0, -Radius);
        tab.Icon("warning", 34).Left(16);
        tab.Body(words, 32, width - 76, align: TextAlign.Left).Tinted(Palette.Paper).Left(60, 2);
        return tab.SceneObject;
    }
}
