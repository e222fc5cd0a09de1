/*
 * Keeps a node's local pose and a world matrix that is built only when read. A change of pose or
 * parent goes through MarkMoved, which makes the node and those below it stale; LocalToWorld then
 * rebuilds on the next read, bringing the parent up to date first. World setters convert to local
 * values before storing. Attach and Detach move a node between sibling lists, with the scene's
 * RootList serving nodes that have no parent.
 */
namespace Korvane.Engine;

/// <summary>Where a scene object stands, relative to its parent and in the world.</summary>
public class Transform : ISceneMember
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _moved = true;

    internal Transform()
    {
    }

    public SceneObject SceneObject { get; private set; } = null!;
    public bool IsDestroyed => SceneObject.IsDestroyed;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under an unrotated parent at (10, 0, 0) with scale 2, a world position of (14, 0, 0) is
        // stored as (2, 0, 0).
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        // Composed up through the parents on each read, not taken from the matrix, so scale does
        // not enter into it.
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }


    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_moved)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                // Reads the property, not the field, because a derived class may override the
                // position.
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _moved = false;
            }

            return _localToWorld;
        }
    }

    /// <summary>The place among the parent's children; on a screen, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            // The count is taken after the removal, so the highest index is the last place: with
            // three siblings, a value of 5 is clamped to 2.
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Transform> Siblings => Parent?._children ?? SceneObject.Scene.RootList;

    /// <summary>Adds a component to this transform's scene object.</summary>
    public T Add<T>(T component)
        where T : Component => SceneObject.Add(component);

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void SetScale(float scale) => LocalScale = new Vector3(scale);

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>
    /// A zero scale leaves the matrix without an inverse, and the result is then the zero vector.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Becomes the last child of another parent, keeping either its place in the world or its local values.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        // Must be read while the old parent still applies. Scale is not carried over, so a parent
        // of another scale changes the object's size in the world.
        var (position, rotation) = (Position, Rotation);
        // Detach finds the list to leave through Parent, so it has to run before Attach overwrites
        // that.
        Detach();
        Attach(SceneObject, parent);
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
        }
    }

    internal void Attach(SceneObject owner, Transform? parent)
    {
        SceneObject = owner;
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        // Comes after Parent is set, because the owner's active state is worked out from the new
        // parent.
        owner.FollowParent();
    }

    internal void Detach() => Siblings.Remove(this);

    private protected void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkMoved();
        }
    }

    private void MarkMoved()
    {
        // A child's matrix is only ever made from a fresh parent's, so a stale parent has no fresh children.
        if (_moved)
        {
            return;
        }

        _moved = true;
        foreach (var child in _children)
        {
            child.MarkMoved();
        }
    }
}
