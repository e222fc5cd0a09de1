namespace Korvane.Engine;

/// <summary>A named node of the scene: a transform and the components on it.</summary>
public sealed class SceneObject
{
    public const int DefaultLayer = 1;

    private readonly List<Component> _components = [];

    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, new Transform())
    {
    }

    internal SceneObject(string name, Transform? parent, Transform transform)
    {
        Name = name;
        Scene = App.Current.Scene;
        Layer = parent?.SceneObject.Layer ?? DefaultLayer;
        Transform = transform;
        transform.Attach(this, parent);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>One bit, tested against the masks of cameras and physics queries. A new object takes its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;
    public bool IsActive { get; private set; } = true;
    public bool IsActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a root object, with all below it, when the scene is reloaded.</summary>
    public bool SurvivesReload { get; set; }

    internal Scene Scene { get; }
    internal bool IsDoomed { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        Scene.Admit(component);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>The first component of a kind on this object or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class => GetAllInChildren<T>().FirstOrDefault();

    /// <summary>Every component of a kind on this object and below it, active or not, parents first.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class
    {
        var found = new List<T>();
        Visit(member => found.AddRange(member._components.OfType<T>()));
        return found;
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        FollowParent();
    }

    /// <summary>Removes this object and all below it at the end of the frame. Searches miss it from now on.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            IsDoomed = true;
            Scene.Doom(this);
        }
    }

    public override string ToString() => Name;

    internal void Visit(Action<SceneObject> action)
    {
        action(this);
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].SceneObject.Visit(action);
        }
    }

    internal void Forget(Component component) => _components.Remove(component);

    internal void FollowParent()
    {
        if (IsActiveInHierarchy != ShouldBeActive)
        {
            SwitchBranch();
        }
    }

    /// <remarks>Apart from <see cref="FollowParent"/>, whose early return would otherwise pay for this closure too.</remarks>
    private void SwitchBranch()
    {
        // The whole branch changes first, so that no step below sees it half switched.
        var affected = new List<Component>();
        Visit(member =>
        {
            member.IsActiveInHierarchy = member.ShouldBeActive;
            affected.AddRange(member._components);
        });
        affected.ForEach(static component => component.FollowSceneObject());
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        GetAllInChildren<Component>().ForEach(static component => component.End());
        Visit(static member => (member.IsDestroyed, member.IsActiveInHierarchy) = (true, false));
        Transform.Detach();
    }

    private bool ShouldBeActive => IsActive && !IsDestroyed && (Transform.Parent?.SceneObject.IsActiveInHierarchy ?? true);
}
