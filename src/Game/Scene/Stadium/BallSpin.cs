namespace Korvane.Game;

/// <summary>While a ball leaves its trail, points its model along the flight and spins it.</summary>
internal sealed class BallSpin : Component
{
    private Vector3 _lastPosition;
    private float _secondsFlown;

    public required TrailRenderer Trail { get; init; }

    /// <summary>The spin about the model's own axes.</summary>
    public required Vector3 DegreesPerSecond { get; init; }

    protected override void OnEnable() => _lastPosition = Transform.Position;

    protected override void LateUpdate()
    {
        var moved = Transform.Position - _lastPosition;
        _lastPosition = Transform.Position;
        if (Trail.Enabled && moved.LengthSquared() > 1e-6f)
        {
            _secondsFlown += Time.Delta;
            Transform.Rotation = Rotations.Look(moved) * Rotations.Euler(DegreesPerSecond * _secondsFlown);
        }
    }
}
