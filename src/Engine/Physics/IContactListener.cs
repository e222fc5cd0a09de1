namespace Korvane.Engine;

/// <summary>A component that hears what the colliders on its own object touch.</summary>
public interface IContactListener
{
    /// <summary>A contact began in which at least one side is a trigger.</summary>
    void OnTriggerEnter(Collider other) { }

    /// <summary>Called in every physics step of such a contact, the first included.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>A contact began between two solid colliders.</summary>
    void OnCollisionEnter(Collision collision) { }
}

/// <summary>Where two solids met. The normal points away from the other one.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal);

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
