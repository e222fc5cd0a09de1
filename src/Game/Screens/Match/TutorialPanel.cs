/*
 * Loops a hand animation until the player follows the hint. The game manager's OnTutorialStarted
 * chooses the throw or the swipe, Demonstrate builds the loop, and Update polls for the matching
 * action to end it through StopTutorials. The swipe hint also freezes game time until it is
 * stopped.
 */
namespace Korvane.Game;

/// <summary>A hand over the field that shows the first throw and the first swipe.</summary>
public sealed class TutorialPanel : UIPanel
{
    private const float PauseSeconds = 0.3f;
    private const float StrokeSeconds = 1;

    public required RectTransform throwBallTutorialPanel;
    public required RectTransform throwBallStartPoint;
    public required RectTransform throwBallEndPoint;
    public required Image throwBallHandImage;
    public required RectTransform swipeTutorialPanel;
    public required RectTransform swipeStartPoint;
    public required Image swipeHandImage;

    /// <summary>
    /// Not null only while a hint is running; Update and StopTutorials rely on that.
    /// </summary>
    private Sequence? _tweenSequence;

    public GameManager.TutorialType ActiveTutorialType { get; private set; }

    public void Instance_OnTutorialStarted(GameManager.TutorialType type)
    {
        // Comes before the type changes, because StopTutorials reads the old type to tell whether
        // a swipe hint is ending. It also resets the time scale, so the freeze below must follow
        // it.
        StopTutorials();
        ActiveTutorialType = type;
        if (type == GameManager.TutorialType.Swipe)
        {
            StartSwipeTutorial();
            Time.Scale = 0;
        }
        else
        {
            StartThrowBallTutorial();
        }
    }

    public void StartThrowBallTutorial()
    {
        throwBallTutorialPanel.SetActive(true);
        Demonstrate(throwBallHandImage.Rect, throwBallStartPoint.Position, throwBallEndPoint.Position);
    }

    public void StartSwipeTutorial()
    {
        var start = swipeStartPoint.Position;
        var stroke = Vector3.UnitX * Canvas.PixelsPerWorldUnit;
        swipeTutorialPanel.SetActive(true);
        // From x = 100 with 50 pixels per unit, the hand strokes to 150, jumps back to 100,
        // strokes to 50 and jumps back again.
        Demonstrate(swipeHandImage.Rect, start, start + stroke, start - stroke);
    }

    public void StopTutorials()
    {
        // With no hint running, neither the time scale nor IsTutorialPassed is touched.
        if (_tweenSequence is null)
        {
            return;
        }

        if (ActiveTutorialType == GameManager.TutorialType.Swipe)
        {
            gameManager.IsTutorialPassed = true;
        }

        HideHints();
        _tweenSequence.Kill();
        _tweenSequence = null;
        Time.Scale = 1;
    }

    protected override void OnStart()
    {
        HideHints();
        gameManager.OnTutorialStarted += Instance_OnTutorialStarted;

        // After a sack the ball is never released, and the hand would go on over the screens that follow.
        gameManager.OnGameFailed += StopThrowHint;
    }

    protected override void Update()
    {
        if (_tweenSequence is not null && HintIsFollowed)
        {
            StopTutorials();
        }
    }

    /// <summary>
    /// A swipe hint ends on any press; a throw hint waits for a completed throw, and a null throw
    /// counts as not completed.
    /// </summary>
    private bool HintIsFollowed => ActiveTutorialType == GameManager.TutorialType.Swipe
        ? Input.AnyPressed
        : gameManager.ballTrajectoryThrow is { throwCompleted: true };

    private void StopThrowHint()
    {
        if (ActiveTutorialType == GameManager.TutorialType.ThrowBall)
        {
            StopTutorials();
        }
    }

    private void HideHints()
    {
        throwBallTutorialPanel.SetActive(false);
        swipeTutorialPanel.SetActive(false);
    }

    /// <summary>Moves a hand from its start to each end in turn, over and over.</summary>
    private void Demonstrate(Transform hand, Vector3 start, params Vector3[] ends)
    {
        hand.Position = start;
        // Unscaled keeps the hand moving while the swipe hint holds Time.Scale at 0.
        _tweenSequence = new Sequence(hand).LoopForever().Unscaled();
        foreach (var end in ends)
        {
            _tweenSequence
                .AppendPause(PauseSeconds)
                .Append(hand.TweenMove(end, StrokeSeconds))
                .AppendPause(PauseSeconds)
                .AppendAction(() => hand.Position = start);
        }
    }
}
