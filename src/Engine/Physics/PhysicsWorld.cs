namespace Korvane.Engine;

/// <summary>One app's physics step: moves the free bodies, then finds the contacts and tells both sides of each.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Collider> _colliders = [];
    private HashSet<(int, int)> _touching = [];
    private HashSet<(int, int)> _touchedBefore = [];
    private int _lastId;

    public Dynamics Dynamics { get; } = new();

    /// <summary>A collider gets a new id whenever it comes on, so its old contacts count as new ones.</summary>
    public int NextId() => ++_lastId;

    public void Step(Scene scene)
    {
        (_touchedBefore, _touching) = (_touching, _touchedBefore);
        _touching.Clear();

        // Listeners switch colliders on and off, so the step works on a copy of the list.
        var live = scene.Live<Collider>();
        _colliders.Clear();
        for (int i = 0; i < live.Count; i++)
        {
            _colliders.Add(live[i]);
        }

        Dynamics.Step(_colliders);
        _colliders.ForEach(static collider => collider.Place());
        foreach (var collider in _colliders)
        {
            if (collider.IsSwept)
            {
                Sweep(collider);
            }
        }

        foreach (var (collider, impact) in Dynamics.Impacts)
        {
            if (Begins(collider, impact.Other) == true)
            {
                Collide(collider, impact);
            }
        }

        foreach (var collider in _colliders)
        {
            if (collider.IsHeard)
            {
                TestAgainstAll(collider);
            }
        }
    }

    /// <summary>A rigid body's contacts with other solids come from the simulation, and a kinematic one has none.</summary>
    private static bool CanOverlap(Collider a, Collider b) => a.IsTrigger || b.IsTrigger || !(a.HasBody || b.HasBody);

    private static void Collide(Collider collider, Collision collision)
    {
        Tell(collider, collision, static (listener, seen) => listener.OnCollisionEnter(seen));
        Tell(collision.Other, new Collision(collider, collision.Point, -collision.Normal),
            static (listener, seen) => listener.OnCollisionEnter(seen));
    }

    private static void Tell<T>(Collider collider, T news, Action<IContactListener, T> tell)
    {
        var components = collider.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            try
            {
                if (components[i] is IContactListener listener)
                {
                    tell(listener, news);
                }
            }
            catch (Exception exception)
            {
                App.Current.ReportFault(exception);
            }
        }
    }

    /// <summary>Walks a collider from where it stood to where it stands, so that it meets things in the right order.</summary>
    private void Sweep(Collider collider)
    {
        var end = collider.Solid;
        var start = collider.LastPosition ?? end.Position;
        int strides = 1 + (int)(Vector3.Distance(start, end.Position) / end.Shape.Thickness);
        for (int stride = 1; stride <= strides; stride++)
        {
            collider.Solid = end with { Position = Vector3.Lerp(start, end.Position, (float)stride / strides) };
            TestAgainstAll(collider);
        }

        collider.LastPosition = end.Position;
    }

    private void TestAgainstAll(Collider collider)
    {
        var solid = collider.Solid;
        foreach (var other in _colliders)
        {
            if (other.SceneObject != collider.SceneObject && CanOverlap(collider, other) && solid.Overlaps(other.Solid))
            {
                Touch(collider, other);
            }
        }
    }

    /// <summary>Both sides hear of a contact, even if the first to hear it switches a collider off.</summary>
    private void Touch(Collider a, Collider b)
    {
        if (Begins(a, b) is not { } isNew)
        {
            return;
        }

        if (a.IsTrigger || b.IsTrigger)
        {
            if (isNew)
            {
                Tell(a, b, static (listener, other) => listener.OnTriggerEnter(other));
                Tell(b, a, static (listener, other) => listener.OnTriggerEnter(other));
            }

            Tell(a, b, static (listener, other) => listener.OnTriggerStay(other));
            Tell(b, a, static (listener, other) => listener.OnTriggerStay(other));
        }
        else if (isNew)
        {
            var (point, normal) = a.Solid.ContactWith(b.Solid);
            Collide(a, new Collision(b, point, normal));
        }
    }

    /// <summary>Notes a contact and says whether it is new; null if it no longer counts or was noted in this step.</summary>
    private bool? Begins(Collider a, Collider b)
    {
        var pair = (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));
        return a.IsLive && b.IsLive && _touching.Add(pair) ? !_touchedBefore.Contains(pair) : null;
    }
}
