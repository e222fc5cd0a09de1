namespace Korvane.Engine;

/// <summary>A piece of behaviour on a scene object. Subclasses override the steps that they need.</summary>
public abstract partial class Component : ISceneMember
{
    private bool _enabled = true;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public bool IsDestroyed { get; private set; }

    /// <summary>A disabled component gets no per-frame steps; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            FollowSceneObject();
        }
    }

    /// <summary>Created, enabled and on an active object.</summary>
    public bool IsLive { get; private set; }

    internal bool IsUnderConstruction { get; set; } = true;
    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }

    /// <summary>The per-frame lists of the scene that hold this component, one bit for each.</summary>
    internal int ListedSteps { get; set; }

    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <summary>Shows or hides this component's whole scene object.</summary>
    public void SetActive(bool active) => SceneObject.SetActive(active);

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        End();
        SceneObject.Forget(this);
    }

    /// <summary>Runs once, when the object is first active and everything built with it exists.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs once, before the first per-frame step and after the creation step of everything built with it.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void PhysicsUpdate() { }

    protected virtual void Update() { }

    /// <summary>Runs after the updates, routines and tweens of a frame, and before its late updates.</summary>
    protected virtual void Animate() { }

    protected virtual void LateUpdate() { }

    /// <summary>Runs after every camera has drawn.</summary>
    protected virtual void PostRender() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs whichever of the creation, enable and disable steps the object's present state calls for.</summary>
    internal void FollowSceneObject()
    {
        if (IsUnderConstruction || IsDestroyed)
        {
            return;
        }

        if (!IsCreated && SceneObject.IsActiveInHierarchy)
        {
            IsCreated = true;
            Run(FrameStep.Create);
        }

        if (!SceneObject.IsActiveInHierarchy)
        {
            StopAllRoutines();
        }

        SetLive(IsCreated && !IsDestroyed && _enabled && SceneObject.IsActiveInHierarchy);
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetLive(false);
        StopAllRoutines();
        IsDestroyed = true;
        if (IsCreated)
        {
            Run(FrameStep.Destroy);
        }
    }

    internal void Run(FrameStep step)
    {
        try
        {
            Dispatch(step);
        }
        catch (Exception exception)
        {
            App.Current.ReportFault(exception);
        }
    }

    private void SetLive(bool live)
    {
        if (live != IsLive)
        {
            IsLive = live;
            SceneObject.Scene.NoteLiveChanged(this);
            Run(live ? FrameStep.Enable : FrameStep.Disable);
        }
    }

    private void Dispatch(FrameStep step)
    {
        switch (step)
        {
            case FrameStep.PhysicsUpdate: PhysicsUpdate(); break;
            case FrameStep.Update: Update(); break;
            case FrameStep.Animate: Animate(); break;
            case FrameStep.LateUpdate: LateUpdate(); break;
            case FrameStep.PostRender: PostRender(); break;
            case FrameStep.Create: OnCreate(); break;
            case FrameStep.Start: OnStart(); break;
            case FrameStep.Enable: OnEnable(); break;
            case FrameStep.Disable: OnDisable(); break;
            case FrameStep.Pause: OnPause(true); break;
            case FrameStep.Resume: OnPause(false); break;
            case FrameStep.Quit: OnQuit(); break;
            case FrameStep.Destroy: OnDestroy(); break;
        }
    }
}
