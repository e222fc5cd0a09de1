namespace Korvane.Engine;

/// <summary>A shape that follows its transform (but not its scale) and tells its object's listeners what it touches.</summary>
public abstract class Collider : Component
{
    /// <summary>Others pass through it, and both sides hear of it as a trigger contact.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Tested all along its way from one physics step to the next, so that no speed takes it through anything.</summary>
    public bool IsSwept { get; init; }

    /// <summary>From the object's origin to the middle of the shape.</summary>
    public Vector3 Center { get; init; }

    public string Tag => SceneObject.Tag;

    internal abstract RoundedBox Shape { get; }

    /// <summary>The shape as it stood when last placed.</summary>
    internal Solid Solid { get; set; }

    /// <summary>Where the middle stood at the last physics step, if the collider was live then.</summary>
    internal Vector3? LastPosition { get; set; }

    /// <summary>Its object listens for contacts; two colliders that nobody listens to are never tested.</summary>
    internal bool IsHeard { get; private set; }

    internal bool HasBody { get; private set; }

    internal int Id { get; private set; }

    internal void Place()
    {
        var toWorld = Transform.LocalToWorld;
        var rotation = Transform.Rotation;
        Solid = new Solid(Shape, toWorld.Translation + rotation.Rotate(Center), rotation);
    }

    protected override void OnEnable()
    {
        LastPosition = null;
        Id = App.Current.Physics.NextId();
    }

    protected override void OnStart() => (IsHeard, HasBody) = (Get<IContactListener>() is not null, Get<RigidBody>() is not null);
}

/// <summary>A ball about the collider's centre.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>A change counts at once, also for what is left of a physics step.</summary>
    public required float Radius
    {
        get;
        set
        {
            field = value;
            Solid = new Solid(Shape, Solid.Position, Solid.Rotation);
        }
    }

    internal override RoundedBox Shape => new(Vector3.Zero, Radius);
}

/// <summary>A box about the collider's centre, turned with its object.</summary>
public sealed class BoxCollider : Collider
{
    public required Vector3 Size { get; init; }

    internal override RoundedBox Shape => new(Size / 2, 0);
}

/// <summary>An upright capsule; its height includes both round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public required float Radius { get; init; }

    public required float Height { get; init; }

    internal override RoundedBox Shape => new(Vector3.UnitY * MathF.Max(Height / 2 - Radius, 0), Radius);
}
