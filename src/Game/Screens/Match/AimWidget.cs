namespace Korvane.Game;

/// <summary>The kick's second tap: a needle that swings across an arc until the player stops it.</summary>
public sealed class AimWidget : Component
{
    /// <summary>Degrees from the middle of the arc to either end.</summary>
    public required float maxDegree;

    /// <summary>Degrees a second where the curve is 1.</summary>
    public required float maxSpeed;

    /// <summary>The angles, both included, between which the aim is true.</summary>
    public required float aimMinValue, aimMaxValue;

    /// <summary>The speed factor by the needle's position, from -1 to 1.</summary>
    public required Curve curve;

    public required Transform bar;

    private bool _isStarted;
    private int _direction = 1;
    private float _storedAimSpeed;

    /// <summary>Degrees left of the middle. It is kept apart from the rotation, whose rounding would misjudge the ends.</summary>
    public float Angle
    {
        get;
        set
        {
            field = Maths.SignedAngle(value);
            bar.LocalRotation = Rotations.Euler(0, 0, field);
        }
    }

    public void StartBar()
    {
        _isStarted = true;
        maxSpeed = FirebaseController.KickAimArcSpeed * _storedAimSpeed;
    }

    public void Stop() => _isStarted = false;

    public void ResetBar()
    {
        Stop();
        (Angle, _direction) = (0, 1);
    }

    public float GetValue() => Angle / maxDegree;

    public float GetAbsValue() => MathF.Abs(GetValue());

    /// <summary>Whether the angle, counted from 0 to 360, lies strictly within the band.</summary>
    public bool GetBoolValue()
    {
        float raw = Angle < 0 ? Angle + 360 : Angle;
        return aimMinValue < raw && raw < aimMaxValue;
    }

    protected override void OnStart() => _storedAimSpeed = maxSpeed;

    protected override void Update()
    {
        if (!_isStarted)
        {
            return;
        }

        float seen = Angle;
        Swing();
        if (Input.PointerPressed)
        {
            Stop();
            GameManager.instance.kickGameplayManager.SetAimResult(ResultAt(seen));
        }
    }

    private void Swing()
    {
        if (MathF.Abs(Angle) > maxDegree)
        {
            Angle = maxDegree * _direction;
            _direction = -_direction;
        }
        else
        {
            Angle += Time.Delta * curve.Evaluate(GetValue()) * maxSpeed * _direction;
        }
    }

    private AimResult ResultAt(float angle) =>
        angle < aimMinValue ? AimResult.Right : angle > aimMaxValue ? AimResult.Left : AimResult.Best;
}
