namespace Korvane.Engine;

/// <summary>Asks the running app's colliders, as they stand now, what is where.</summary>
public static class Physics
{
    /// <summary>World units a second squared, downwards.</summary>
    public const float Gravity = 9.81f;

    /// <summary>The simulation's first step is its slowest by far; this takes it ahead of time, on any thread.</summary>
    public static void WarmUp() => Dynamics.WarmUp();

    /// <summary>Every collider on some layers that reaches into a sphere, oldest first.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, int layers = ~0)
    {
        var sphere = new Solid(new RoundedBox(Vector3.Zero, radius), center, Quaternion.Identity);
        return [.. On(layers).Where(collider => collider.Solid.Overlaps(sphere))];
    }

    /// <summary>The nearest collider on some layers that a ray runs into, triggers included.</summary>
    public static RayHit? Raycast(Ray ray, float length, int layers = ~0)
    {
        RayHit? nearest = null;
        foreach (var collider in On(layers))
        {
            // A ray that starts inside a collider reports no distance, and does not run into it.
            if (collider.Solid.IsHitBy(ray, out float distance) && distance > 0 && distance <= (nearest?.Distance ?? length))
            {
                nearest = new RayHit(collider, ray.Origin + ray.Direction * distance, distance);
            }
        }

        return nearest;
    }

    private static IEnumerable<Collider> On(int layers)
    {
        foreach (var collider in App.Current.Scene.Live<Collider>())
        {
            if ((collider.SceneObject.Layer & layers) != 0)
            {
                collider.Place();
                yield return collider;
            }
        }
    }
}
