namespace Korvane.Engine;

/// <summary>Lets its object fly, fall and bounce off solid colliders, as a body of mass 1 shaped like its own collider.</summary>
public sealed class RigidBody : Component
{
    private (Vector3 Position, Quaternion Rotation) _before;
    private (Vector3 Position, Quaternion Rotation) _after;

    /// <summary>While set, the body is at rest and only its transform moves it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            FollowSwitches();
        }
    }

    public bool UsesGravity { get; set; }

    /// <summary>Shows the body between its last two physics steps, so that it moves smoothly at any frame rate.</summary>
    public bool Interpolates { get; set; }

    /// <summary>The share of its speed that survives a bounce.</summary>
    public float Bounciness { get; init; }

    public Vector3 Velocity { get; set; }

    private bool IsFree { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse;

    internal void MoveTo(Vector3 position, Quaternion rotation)
    {
        (_before, _after) = (_after, (position, rotation));
        (Transform.Position, Transform.Rotation) = _after;
    }

    protected override void OnEnable() => FollowSwitches();

    protected override void OnDisable() => FollowSwitches();

    protected override void Update()
    {
        if (IsFree && Interpolates)
        {
            float fraction = App.Current.Clock.PhysicsFraction;
            Transform.Position = Maths.Lerp(_before.Position, _after.Position, fraction);
            Transform.Rotation = Maths.Lerp(_before.Rotation, _after.Rotation, fraction);
        }
    }

    private void FollowSwitches()
    {
        if (IsFree == (IsLive && !IsKinematic))
        {
            return;
        }

        IsFree = !IsFree;
        if (IsFree)
        {
            _before = _after = (Transform.Position, Transform.Rotation);
            App.Current.Physics.Dynamics.Add(this);
        }
        else
        {
            Velocity = Vector3.Zero;
            App.Current.Physics.Dynamics.Remove(this);
        }
    }
}
