/*
 * Lays out a throw hint and a swipe hint under one root, and gives the TutorialPanel each hint
 * with its hand and the points that belong to it. Advice and Hand serve both hints; the hand is
 * made last in each, so that it lies over the arrows and the card.
 */
namespace Korvane.Game;

/// <summary>Builds the tutorial's two hints, each a hand, the way it goes and a few words.</summary>
public static class TutorialBuilder
{
    /// <summary>
    /// The throw's start and end lie half of this above and below the arrow's middle, at 150 and
    /// -150.
    /// </summary>
    private const float DragLength = 300;

    /// <summary>Where in the hand's picture its fingertip is.</summary>
    private static readonly Vector2 Fingertip = new(0.38f, 0.93f);

    public static TutorialPanel Build(RectTransform layer)
    {
        var root = layer.Group("Tutorial");
        // The hints ask for a drag on what lies beneath them, so the group must let the pointer
        // through.
        root.BlocksPointer = false;

        var throwHint = root.Box("Throw hint").Stretch();
        var track = throwHint.Picture("ui/drag-arrow").At(210, -450);
        Advice(throwHint, "Pull back to aim,\nlet go to throw!");

        var swipeHint = root.Box("Swipe hint").Stretch();
        swipeHint.Scrim(0.3f);
        var arrows = swipeHint.Picture("ui/swipe-arrows", 1.2f).At(0, -570);
        Advice(swipeHint, "Swipe left or right\nto dodge tackles!");

        return root.Rect.Add(new TutorialPanel
        {
            canvasGroup = root,
            throwBallTutorialPanel = throwHint,
            throwBallStartPoint = track.Box("Start").At(0, DragLength / 2),
            throwBallEndPoint = track.Box("End").At(0, -DragLength / 2),
            throwBallHandImage = Hand(throwHint),
            swipeTutorialPanel = swipeHint,
            swipeStartPoint = arrows.Box("Start"),
            swipeHandImage = Hand(swipeHint),
        });
    }

    private static void Advice(RectTransform hint, string words)
    {
        var card = hint.Panel(760, 204, new Tone(Color.White, Color.White, Palette.Mist)).Top(0, 320);
        card.Icon("whistle", 140).Left(36, 10);
        card.Heading(words, 50, 500).Inset(180, 22, 30, 34);
    }

    private static Image Hand(RectTransform hint)
    {
        var hand = hint.Picture("ui/hand", 0.85f).Tilted(22);
        // With the pivot here, positioning the hand puts its fingertip on the point instead of the
        // picture's middle.
        hand.Rect.Pivot = Fingertip;
        return hand;
    }
}
