namespace Korvane.Game;

// What happens within an attempt: the snap, the throw, and its one outcome.
public sealed partial class GameManager
{
    /// <summary>World units; nobody further from the landing point than this is sent to it.</summary>
    private const float FurthestChaser = 10000;

    private bool _gameFinished;

    public event Action? OnGameFailed;

    /// <summary>A touchdown has been scored.</summary>
    public event Action? OnGameSucceded;

    /// <summary>An attempt has been set up and has no outcome yet. Whatever is reported outside that time is ignored.</summary>
    public bool IsAttemptOpen { get; private set; }

    public void CatchFailed(FailReason reason)
    {
        if (!CloseAttempt(reason == FailReason.Missed ? AttemptStatus.MissedCatch : AttemptStatus.PlayerCaught))
        {
            return;
        }

        OnGameFailed?.Invoke();
        if (AttemptCount == MaxAttemptCount)
        {
            EndTurn(scored: false);
        }

        runners.ForEach(receiver => receiver.FailCondition());
        enemies.ForEach(defender => defender.EnemyWon());
        ballTrajectoryThrow.DisableTrajectory();
        startingPlayerList.ForEach(lineman => lineman.StopStartingPlayers());
    }

    public void OnTouchdown()
    {
        if (!CloseAttempt(AttemptStatus.Touchdown))
        {
            return;
        }

        gameCameraController.SetWinCamera();
        scoreHolder.AddPlayerPoints(ScoreHolder.TouchdownPoints);
        EndTurn(scored: true);
        enemyList.ForEach(defender => defender.Stop());
    }

    /// <summary>The end zone calls this once everybody has heard of the touchdown.</summary>
    public void GameFinished()
    {
        if (!_gameFinished)
        {
            _touchDownBeforeKick = true;
            _gameFinished = true;
            OnGameSucceded?.Invoke();
        }
    }

    private static T? NearestTo<T>(Vector3 point, List<T> actors)
        where T : Component
    {
        float Distance(T actor) => Vector3.Distance(actor.Transform.Position, point);
        return actors.Where(actor => Distance(actor) < FurthestChaser).MinBy(Distance);
    }

    private void ThrowPhaseStarted() => startingPlayerList.ForEach(lineman => lineman.StartRun());

    private void BallThrown(Vector3 landingPoint)
    {
        NearestTo(landingPoint, enemies)?.state = EnemyStates.RunningToBall;
        NearestTo(landingPoint, runners)?.state = RunnerState.RunningToBall;
        gameCameraController.StartFollowBall(ballTrajectoryThrow.ballObject.Transform);
    }

    /// <summary>Gives the attempt its outcome, unless it has one.</summary>
    private bool CloseAttempt(AttemptStatus outcome)
    {
        if (!IsAttemptOpen)
        {
            return false;
        }

        IsAttemptOpen = false;
        float duration = stopWatchController.StopWatch();
        _turnDuration += duration;
        ReportAttempt(outcome, duration);
        return true;
    }
}
