namespace Korvane.Game;

/// <summary>Builds the loading screen: the title over the stadium, and a ball that runs along the progress bar.</summary>
public static class LoadingBuilder
{
    private const float BarWidth = 760;

    public static LoadingPanel Build(RectTransform layer)
    {
        var root = layer.Group("Loading");
        root.Backdrop(Scenery.Stadium);
        root.Picture("ui/logo", 0.86f).Top(0, 64);

        var bar = root.Bar(BarWidth, 64, Tone.Gold).Bottom(0, 400);
        var ball = bar.Box("Run", BarWidth - 40).Icon("football", 124);
        root.Headline("Warming up...", 56, BarWidth).Bottom(0, 290);
        var progress = bar.Box("Progress").Add(new Slider { FillImage = bar.FillImage, Handle = ball.Rect, Value = 0 });
        return root.Rect.Add(new LoadingPanel { canvasGroup = root, progressBar = progress });
    }
}
