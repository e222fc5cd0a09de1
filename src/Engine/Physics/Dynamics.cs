using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;

namespace Korvane.Engine;

/// <summary>Simulates the free rigid bodies among the solid colliders. Its world exists only while there is such a body.</summary>
internal sealed class Dynamics
{
    private readonly List<(RigidBody Owner, Body Body)> _free = [];
    private readonly List<(Collider Collider, Body Body)> _obstacles = [];
    private World? _world;

    /// <summary>What the free bodies pressed against in the last step.</summary>
    public List<(Collider Collider, Collision Impact)> Impacts { get; } = [];

    public void Add(RigidBody owner)
    {
        _world ??= new World { SolveMode = SolveMode.Deterministic, Gravity = new JVector(0, -Physics.Gravity, 0) };
        var collider = owner.Get<Collider>() ?? throw new InvalidOperationException($"{owner.SceneObject} has no collider.");
        var body = Create(collider);
        body.SetMassInertia(1);
        (body.EnableCcd, body.Restitution, body.Damping) = (true, owner.Bounciness, (0, 0.01f));
        _free.Add((owner, body));
    }

    public void Remove(RigidBody owner)
    {
        int index = _free.FindIndex(entry => entry.Owner == owner);
        _world!.Remove(_free[index].Body);
        _free.RemoveAt(index);
        if (_free.Count == 0)
        {
            _obstacles.Clear();
            _world.Dispose();
            _world = null;
        }
    }

    public void Step(List<Collider> colliders)
    {
        Impacts.Clear();
        if (_world is null)
        {
            return;
        }

        MirrorObstacles(_world, colliders);
        foreach (var (owner, body) in _free)
        {
            (body.Velocity, body.AngularVelocity, body.AffectedByGravity) = (owner.Velocity, owner.AngularVelocity, owner.UsesGravity);
        }

        _world.Step(Time.PhysicsDelta, multiThread: false);
        foreach (var (owner, body) in _free)
        {
            var collider = (Collider)body.Tag!;
            Quaternion rotation = body.Orientation;
            owner.MoveTo((Vector3)body.Position - rotation.Rotate(collider.Center), rotation);
            (owner.Velocity, owner.AngularVelocity) = (body.Velocity, body.AngularVelocity);
            foreach (var arbiter in body.Contacts)
            {
                NoteImpact(arbiter);
            }
        }
    }

    private static RigidBodyShape ShapeOf(RoundedBox shape) =>
        shape.Radius == 0 ? new BoxShape(shape.Extents * 2)
        : shape.Extents.Y == 0 ? new SphereShape(shape.Radius)
        : new CapsuleShape(shape.Radius, shape.Extents.Y * 2);

    private static void Pose(Body body, Collider collider)
    {
        collider.Place();
        (body.Position, body.Orientation) = (collider.Solid.Position, collider.Solid.Rotation);
    }

    private Body Create(Collider collider)
    {
        var body = _world!.CreateRigidBody();
        body.AddShape(ShapeOf(collider.Shape));
        body.Tag = collider;
        Pose(body, collider);
        return body;
    }

    private void MirrorObstacles(World world, List<Collider> colliders)
    {
        int mirrored = 0;
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger || collider.Get<RigidBody>() is { IsKinematic: false })
            {
                continue;
            }

            // Both lists keep the order in which colliders came on, so whatever lies between two matches has gone.
            while (mirrored < _obstacles.Count && _obstacles[mirrored].Collider != collider)
            {
                DropObstacle(world, mirrored);
            }

            if (mirrored == _obstacles.Count)
            {
                _obstacles.Add((collider, Create(collider)));
                _obstacles[mirrored].Body.MotionType = MotionType.Static;
            }

            Pose(_obstacles[mirrored++].Body, collider);
        }

        while (mirrored < _obstacles.Count)
        {
            DropObstacle(world, mirrored);
        }
    }

    private void DropObstacle(World world, int index)
    {
        world.Remove(_obstacles[index].Body);
        _obstacles.RemoveAt(index);
    }

    /// <summary>A fast body gets contacts with whatever it might reach; only those that pushed back were real.</summary>
    private void NoteImpact(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (int i = 0; i < contacts.Length; i++)
        {
            if ((data.UsageMask & 1 << i) != 0 && contacts[i].Impulse > 0)
            {
                var point = arbiter.Body2.Position + contacts[i].RelativePosition2;
                Impacts.Add(((Collider)arbiter.Body1.Tag!, new Collision((Collider)arbiter.Body2.Tag!, point, -contacts[i].Normal)));
                return;
            }
        }
    }
}
