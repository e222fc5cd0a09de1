namespace Korvane.Game;

/// <summary>The slingshot: a drag snaps the ball and aims its curve, and the release throws it.</summary>
public sealed partial class BallTrajectoryThrow : Component
{
    private const string RouteAlpha = "_Alpha";

    /// <summary>Seconds that the snapped ball takes to reach the thrower.</summary>
    public const float SnapTime = 0.5f;

    /// <summary>World units a second along the curve.</summary>
    public required float ballSpeed;

    public required ThrowerController throwerController;

    /// <summary>Three points: the thrower, the apex and the landing point.</summary>
    public required Spline throwPathVisualSpline;

    public required SplineRenderer pathGenerator;
    public required Renderer pathRenderer;
    public required Material dashMaterial;
    public required Material lineMaterial;
    public required Material runnerLineMaterial;
    public required SceneObject splineEndIndicator;
    public required Template ballPrefab;
    public required SceneObject firstBall;

    /// <summary>The flying ball of this attempt.</summary>
    public SceneObject ballObject = null!;

    public bool throwCompleted;

    /// <summary>A press has begun the throw, and the attempt has not failed since.</summary>
    public bool onThrowPhase;

    private List<Renderer> _trajectoryRenderers = [];
    private Material? _selectedMaterial;

    /// <summary>The snap.</summary>
    public event Action? OnThrowingStarted;

    /// <summary>The release, with the landing point.</summary>
    public event Action<Vector3>? OnBallThrown;

    /// <summary>The pointer is listened to.</summary>
    public bool IsActive { get; private set; }

    private SceneObject splineObject => throwPathVisualSpline.SceneObject;

    public void Initialize()
    {
        (pathGenerator.Uv, _selectedMaterial) = FirebaseController.LineDrawOption switch
        {
            0 => (RibbonUv.Stretch, lineMaterial),
            1 => (RibbonUv.Repeat, dashMaterial),
            _ => (pathGenerator.Uv, _selectedMaterial),
        };
        pathRenderer.Material = _selectedMaterial;
        splineEndIndicator.SetActive(FirebaseController.LineEndingOption != 0);

        // Under the level, a ball that ends up hidden goes with it.
        ballObject = ballPrefab.Instantiate(splineObject.Transform.Parent, Transform.Position);
        ballObject.Get<Collider>()!.Enabled = false;
        var follower = ballObject.Get<SplineFollower>()!;
        (follower.Speed, follower.Spline, follower.IsFollowing) = (ballSpeed, throwPathVisualSpline, false);
        ballObject.SetActive(false);
        runnerLineMaterial.SetFloat(RouteAlpha, 1);
    }

    /// <summary>The attempt has failed: nothing more is aimed or thrown.</summary>
    public void DisableTrajectory()
    {
        onThrowPhase = false;
        IsActive = false;
        ShowCurveRenderers(false);
    }

    public new void SetActive(bool isActive)
    {
        IsActive = isActive;
        splineObject.SetActive(isActive);
    }

    protected override void OnStart()
    {
        _trajectoryRenderers = splineObject.GetAllInChildren<Renderer>();
        splineObject.SetActive(false);
        IsActive = true;
    }

    private void Snap()
    {
        OnThrowingStarted?.Invoke();
        StartRoutine(FadeRoutes());
        firstBall.Transform.TweenMove(Transform.Position, SnapTime).OnComplete(() => firstBall.SetActive(false));
        _gameStateChanged = true;
    }

    private void Throw()
    {
        // The thrower may still be backing off with the curve; the ball must land where the arc showed.
        throwPathVisualSpline.MoveIntoWorld();
        ballObject.Transform.Position = throwPathVisualSpline.GetWorldPoint(Start);
        OnBallThrown?.Invoke(throwPathVisualSpline.GetWorldPoint(Landing));
        splineObject.SetActive(false);
        ballObject.SetActive(true);
        ballObject.Get<SplineFollower>()!.IsFollowing = true;
        ballObject.GetInChildren<TrailRenderer>()!.Enabled = true;
        throwCompleted = true;
        throwerController.Get<Collider>()!.Enabled = false;
    }

    private IEnumerable<Wait> FadeRoutes()
    {
        for (float alpha = runnerLineMaterial.GetFloat(RouteAlpha); alpha > 0;)
        {
            alpha -= Time.Delta;
            runnerLineMaterial.SetFloat(RouteAlpha, MathF.Max(alpha, 0));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> BlinkCurve()
    {
        ShowCurveRenderers(false);
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        ShowCurveRenderers(onThrowPhase);
    }

    private void ShowCurveRenderers(bool shown)
    {
        foreach (var renderer in _trajectoryRenderers)
        {
            renderer.Enabled = shown;
        }
    }
}
