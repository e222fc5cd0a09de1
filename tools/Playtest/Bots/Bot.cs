namespace Korvane.Playtest;

/// <summary>Plays the field part of a match through the pointer: throws, runs, kicks and the buttons between them.</summary>
public sealed partial class Bot(GameDriver game, BotStyle style, int seed = 1)
{
    /// <summary>Seconds of play after which an attempt, a kick or a wait between them counts as stuck.</summary>
    private const float Patience = 40;

    /// <summary>Where on the screen a gesture starts: on the field, clear of every widget.</summary>
    private static readonly Vector2 Thumb = new(Screen.Width / 2, 1000);

    private readonly Random _dice = new(seed);
    private readonly Eyes _eyes = new(style.Reaction, game.Setup.FrameRate);

    /// <summary>Called after each frame that the bot plays.</summary>
    public Action? AfterFrame { get; set; }

    public int Attempts { get; private set; }

    public int Touchdowns { get; private set; }

    public int Turns { get; private set; }

    private GameManager Match => game.Manager;

    private Button NotNowButton => game.Ui.rateAppPanel.SceneObject.GetAllInChildren<Button>()[^1];

    private float FrameTime => 1f / game.Setup.FrameRate;

    public bool CanThrow => Match is { IsAttemptOpen: true, ballTrajectoryThrow: { IsLive: true, IsActive: true } }
        && game.Ui.gamePlayPanel.IsShown && PointerRouter.TargetAt(Thumb) is null;

    /// <summary>Plays on from anywhere in a match, or a move against a friend, until its result is shown.</summary>
    /// <exception cref="TimeoutException">Something in the match did not end.</exception>
    public void PlayMatch()
    {
        var ui = game.Ui;
        PlayUntil(() => ui.victoryPanel.IsShown || ui.defeatPanel.IsShown || ui.multiplayerMatchEndPanel.IsShown);
    }

    /// <summary>Plays on until a condition holds between two attempts or kicks.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        game.App.MakeCurrent();
        for (float waited = 0; !isDone(); waited += FrameTime)
        {
            if (PlayWhatIsDue())
            {
                waited = 0;
            }
            else if (waited > Patience)
            {
                throw new TimeoutException("The match offers nothing to do, and does not end.");
            }

            Step();
        }
    }

    /// <summary>Plays the attempt that is set up to its outcome, and says whether that is a touchdown.</summary>
    public bool PlayAttempt()
    {
        int score = Match.scoreHolder.playerScore;
        if (!Match.ballTrajectoryThrow.throwCompleted)
        {
            Pass();
        }

        RunWithBall();
        bool scored = Match.scoreHolder.playerScore > score;
        Attempts++;
        Touchdowns += scored ? 1 : 0;
        Turns += scored || Match.AttemptCount == Match.MaxAttemptCount ? 1 : 0;
        return scored;
    }

    private bool PlayWhatIsDue()
    {
        if (CanThrow)
        {
            PlayAttempt();
            return true;
        }

        if (game.Ui.kickPanel.IsShown && Match.kickGameplayManager.powerWidget.sliderSequence is { IsActive: true })
        {
            PlayKick();
            return true;
        }

        return TapTheWayOn();
    }

    private bool TapTheWayOn()
    {
        var ui = game.Ui;
        return game.TryWatchAdvert()
            || TryTap(ui.gameoverPanel.nextStepButton)
            || (ui.rateAppPanel.canvasGroup.Alpha > 0 && TryTap(NotNowButton))
            || TryTap(ui.opponentSimulationPanel.yourTurnButton)
            || TryTap(ui.opponentSimulationPanel.endMatchButton);
    }

    private bool TryTap(Button button)
    {
        if (!button.IsLive || !game.CanTap(button))
        {
            return false;
        }

        Wait(style.Reaction);
        Tap(button.Rect.WorldCenter);
        return true;
    }

    private void Step()
    {
        game.Step();
        _eyes.Watch(Match.enemies, Match.ActiveRunner is not null);
        AfterFrame?.Invoke();
    }

    private void Wait(float seconds)
    {
        for (int frame = Maths.Round(seconds / FrameTime); frame > 0; frame--)
        {
            Step();
        }
    }

    private void WaitUntil(Func<bool> condition, string what)
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > Patience)
            {
                throw new TimeoutException($"{what} did not end.");
            }

            Step();
        }
    }

    private void Tap(Vector2 position)
    {
        game.Point(position, down: true);
        Step();
        game.Release();
        Step();
    }

    /// <summary>Moves the pointer, which is down, at a steady pace.</summary>
    private void Slide(Vector2 from, Vector2 to, float seconds)
    {
        for (float elapsed = FrameTime; elapsed < seconds + FrameTime / 2; elapsed += FrameTime)
        {
            game.Point(Maths.Lerp(from, to, elapsed / seconds), down: true);
            Step();
        }

        game.Point(to, down: true);
    }

    private float Between(float min, float max) => float.Lerp(min, max, _dice.NextSingle());

    /// <summary>Three dice make a bell with a standard deviation of 1.</summary>
    private float Error(float deviation) => (Between(-1, 1) + Between(-1, 1) + Between(-1, 1)) * deviation;
}
