namespace Korvane.Game;

/// <summary>Introduces a match: the teams fly in over a picture of the bracket, count up their powers and fly out.</summary>
public sealed class VSPanel : UIPanel
{
    /// <summary>Seconds by which the opponent's box follows the player's.</summary>
    private const float SecondBoxDelay = 0.2f;

    private const float PowerPerSecond = 50;
    private const float SlideOutSeconds = 0.3f;

    public required VersusSide player;
    public required VersusSide opponent;
    public required RawImage backgroundImage;
    public required Image splashBackdrop;
    public required List<RectTransform> splashes;
    public required RectTransform vsImage;
    public required RectTransform ballTransform;
    public required RectTransform ballStartPosition;
    public required RectTransform ballFinishPosition;

    /// <summary>The halves meet at its second key.</summary>
    public required Curve bgAnimCurve;

    public required Curve powerBoxAnimCurve;
    public required Curve increaseValueAnimCurve;
    public required Curve ballAnimCurve;

    // In seconds.
    public required float bgAnimTime;
    public required float powerBoxAnimTime;
    public required float ballAnimTime;

    public event Action? OnVSPanelAnimationsEnded;

    public void SetBgSs(Texture2D texture) => backgroundImage.Texture = texture;

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        ReadContent();
        InitializeOpeningPositionsAndScales();
        StartRoutine(ShowPanelAnimationsInSequence());
    }

    /// <summary>Reports the seconds gone by in every frame, and last of all the whole time.</summary>
    private static IEnumerable<Wait> During(float seconds, Action<float> show)
    {
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            show(time);
            yield return Wait.NextFrame;
        }

        show(seconds);
    }

    private void ReadContent()
    {
        int power = gameManager.aiController.teamPlayersController.TotalTeamPower;
        int opponentPower = gameManager.multiplayerMatch
            ? gameManager.multiplayerGameData!.opponentData.TeamData!.TeamPower
            : power + Rng.Range(-FirebaseController.OpponentPowerDifferenceDown, FirebaseController.OpponentPowerDifferenceUp);
        var team = gameManager.currentOpponent.team;
        player.Prepare(GameManager.PlayerName, gameManager.PlayerLogo, power);
        opponent.Prepare(team.teamName, team.teamLogo, Math.Max(0, opponentPower));
    }

    private void InitializeOpeningPositionsAndScales()
    {
        StopAllRoutines();
        foreach (var popUp in splashes.Append(vsImage))
        {
            popUp.KillTweens();
            popUp.SetScale(0);
        }

        splashBackdrop.Alpha = 0;
        ballTransform.AnchoredPosition = ballStartPosition.AnchoredPosition;
        backgroundImage.SetActive(true);
    }

    private IEnumerable<Wait> ShowPanelAnimationsInSequence()
    {
        StartRoutine(BringBgImages());
        yield return Wait.Seconds(bgAnimCurve.Keys[1].Time * bgAnimTime);
        StartRoutine(BringSplashes());
        yield return Wait.Seconds(0.2f);

        splashBackdrop.Alpha = 1;
        StartRoutine(BringPowerBoxes());
        vsImage.TweenScale(1, 0.5f).SetEase(Ease.OutBack);
        var ball = StartRoutine(StartBallAnim());
        yield return Wait.Seconds(0.2f);
        yield return Wait.For(IncreasePowerTextValues());
        yield return Wait.Seconds(1);

        backgroundImage.SetActive(false);
        StartRoutine(HideBgAndPowerBoxes());
        StartRoutine(HideSplashes());
        ball.Stop();
        yield return Wait.Seconds(1.5f);
        OnVSPanelAnimationsEnded?.Invoke();
    }

    private IEnumerable<Wait> BringBgImages() => During(bgAnimTime, time =>
    {
        player.SlideBackdropIn(bgAnimCurve.Evaluate(time / bgAnimTime));
        opponent.SlideBackdropIn(bgAnimCurve.Evaluate(time / bgAnimTime));
    });

    private IEnumerable<Wait> BringSplashes()
    {
        for (int i = 0; i < splashes.Count; i++)
        {
            splashes[i].TweenScale(1, i * 0.15f).SetEase(Ease.OutBack);
            yield return Wait.Seconds(0.2f);
        }
    }

    private IEnumerable<Wait> BringPowerBoxes() => During(powerBoxAnimTime + SecondBoxDelay, time =>
    {
        player.SlideBoxIn(powerBoxAnimCurve.Evaluate(time / powerBoxAnimTime));
        opponent.SlideBoxIn(powerBoxAnimCurve.Evaluate((time - SecondBoxDelay) / powerBoxAnimTime));
    });

    private IEnumerable<Wait> StartBallAnim() => During(ballAnimTime, time => ballTransform.AnchoredPosition = Maths.Lerp(
        ballStartPosition.AnchoredPosition, ballFinishPosition.AnchoredPosition, ballAnimCurve.Evaluate(time / ballAnimTime)));

    private IEnumerable<Wait> IncreasePowerTextValues()
    {
        int highest = Math.Max(player.Power, opponent.Power);
        float duration = highest / PowerPerSecond;
        return During(duration, time =>
        {
            float count = time < duration ? increaseValueAnimCurve.Evaluate(time / duration) * highest : highest;
            player.ShowPower(count);
            opponent.ShowPower(count);
        });
    }

    private IEnumerable<Wait> HideBgAndPowerBoxes() => During(SlideOutSeconds, time =>
    {
        player.SlideOut(Rect.Size.Y * time / SlideOutSeconds);
        opponent.SlideOut(Rect.Size.Y * time / SlideOutSeconds);
    });

    private IEnumerable<Wait> HideSplashes()
    {
        splashBackdrop.Alpha = 0;
        vsImage.TweenScale(0, 0.15f).SetEase(Ease.InBack);
        foreach (var splash in splashes)
        {
            splash.TweenScale(0, 0.1f).SetEase(Ease.Linear);
            yield return Wait.Seconds(0.05f);
        }
    }
}
