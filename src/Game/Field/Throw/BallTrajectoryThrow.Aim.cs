namespace Korvane.Game;

public sealed partial class BallTrajectoryThrow
{
    private const int Start = 0;
    private const int Apex = 1;
    private const int Landing = 2;

    /// <summary>Drags count for less on a screen coarser than 96 dpi, and never for more.</summary>
    private static readonly float Density = MathF.Min(Screen.Dpi / 96, 1);

    private static readonly AppLocal<float> SnapThreshold = new(() => 25);

    /// <summary>Pixels of the longest drag that counts.</summary>
    public required float touchMaxRadius;

    /// <summary>World units thrown for each pixel dragged.</summary>
    public float touchSensitivity = 0.1f;

    /// <summary>Height of the apex for each world unit thrown.</summary>
    public float splineHeightFactor = 0.2f;

    private Vector2 _touchStartPos;
    private bool _isTouchDown;

    /// <summary>The drag has passed the threshold at least once.</summary>
    private bool _canDrag;

    /// <summary>The ball has been snapped.</summary>
    private bool _gameStateChanged;

    /// <summary>Pixels that a drag must pass to snap the ball.</summary>
    public static float DragThreshold
    {
        get => SnapThreshold.Value;
        set => SnapThreshold.Value = value;
    }

    protected override void Update()
    {
        if (!IsActive || throwCompleted || !GameManager.instance.IsAttemptOpen)
        {
            return;
        }

        if (Input.PointerPressed && PointerRouter.TargetAt(Input.PointerPosition) is null)
        {
            Press();
        }

        if (Input.PointerReleased && onThrowPhase)
        {
            Release();
        }

        if (_isTouchDown)
        {
            Drag(_touchStartPos - Input.PointerPosition);
        }
    }

    private void Press()
    {
        onThrowPhase = true;
        _touchStartPos = Input.PointerPosition;
        _isTouchDown = true;
        StartRoutine(BlinkCurve());
        GameManager.instance.stopWatchController.StartWatch();
    }

    private void Release()
    {
        _isTouchDown = false;
        if (_canDrag)
        {
            Throw();
        }
    }

    private void Drag(Vector2 pull)
    {
        _canDrag |= pull.Length() > Density * DragThreshold;
        if (_canDrag && !_gameStateChanged)
        {
            Snap();
        }

        if (_canDrag && pull != Vector2.Zero)
        {
            Aim(pull.Normalized(), MathF.Min(pull.Length(), Density * touchMaxRadius) * touchSensitivity);
        }
    }

    private void Aim(Vector2 direction, float length)
    {
        var start = throwPathVisualSpline.GetWorldPoint(Start);
        var landing = start + new Vector3(direction.X, 0, direction.Y) * length;
        throwPathVisualSpline.SetWorldPoint(Landing, landing);
        throwPathVisualSpline.SetWorldPoint(Apex, ((start + landing) / 2) with { Y = length * splineHeightFactor });
        splineObject.SetActive(true);
    }
}
