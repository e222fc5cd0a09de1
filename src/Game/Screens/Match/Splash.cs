namespace Korvane.Game;

/// <summary>The way a big word arrives on the screen.</summary>
public static class Splash
{
    private const float StartScale = 10;
    private const float Seconds = 0.5f;

    /// <summary>Brings an image down from huge and transparent to its own size and colours.</summary>
    public static void Stamp(Image image)
    {
        image.Rect.SetScale(StartScale);
        image.Alpha = 0;
        image.Rect.TweenScale(1, Seconds);
        image.TweenColor(Color.White, Seconds);
    }
}
