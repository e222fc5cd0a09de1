namespace Korvane.Engine;

/// <summary>One running game: its scene, clocks and queues, stepped frame by frame on one thread.</summary>
public sealed class App
{
    [ThreadStatic]
    private static App? _current;

    private readonly Action _buildScene;
    private readonly List<Exception> _earlyFaults = [];
    private Action<Exception>? _faulted;
    private bool _reloadRequested;

    /// <param name="device">Everything that comes from outside the game.</param>
    /// <param name="beforeFirstScene">Runs once; what it makes survives a reload if it asks to.</param>
    /// <param name="buildScene">Makes the scene, now and at every reload.</param>
    public App(Device device, Action beforeFirstScene, Action buildScene)
    {
        Device = device;
        Clock = new FrameClock(device.Clock);
        Random = new Random(device.Seed);
        Settings = new SettingsStore(device.Settings);
        _buildScene = buildScene;
        using var turn = TakeTurn();
        beforeFirstScene();
        Scene.Construct(buildScene);
    }

    /// <summary>Raised for an exception that escaped a component, routine, tween or queued action.</summary>
    public event Action<Exception>? Faulted
    {
        add
        {
            // Start-up runs before anyone can listen, so its faults are told late rather than never.
            _earlyFaults.ForEach(fault => value?.Invoke(fault));
            _faulted += value;
        }
        remove => _faulted -= value;
    }

    /// <summary>The app that last ran on this thread: the one that every static of the game is a view on.</summary>
    public static App Current => _current ?? throw new InvalidOperationException("No app is running on this thread.");

    public Device Device { get; }
    public Scene Scene { get; } = new();
    public InputQueue Input { get; } = new();
    public Dispatcher Dispatcher { get; } = new();

    /// <summary>Frames a second that the window should not exceed.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool IsPlaying { get; private set; } = true;
    public bool IsPaused { get; private set; }

    /// <summary>This frame began under a <see cref="Modal"/>.</summary>
    internal bool IsCovered { get; private set; }

    internal FrameClock Clock { get; }
    internal PointerRouter Pointer { get; } = new();
    internal Random Random { get; }
    internal SettingsStore Settings { get; }
    internal RoutineScheduler Routines { get; } = new();
    internal TweenPlayer Tweens { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal AppLocalValues Locals { get; } = new();

    /// <summary>Plays one frame, as long as the time that has passed since the last one.</summary>
    public void Step()
    {
        using var turn = TakeTurn();
        IsCovered = Scene.Live<Modal>().Count > 0;
        Clock.BeginFrame(standsStill: IsCovered);
        Scene.StartNewComponents();
        Input.BeginFrame();
        Pointer.Route(Input);

        // Physics keeps a fixed step: a long frame takes several, a short one may take none.
        while (Clock.TakePhysicsStep())
        {
            Scene.Run(FrameStep.PhysicsUpdate);
            Physics.Step(Scene);
            Routines.Resume(ResumePoint.PhysicsStep);
        }

        Scene.Run(FrameStep.Update);
        Routines.Resume(ResumePoint.Frame);
        Tweens.Advance();
        Dispatcher.Drain();
        Scene.Run(FrameStep.Animate);
        Scene.Run(FrameStep.LateUpdate);
        Device.Display.Draw(Scene);
        Scene.Run(FrameStep.PostRender);
        Routines.Resume(ResumePoint.EndOfFrame);
        Scene.RemoveDestroyed();
        ReloadIfRequested();
        Settings.Commit();
    }

    /// <summary>Runs an action as if it were part of a frame; for whoever drives the app from outside.</summary>
    public void Run(Action action)
    {
        using var turn = TakeTurn();
        action();
    }

    /// <summary>Points the statics of this thread at this app.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Sends the app to the background or brings it back. No frame is stepped in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        using var turn = TakeTurn();
        IsPaused = paused;
        Clock.SkipToNow();
        Scene.Notify(paused ? FrameStep.Pause : FrameStep.Resume);
        Settings.Commit();
    }

    /// <summary>Pauses, tells every component that the app ends and saves what they wrote.</summary>
    public void Quit()
    {
        if (!IsPlaying)
        {
            return;
        }

        SetPaused(true);
        using var turn = TakeTurn();
        Scene.Notify(FrameStep.Quit);
        IsPlaying = false;
        Settings.Commit();
    }

    /// <summary>Builds the scene anew at the end of this frame.</summary>
    public void ReloadScene() => _reloadRequested = true;

    /// <summary>Logs an exception that nobody handled; the frame goes on.</summary>
    public void ReportFault(Exception exception)
    {
        GameLog.Exception(exception);
        if (Clock.FrameCount == 0)
        {
            _earlyFaults.Add(exception);
        }

        _faulted?.Invoke(exception);
    }

    private void ReloadIfRequested()
    {
        if (!_reloadRequested)
        {
            return;
        }

        _reloadRequested = false;
        Scene.Unload();
        Locals.ForgetScene();
        Scene.Construct(_buildScene);
    }

    private Turn TakeTurn()
    {
        MakeCurrent();
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Dispatcher);
        return new Turn(outer);
    }

    /// <summary>While it lasts, whatever is awaited on this thread resumes through the app's dispatcher.</summary>
    private readonly struct Turn(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }
}
