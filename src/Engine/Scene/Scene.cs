namespace Korvane.Engine;

/// <summary>All scene objects of an app, and the order in which their components get their steps.</summary>
public sealed class Scene
{
    private readonly StepLists _steps = new();
    private readonly Dictionary<Type, System.Collections.IList> _liveByKind = [];
    private readonly List<Component> _unstarted = [];
    private readonly List<SceneObject> _doomed = [];
    private List<Component>? _underConstruction;

    internal Scene()
    {
    }

    public IReadOnlyList<Transform> Roots => RootList;

    internal List<Transform> RootList { get; } = [];

    /// <summary>The first component of a kind on an active object of the running app.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every component of a kind on an active object of the running app, parents first.</summary>
    public static List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        Search(App.Current.Scene.Roots, member =>
        {
            for (int i = 0; i < member.Components.Count; i++)
            {
                if (member.Components[i] is T match)
                {
                    found.Add(match);
                }
            }
        });
        return found;
    }

    /// <summary>The first active object of the running app that carries a tag.</summary>
    public static SceneObject? FindWithTag(string tag)
    {
        SceneObject? found = null;
        Search(App.Current.Scene.Roots, member => found ??= member.Tag == tag ? member : null);
        return found;
    }

    /// <summary>The live components of a kind. The list is kept up to date, so it is cheap to read every frame.</summary>
    public List<T> Live<T>()
        where T : Component
    {
        if (!_liveByKind.TryGetValue(typeof(T), out var live))
        {
            _liveByKind[typeof(T)] = live = Everything<T>().FindAll(static component => component.IsLive);
        }

        return (List<T>)live;
    }

    /// <summary>Every component of a kind, active or not.</summary>
    public List<T> Everything<T>()
        where T : class => [.. RootList.SelectMany(static root => root.SceneObject.GetAllInChildren<T>())];

    /// <summary>Builds objects, holding back their creation steps until all of them exist.</summary>
    public void Construct(Action build)
    {
        if (_underConstruction is not null)
        {
            build();
            return;
        }

        var built = _underConstruction = [];
        try
        {
            build();
        }
        finally
        {
            _underConstruction = null;
        }

        built.ForEach(static component => component.IsUnderConstruction = false);
        built.ForEach(static component => component.FollowSceneObject());
    }

    internal void Admit(Component component)
    {
        if (_underConstruction is not null)
        {
            _underConstruction.Add(component);
            return;
        }

        component.IsUnderConstruction = false;
        component.FollowSceneObject();
    }

    internal void NoteLiveChanged(Component component)
    {
        foreach (var (kind, live) in _liveByKind)
        {
            if (kind.IsInstanceOfType(component))
            {
                live.Remove(component);
                if (component.IsLive)
                {
                    live.Add(component);
                }
            }
        }

        if (component.IsLive)
        {
            _steps.Add(component);
            if (!component.IsStarted)
            {
                _unstarted.Add(component);
            }
        }
    }

    internal void StartNewComponents()
    {
        // A start step may make more components, which start in the same pass.
        for (int i = 0; i < _unstarted.Count; i++)
        {
            if (_unstarted[i] is { IsLive: true, IsStarted: false } component)
            {
                component.IsStarted = true;
                component.Run(FrameStep.Start);
            }
        }

        _unstarted.Clear();
    }

    internal void Run(FrameStep step)
    {
        StartNewComponents();
        _steps.Run(step);
    }

    /// <summary>Tells every created component on an active object about a change in the app's life.</summary>
    internal void Notify(FrameStep step)
    {
        foreach (var component in FindAll<Component>().Where(static component => component.IsCreated))
        {
            component.Run(step);
        }
    }

    internal void Doom(SceneObject sceneObject) => _doomed.Add(sceneObject);

    internal void RemoveDestroyed()
    {
        for (int i = 0; i < _doomed.Count; i++)
        {
            _doomed[i].End();
        }

        _doomed.Clear();
    }

    internal void Unload()
    {
        foreach (var root in RootList.Where(static root => !root.SceneObject.SurvivesReload))
        {
            root.SceneObject.Destroy();
        }

        RemoveDestroyed();
    }

    private static void Search(IReadOnlyList<Transform> level, Action<SceneObject> look)
    {
        for (int i = 0; i < level.Count; i++)
        {
            if (level[i].SceneObject is { IsActive: true, IsDoomed: false } member)
            {
                look(member);
                Search(level[i].Children, look);
            }
        }
    }
}
