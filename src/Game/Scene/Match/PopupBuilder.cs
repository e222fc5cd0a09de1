/*
 * Lays out two popups that differ in how their buttons are wired. The confirmation only hands its
 * two buttons to a ConfirmationPopup, while the rate prompt connects its buttons here to methods
 * of the RateAppPanel and starts out invisible.
 */
namespace Korvane.Game;

/// <summary>Builds the two small questions that open over a screen.</summary>
public static class PopupBuilder
{
    private const int Stars = 5;

    /// <summary>A question with a yes and a no button, hidden until it is asked.</summary>
    public static ConfirmationPopup BuildConfirmation(ISceneMember parent, string title, string question, string icon)
    {
        var root = parent.Group("Confirmation");
        var window = root.Popup(title, 900, 820, Tone.Blue);
        window.Rays(Palette.Gold, 280).Top(0, 80);
        window.Icon(icon, 190).Top(0, 122);
        window.Body(question, 46, 740, 120).Top(0, 430);
        return root.Rect.Add(new ConfirmationPopup
        {
            noButton = window.Button("No", Tone.Red, 350, 150).BottomLeft(80, 84),
            yesButton = window.Button("Yes", Tone.Go, 350, 150).BottomRight(80, 84),
        });
    }

    public static RateAppPanel BuildRatePrompt(RectTransform layer)
    {
        var root = layer.Group("Rate prompt");
        root.SetVisible(false);
        var window = root.Popup("Having fun?", 900, 900, Tone.Blue);
        window.Glow(Palette.Gold.WithAlpha(0.55f), 800, 330).Top(0, 80);
        for (int star = 0; star < Stars; star++)
        {
            // Integer division makes the third of five stars the middle one, so side runs from -2
            // to 2. The leftmost star has size 124, stands at (-296, 184) and tilts by 24; the
            // middle one has size 184 and stands upright at (0, 228).
            int side = star - Stars / 2;
            int away = Math.Abs(side);
            window.Icon("star", 184 - 30 * away).At(side * (172 - 12 * away), 228 - 11 * away * away).Tilted(-12 * side);
        }

        // The panel has to exist before the buttons can subscribe its methods.
        var panel = root.Rect.Add(new RateAppPanel { canvasGroup = root, rateText = window.Body("", 46, 740, 190).Top(0, 350) });
        window.Button("Rate us", Tone.Go).Bottom(0, 176).Clicked += panel.OnRateUsBtnClick;
        window.TextButton("Not now", Palette.Slate).Bottom(0, 72).Clicked += panel.OnBackBtn;
        return panel;
    }
}
