using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Body = Jitter2.Dynamics.RigidBody;

namespace Korvane.Engine;

/// <summary>One falling figure and the ground, in a physics world of their own.</summary>
internal sealed class RagdollWorld : IBroadPhaseFilter, IDisposable
{
    /// <summary>Seconds; short enough that frames need no interpolation.</summary>
    private const float StepTime = 1 / 120f;

    /// <summary>Units a second squared; well above the real thing, or a big figure seems to float.</summary>
    private const float Gravity = 20;

    /// <summary>Radians a second of tumble for each unit a second of a level blow.</summary>
    private const float Tumble = 2.2f;

    /// <summary>The torque, for each unit of a limb's mass, with which its joint resists turning.</summary>
    private const float Stiffness = 0.8f;

    /// <summary>Seconds into the fall from which the limbs are slowed, so that none goes on rocking.</summary>
    private const float CalmsFrom = 1.3f;

    private const float GroundSize = 60;

    private readonly World _world = new() { SolveMode = SolveMode.Deterministic, SolverIterations = (12, 4) };
    private readonly Skeleton _skeleton;
    private readonly IReadOnlyList<RagdollLimb> _limbs;
    private readonly Body _ground;
    private readonly Part?[] _parts;
    private readonly Pose _pose;

    public RagdollWorld(Skeleton skeleton, IReadOnlyList<RagdollLimb> limbs)
    {
        (_skeleton, _limbs) = (skeleton, limbs);
        _parts = new Part?[skeleton.Count];
        _pose = new Pose(skeleton.Count);
        _world.Gravity = -Vector3.UnitY * Gravity;
        _world.BroadPhaseFilter = this;
        _ground = _world.CreateRigidBody();
        _ground.AddShape(new BoxShape(GroundSize, 2, GroundSize));
        _ground.MotionType = MotionType.Static;

        // Joints take their zero from the bind pose, so the limbs are made there and moved afterwards.
        foreach (var limb in limbs)
        {
            _parts[limb.Bone] = MakePart(limb);
            Join(limb);
        }
    }

    /// <summary>Seconds simulated so far.</summary>
    public float Age { get; private set; }

    public bool IsAsleep => !Root.Body.IsActive;

    private Part Root => _parts[0]!;

    public void Place(ReadOnlySpan<Matrix4x4> bones, Matrix4x4 modelToWorld)
    {
        _ground.Position = modelToWorld.Translation with { Y = -1 };
        foreach (var limb in _limbs)
        {
            var part = _parts[limb.Bone]!;
            var toWorld = bones[limb.Bone] * modelToWorld;
            part.Body.Position = Vector3.Transform(part.Centre, toWorld);
            part.Body.Orientation = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(toWorld) * part.Tilt);
        }
    }

    /// <summary>The blow lands above the hips and a little to one side, so the figure topples and rolls.</summary>
    public void Launch(Vector3 velocity)
    {
        var level = velocity with { Y = 0 };
        var spin = (Vector3.Cross(Vector3.UnitY, level) + level * Rng.Range(-0.3f, 0.3f)) * Tumble;
        var middle = (Vector3)Root.Body.Position + Vector3.UnitY * 0.3f;
        foreach (var limb in _limbs)
        {
            var body = _parts[limb.Bone]!.Body;
            body.Velocity = velocity + Vector3.Cross(spin, (Vector3)body.Position - middle);
            body.AngularVelocity = spin;
        }
    }

    public void Step()
    {
        Age += StepTime;
        float drag = Maths.InverseLerp(CalmsFrom, CalmsFrom + 1, Age);
        foreach (var part in _parts)
        {
            part?.Body.Damping = (0.002f + 0.06f * drag, 0.012f + 0.15f * drag);
        }

        _world.Step(StepTime, multiThread: false);
    }

    public Pose ReadPose(Transform model)
    {
        var hips = (Vector3)Root.Body.Position + Root.Rotation.Rotate(_skeleton[0].Position - Root.Centre);
        _pose.RootOffset = model.ToLocal(hips) - _skeleton[0].Position;
        for (int bone = 0; bone < _parts.Length; bone++)
        {
            if (_parts[bone] is { } part)
            {
                var parent = bone == 0 ? model.Rotation : PartAbove(bone).Rotation;
                _pose.Rotations[bone] = Quaternion.Inverse(parent) * part.Rotation;
            }
        }

        return _pose;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        LimbOf(proxyA) is not { } a || LimbOf(proxyB) is not { } b
        || a.StoppedBy.Contains(b.Bone) || b.StoppedBy.Contains(a.Bone);

    public void Dispose() => _world.Dispose();

    private static RagdollLimb? LimbOf(IDynamicTreeProxy shape) => ((RigidBodyShape)shape).RigidBody?.Tag as RagdollLimb;

    private Part PartAbove(int bone) => _parts[_skeleton[bone].Parent] ?? PartAbove(_skeleton[bone].Parent);

    private Part MakePart(RagdollLimb limb)
    {
        var along = limb.To - limb.From;
        var part = new Part(_world.CreateRigidBody(), limb.From + along / 2, Rotations.Look(along) * Rotations.Euler(90, 0, 0));
        part.Body.AddShape(new CapsuleShape(limb.Radius, along.Length()));
        part.Body.SetMassInertia(limb.Mass);
        part.Body.Tag = limb;
        part.Body.Position = part.Centre;
        part.Body.Orientation = part.Tilt;
        part.Body.Friction = 0.7f;
        part.Body.Restitution = 0.2f;
        part.Body.DeactivationThreshold = (0.4f, 0.15f);
        part.Body.DeactivationTime = TimeSpan.FromSeconds(0.3);
        return part;
    }

    private void Join(RagdollLimb limb)
    {
        if (limb.Joint is null)
        {
            return;
        }

        var (parent, child) = (PartAbove(limb.Bone).Body, _parts[limb.Bone]!.Body);
        _world.CreateConstraint<BallSocket>(parent, child).Initialize(_skeleton[limb.Bone].Position);
        var friction = _world.CreateConstraint<AngularMotor>(parent, child);
        friction.Initialize(Vector3.UnitX);
        friction.MaximumTorque = Stiffness * limb.Mass;
        switch (limb.Joint)
        {
            case RagdollJoint.Hinge hinge:
                _world.CreateConstraint<HingeAngle>(parent, child)
                    .Initialize(hinge.Axis, AngularLimit.FromDegree(hinge.Min, hinge.Max));
                break;
            case RagdollJoint.Socket socket:
                _world.CreateConstraint<ConeLimit>(parent, child)
                    .Initialize(socket.ConeAxis, socket.Direction, AngularLimit.FromDegree(0, socket.Swing));
                _world.CreateConstraint<TwistAngle>(parent, child)
                    .Initialize(socket.Direction, socket.Direction, AngularLimit.FromDegree(-socket.Twist, socket.Twist));
                break;
        }
    }

    /// <summary>The body that stands for one limb, and how it sits on its bone.</summary>
    /// <param name="Centre">In the bind pose.</param>
    /// <param name="Tilt">Turns an upright capsule into its place in the bind pose.</param>
    private sealed record Part(Body Body, Vector3 Centre, Quaternion Tilt)
    {
        public Quaternion Rotation => (Quaternion)Body.Orientation * Quaternion.Inverse(Tilt);
    }
}
