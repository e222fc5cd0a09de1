using System.Runtime.ExceptionServices;

namespace Korvane.Playtest;

/// <summary>Steps an app on a manual clock and works its pointer. A fault in a frame is thrown out of that step.</summary>
public class AppDriver : IDisposable
{
    private readonly TimeSpan _frame;
    private Exception? _fault;
    private Vector2 _pointer;

    /// <summary>Starts an app with only the scene that an action builds.</summary>
    public AppDriver(Action buildScene, GameSetup? setup = null)
        : this(setup ?? new GameSetup()) =>
        Attach(new App(NewDevice(), () => GameOptions.Current = Setup.Options, buildScene));

    protected AppDriver(GameSetup setup)
    {
        Setup = setup;
        Network = setup.Network ?? (setup.Backend is null ? null : new InstantNetwork());
        _frame = TimeSpan.FromSeconds(1.0 / setup.FrameRate);
        ((ISettingsStorage)Device).Save(setup.Saved);
    }

    public GameSetup Setup { get; }
    public HeadlessDevice Device { get; } = new();
    public HttpMessageHandler? Network { get; }
    public App App { get; private set; } = null!;
    public bool IsPointerDown { get; private set; }

    /// <summary>The length of all frames so far, over every restart.</summary>
    public double SecondsPlayed { get; private set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Device.Clock.Advance(_frame);
            SecondsPlayed += _frame.TotalSeconds;
            PlayFrame();
            ThrowFault();
        }
    }

    /// <summary>Runs game code between two frames.</summary>
    public void Run(Action action)
    {
        App.Run(action);
        ThrowFault();
    }

    public void RunFor(float seconds) => Step((int)MathF.Round(seconds * Setup.FrameRate));

    /// <summary>Steps until a condition holds, and says whether it came to that in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        App.MakeCurrent();
        for (int frames = 0; frames < seconds * Setup.FrameRate && !condition(); frames++)
        {
            Step();
        }

        return condition();
    }

    public void RunUntil(
        Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new TimeoutException($"Not so after {seconds} s of play: {what}");
        }
    }

    /// <summary>Reports the pointer to the game, which sees it in its next frame.</summary>
    public void Point(Vector2 position, bool down)
    {
        (_pointer, IsPointerDown) = (position, down);
        App.Input.Point(position, down);
    }

    public void Release() => Point(_pointer, down: false);

    public void Tap(Vector2 position)
    {
        Point(position, down: true);
        Release();
        Step(2);
    }

    /// <summary>Taps where a widget is, whatever may lie over it.</summary>
    public void Tap(Widget widget) => Tap(widget.Rect.WorldCenter);

    /// <summary>Whether a tap in the middle of a button would click it.</summary>
    public bool CanTap(Button button)
    {
        App.MakeCurrent();
        return button is { Interactable: true, GroupsAllowInput: true }
            && PointerRouter.PressableAt(button.Rect.WorldCenter) == button;
    }

    /// <summary>Waits until a button can be clicked, then clicks it.</summary>
    public void TapWhenReady(Button button)
    {
        RunUntil(() => CanTap(button), seconds: 30, $"{button.SceneObject} can be tapped");
        Tap(button);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        int frames = Math.Max(1, (int)(seconds * Setup.FrameRate));
        for (int frame = 0; frame <= frames; frame++)
        {
            Point(Vector2.Lerp(from, to, (float)frame / frames), down: true);
            Step();
        }

        Release();
        Step();
    }

    public void Press(Key key)
    {
        App.Input.Press(key);
        Step();
    }

    public void Type(string text)
    {
        App.Input.Type(text);
        Step();
    }

    /// <summary>Minimises the game for a while and brings it back.</summary>
    public void PauseFor(TimeSpan time)
    {
        App.SetPaused(true);
        Device.Clock.Advance(time);
        App.SetPaused(false);
        Step();
    }

    /// <summary>The scene's first component of a kind, active or not.</summary>
    public T Screen<T>()
        where T : class =>
        All<T>().FirstOrDefault() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public List<T> All<T>()
        where T : class
    {
        App.MakeCurrent();
        return App.Scene.Everything<T>();
    }

    public void Dispose()
    {
        App.Quit();
        Network?.Dispose();
        Device.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual void PlayFrame() => App.Step();

    protected Device NewDevice() => Device.Build(Setup.Seed, Setup.Display, Network);

    protected void Attach(App app)
    {
        (App, IsPointerDown) = (app, false);
        app.Faulted += fault => _fault ??= fault;
        ThrowFault();
    }

    private void ThrowFault()
    {
        if (_fault is { } fault)
        {
            _fault = null;
            ExceptionDispatchInfo.Throw(fault);
        }
    }
}
