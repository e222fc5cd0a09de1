namespace Korvane.Engine;

/// <summary>Carries its object along a spline at a steady speed, facing the way it goes, and stays at the end.</summary>
public sealed class SplineFollower : Component
{
    private bool _hasSetOff;

    public Spline? Spline { get; set; }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; }

    public bool IsFollowing { get; set; }

    /// <summary>How far along the spline it has come.</summary>
    public float Distance { get; private set; }

    protected override void Update()
    {
        if (!IsFollowing || Spline is not { IsDestroyed: false } path)
        {
            return;
        }

        float from = _hasSetOff ? Distance : -1;
        _hasSetOff = true;
        Distance = MathF.Min(Distance + Speed * Time.Delta, path.Length);
        Transform.Position = path.PositionAt(Distance);
        Transform.Forward = path.DirectionAt(Distance);
        foreach (var (fraction, action) in path.Triggers)
        {
            if (from < fraction * path.Length && fraction * path.Length <= Distance)
            {
                action();
            }
        }
    }
}
