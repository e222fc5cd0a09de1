/*
 * Runs the physics library for free rigid bodies and hands the results back to their owners. The
 * world lives from the first Add to the last Remove. Step brings the static copies of the other
 * colliders up to date, takes velocities from the owners, advances the world, then writes poses
 * and velocities back. Contacts gather in Impacts until the next Step.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;

namespace Korvane.Engine;

/// <summary>Simulates the free rigid bodies among the solid colliders. Its world exists only while there is one.</summary>
internal sealed class Dynamics
{
    private readonly List<(RigidBody Owner, Body Body)> _free = [];
    private readonly List<(Collider Collider, Body Body)> _obstacles = [];
    private World? _world;

    /// <summary>What the free bodies touched in the last step.</summary>
    public List<(Collider Collider, Collision Impact)> Impacts { get; } = [];

    /// <summary>Lets a ball meet a box in a world of their own.</summary>
    public static void WarmUp()
    {
        using var world = NewWorld();
        world.NullBody.AddShape(new BoxShape(1));
        var ball = world.CreateRigidBody();
        ball.AddShape(new SphereShape(1));
        // The ball's lowest point, at 0, starts below the box's top, at 0.5, so the steps have a
        // contact to solve.
        ball.Position = JVector.UnitY;
        world.Step(Time.PhysicsDelta, multiThread: false);
        world.Step(Time.PhysicsDelta, multiThread: false);
    }

    public void Add(RigidBody owner)
    {
        _world ??= NewWorld();
        var collider = owner.Get<Collider>() ?? throw new InvalidOperationException($"{owner.SceneObject} has no collider.");
        var body = Create(collider);
        body.SetMassInertia(1);
        (body.Restitution, body.Damping) = (owner.Bounciness, (0, 0.01f));
        _free.Add((owner, body));
    }

    public void Remove(RigidBody owner)
    {
        int index = _free.FindIndex(entry => entry.Owner == owner);
        _world!.Remove(_free[index].Body);
        _free.RemoveAt(index);
        if (_free.Count == 0)
        {
            // These bodies belonged to the world that goes; a later Step makes new ones in the
            // next world.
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
        int strides = 1;
        foreach (var (owner, body) in _free)
        {
            (body.Velocity, body.AffectedByGravity) = (owner.Velocity, owner.UsesGravity);

            // Short strides keep a fast body from tunnelling; the library's own remedy would rob it of its bounce.
            float way = owner.Velocity.Length() * Time.PhysicsDelta;
            // The body that needs the most strides sets the number for all. Moving 0.5 in a step
            // at thickness 0.2 gives 1 + 2 = 3 strides of 0.17 each.
            strides = Math.Max(strides, 1 + (int)(way / ColliderOf(body).Shape.Thickness));
        }

        for (int stride = 0; stride < strides; stride++)
        {
            _world.Step(Time.PhysicsDelta / strides, multiThread: false);
            // Read after each stride, or a touch that ends before the last one would be missed; a
            // touch that lasts is listed again each time.
            NoteImpacts();
        }

        foreach (var (owner, body) in _free)
        {
            Quaternion rotation = body.Orientation;
            // A body sits at the collider's middle, so the turned offset comes off: with Center
            // (0, 1, 0), no turn and a body at height 3, the owner goes to 2.
            owner.MoveTo((Vector3)body.Position - rotation.Rotate(ColliderOf(body).Center), rotation);
            owner.Velocity = body.Velocity;
        }
    }

    private static World NewWorld() => new() { SolveMode = SolveMode.Deterministic, Gravity = new(0, -Physics.Gravity, 0) };

    private static Collider ColliderOf(Body body) => (Collider)body.Tag!;

    /// <summary>
    /// Extents are half sizes without the radius. A capsule 2 high with radius 0.5 has Extents.Y
    /// 0.5 and gets a straight part 1 long; one no higher than its two round ends becomes a ball.
    /// </summary>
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

    /// <summary>
    /// Walks both lists side by side, kinematic bodies included. With copies of A, B, C and
    /// colliders A, C, D, it keeps A, drops B, keeps C and adds D.
    /// </summary>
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

    private void NoteImpacts()
    {
        foreach (var (_, body) in _free)
        {
            foreach (var arbiter in body.Contacts)
            {
                var contact = arbiter.Handle.Data.Contact0;
                var point = arbiter.Body2.Position + contact.RelativePosition2;
                // The entry is told from Body1's side, whichever of the two is the free one.
                Impacts.Add((ColliderOf(arbiter.Body1), new Collision(ColliderOf(arbiter.Body2), point, -contact.Normal)));
            }
        }
    }
}
