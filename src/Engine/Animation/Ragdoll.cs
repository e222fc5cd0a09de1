namespace Korvane.Engine;

/// <summary>Hands the bones of an animator on the same object over to physics. Until then it costs nothing.</summary>
public sealed class Ragdoll : Component
{
    /// <summary>Seconds after which even a body that still twitches is left lying.</summary>
    private const float LongestFall = 4;

    private RagdollWorld? _world;
    private float _fallTime;

    public event Action? SwitchedOn;

    public required Animator Animator { get; init; }

    /// <summary>Parents first, starting with the root bone's. A bone without a limb follows its parent.</summary>
    public required IReadOnlyList<RagdollLimb> Limbs { get; init; }

    public bool IsOn { get; private set; }
    public bool IsAtRest => IsOn && _world is null;

    /// <summary>Lets the figure fall, from its present pose, onto the plane y = 0.</summary>
    /// <param name="launch">
    /// The blow, in units a second in the world. Without one a runner trips, and one who stands falls backwards.
    /// </param>
    public void SwitchOn(Vector3? launch = null)
    {
        if (IsOn)
        {
            return;
        }

        IsOn = true;
        _world = new RagdollWorld(Animator.Skeleton, Limbs);
        _world.Place(Animator.Bones, Transform.LocalToWorld);
        _world.Launch(launch ?? UsualBlow());
        Animator.Enabled = false;
        SwitchedOn?.Invoke();
    }

    /// <summary>Hands the bones back to the animator.</summary>
    public void SwitchOff()
    {
        EndFall();
        (IsOn, _fallTime) = (false, 0);
        Animator.Enabled = true;
    }

    protected override void Animate()
    {
        if (_world is null)
        {
            return;
        }

        _fallTime += Time.Delta;
        while (_world.Age < _fallTime)
        {
            _world.Step();
        }

        Animator.Hold(_world.ReadPose(Transform));
        if (_world.IsAsleep || _fallTime > LongestFall)
        {
            EndFall();
        }
    }

    protected override void OnDestroy() => EndFall();

    private Vector3 UsualBlow() =>
        (Animator.Velocity.Length() > 2 ? Animator.Velocity * 0.45f : Transform.Forward * -1.8f) + Vector3.UnitY * 5;

    private void EndFall()
    {
        _world?.Dispose();
        _world = null;
    }
}
