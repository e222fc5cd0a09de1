/*
 * Initialize blanks the slot and makes it transparent, which gives ShowItem a clear start for
 * fading its line in over 0.3 seconds.
 */
namespace Korvane.Game;

/// <summary>One line of the opponent's commentary.</summary>
public sealed class SimulationItem : Component
{
    private const float FadeSeconds = 0.3f;

    public required CanvasGroup canvasGroup;
    public required Text sentence;

    public void Initialize()
    {
        sentence.Value = "";
        canvasGroup.Alpha = 0;
    }

    public void ShowItem(string text)
    {
        sentence.Value = text;
        canvasGroup.TweenFade(1, FadeSeconds);
    }
}
