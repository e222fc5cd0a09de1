/*
 * Moves the pieces of the versus screen between their places out of view and their resting
 * positions. WaitOffScreen sets the opening state, the Bring methods and StartBallAnim lead in
 * from it, and the Hide methods lead out. The frame-by-frame motions rest on EachFrame, which
 * reports the elapsed time, and on During, which adds a last report at the full time. OnStart has
 * to record the resting positions before the first showing.
 */
namespace Korvane.Game;

// The pieces that fly in and out.
public sealed partial class VSPanel
{
    /// <summary>Seconds by which the boxes follow the emblem, and by which the opponent's box follows the player's.</summary>
    private const float BoxDelay = 0.2f;

    private const float SlideOutSeconds = 0.3f;

    public required RectTransform bgTop;
    public required RectTransform bgBottom;
    public required RectTransform playerPowerBox;
    public required RectTransform opponentPowerBox;
    public required Image splashBackdrop;
    public required List<RectTransform> splashes;
    public required RectTransform vsImage;
    public required RectTransform ballTransform;
    public required RectTransform ballStartPosition;
    public required RectTransform ballFinishPosition;

    /// <summary>The halves meet at its second key.</summary>
    public required Curve bgAnimCurve;

    public required Curve powerBoxAnimCurve;
    public required Curve ballAnimCurve;

    // In seconds.
    public required float bgAnimTime;
    public required float powerBoxAnimTime;
    public required float ballAnimTime;

    private Vector2 _bgTopDefaultPosition;
    private Vector2 _bgBottomDefaultPosition;
    private Vector2 _playerBoxDefaultPosition;
    private Vector2 _opponentBoxDefaultPosition;
    /// <summary>
    /// Asked by the ball's routine before each step; clearing it ends the flight.
    /// </summary>
    private bool _ballAnimActive;

    protected override void OnStart()
    {
        _bgTopDefaultPosition = _bgBottomDefaultPosition = Vector2.Zero;
        // Read while the boxes still stand where the layout put them; after WaitOffScreen these
        // would be the places out of view.
        _playerBoxDefaultPosition = playerPowerBox.AnchoredPosition;
        _opponentBoxDefaultPosition = opponentPowerBox.AnchoredPosition;
    }

    /// <summary>Reports the seconds gone by in every frame, and last of all the whole time.</summary>
    private static IEnumerable<Wait> During(float seconds, Action<float> show)
    {
        foreach (var frame in EachFrame(seconds, show))
        {
            yield return frame;
        }

        // The loop ends before the full time, so this call brings a motion to its exact end. One
        // second in frames of 0.25 reports 0, 0.25, 0.5 and 0.75, and then 1 from here.
        show(seconds);
    }

    /// <summary>Reports the seconds gone by in every frame before the time is up, for as long as it may go on.</summary>
    private static IEnumerable<Wait> EachFrame(float seconds, Action<float> show, Func<bool>? goesOn = null)
    {
        // The frame time is added on resuming, so the first report is 0. With zero seconds there
        // is no report at all, and without goesOn only the time ends the loop.
        for (float time = 0; time < seconds && (goesOn?.Invoke() ?? true); time += Time.Delta)
        {
            show(time);
            yield return Wait.NextFrame;
        }
    }

    private void WaitOffScreen()
    {
        bgTop.AnchoredPosition = new Vector2(0, bgTop.Size.Y);
        bgBottom.AnchoredPosition = new Vector2(0, -bgBottom.Size.Y);
        playerPowerBox.AnchoredPosition = _playerBoxDefaultPosition with { X = Beside(playerPowerBox) };
        opponentPowerBox.AnchoredPosition = _opponentBoxDefaultPosition with { X = -Beside(opponentPowerBox) };
        ballTransform.AnchoredPosition = ballStartPosition.AnchoredPosition;
        foreach (var popUp in splashes.Append(vsImage))
        {
            // A scale tween left from an earlier showing would otherwise go on changing the scale
            // that is set to 0 here.
            popUp.KillTweens();
            popUp.SetScale(0);
        }

        // A panel 1000 wide and a box 400 wide give 500 + 280 = 780, so the player's box waits at
        // x 780 and the opponent's at -780, each at its resting height.
        float Beside(RectTransform box) => Rect.Size.X * 0.5f + box.Size.X * 0.7f;
    }

    private IEnumerable<Wait> BringBgImages()
    {
        // This method is not an iterator, so the start positions are read at the call and not at
        // the first frame.
        var (top, bottom) = (bgTop.AnchoredPosition, bgBottom.AnchoredPosition);
        return During(bgAnimTime, time =>
        {
            float part = bgAnimCurve.Evaluate(time / bgAnimTime);
            bgTop.AnchoredPosition = Maths.Lerp(top, _bgTopDefaultPosition, part);
            bgBottom.AnchoredPosition = Maths.Lerp(bottom, _bgBottomDefaultPosition, part);
        });
    }

    private IEnumerable<Wait> BringSplashes()
    {
        for (int i = 0; i < splashes.Count; i++)
        {
            // Later splashes grow more slowly: the first takes no time, the second 0.15 seconds,
            // the third 0.3.
            splashes[i].TweenScale(1, i * 0.15f).Eased(Ease.OutBack);
            yield return Wait.Seconds(0.2f);
        }
    }

    private void BringVsIcon() => vsImage.TweenScale(1, 0.5f).Eased(Ease.OutBack);

    private IEnumerable<Wait> BringPowerBoxes()
    {
        yield return Wait.Seconds(BoxDelay);
        var (player, opponent) = (playerPowerBox.AnchoredPosition, opponentPowerBox.AnchoredPosition);
        // Runs longer by the delay so that the opponent's box arrives too. With a powerBoxAnimTime
        // of 0.5 it lasts 0.7 seconds, and the last part is (0.7 - 0.2) / 0.5 = 1. The curve is
        // also read below 0 and above 1, so the boxes rely on it holding its end values there.
        yield return Wait.For(During(powerBoxAnimTime + BoxDelay, time =>
        {
            playerPowerBox.AnchoredPosition = Maths.Lerp(player, _playerBoxDefaultPosition, Part(time));
            opponentPowerBox.AnchoredPosition = Maths.Lerp(opponent, _opponentBoxDefaultPosition, Part(time - BoxDelay));
        }));

        float Part(float time) => powerBoxAnimCurve.Evaluate(time / powerBoxAnimTime);
    }

    private IEnumerable<Wait> StartBallAnim()
    {
        // Set at the call, before the loop first asks for it; left false from an earlier showing,
        // it would end the flight at once.
        _ballAnimActive = true;
        var (start, finish) = (ballStartPosition.AnchoredPosition, ballFinishPosition.AnchoredPosition);
        // EachFrame and not During, so a ball that is stopped early stays where it is instead of
        // jumping to the finish.
        return EachFrame(
            ballAnimTime,
            time => ballTransform.AnchoredPosition = Maths.Lerp(start, finish, ballAnimCurve.Evaluate(time / ballAnimTime)),
            () => _ballAnimActive);
    }

    /// <summary>Stops short of its full reach: the last step drawn is the one before its time is up.</summary>
    private IEnumerable<Wait> HideBgAndPowerBoxes() => EachFrame(SlideOutSeconds, time =>
    {
        // Measured from the resting positions: with a height of 1000, after 0.15 seconds the upper
        // pieces are 500 up and the lower ones 500 down.
        var rise = new Vector2(0, Rect.Size.Y * time / SlideOutSeconds);
        bgTop.AnchoredPosition = _bgTopDefaultPosition + rise;
        playerPowerBox.AnchoredPosition = _playerBoxDefaultPosition + rise;
        bgBottom.AnchoredPosition = _bgBottomDefaultPosition - rise;
        opponentPowerBox.AnchoredPosition = _opponentBoxDefaultPosition - rise;
    });

    private IEnumerable<Wait> HideSplashes()
    {
        splashBackdrop.Alpha = 0;
        vsImage.TweenScale(0, 0.15f).Eased(Ease.InBack);
        foreach (var splash in splashes)
        {
            splash.TweenScale(0, 0.1f).Eased(Ease.Linear);
            // Half of a splash's shrinking time, so each one starts while the one before it is
            // still going.
            yield return Wait.Seconds(0.05f);
        }
    }
}
