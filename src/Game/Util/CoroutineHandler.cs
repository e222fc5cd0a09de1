namespace Korvane.Game;

/// <summary>Runs timed routines for plain objects, each behind a handle that can stop it, pause it and tell of its end.</summary>
public sealed class CoroutineHandler : Component
{
    private static readonly SceneLocal<CoroutineHandler?> Handler = new();

    /// <summary>True means keep waiting.</summary>
    public delegate bool WaitUntilDelegate();

    /// <summary>True means go on in the next frame.</summary>
    public delegate bool UpdateWhileDelegate(float elapsedTime);

    /// <summary>The handler, made anew when there is none yet or its object was destroyed with the routines on it.</summary>
    public static CoroutineHandler Instance => Handler.Value is { IsDestroyed: false } handler
        ? handler
        : Handler.Value = new SceneObject("CoroutineHandler").Add(new CoroutineHandler());

    public static CoroutineState HandleCoroutine(IEnumerable<Wait>? routine)
    {
        var state = new CoroutineState(routine);
        state.Start();
        return state;
    }

    public static CoroutineState WaitForSeconds(float time) => HandleCoroutine([Wait.Seconds(time)]);

    public static CoroutineState WaitForEndOfFrame() => HandleCoroutine([Wait.EndOfFrame]);

    public static CoroutineState WaitForPhysicsStep() => HandleCoroutine([Wait.PhysicsStep]);

    /// <summary>Waits for as long as the callback says true, asking first in the next frame.</summary>
    public static CoroutineState WaitUntil(WaitUntilDelegate callback) => HandleCoroutine(UpdateWhile(_ => callback()));

    /// <summary>Reports the elapsed game time every frame; the last report is exactly <paramref name="sec"/>.</summary>
    public static CoroutineState UpdateForSeconds(float sec, Action<float> callback) => HandleCoroutine(UpdateWhile(elapsed =>
    {
        callback(MathF.Max(0, MathF.Min(elapsed, sec)));
        return elapsed < sec;
    }));

    public static IEnumerable<Wait> UpdateWhile(UpdateWhileDelegate callback)
    {
        float elapsed = 0;
        do
        {
            yield return Wait.NextFrame;
            elapsed += Time.Delta;
        }
        while (callback(elapsed));
    }

    /// <summary>The handle of a routine. A stopped routine still completes, when its pending wait is over.</summary>
    public sealed class CoroutineState(IEnumerable<Wait>? routine)
    {
        public Action? onFinished;

        public bool Running { get; private set; }
        public bool Paused { get; private set; }
        public bool Stopped { get; private set; }

        public void Start()
        {
            Running = true;
            Instance.StartRoutine(Wrapper());
        }

        public void Stop() => (Running, Stopped) = (false, true);

        public void Pause() => Paused = true;

        public void Resume() => Paused = false;

        public CoroutineState OnComplete(Action callback)
        {
            onFinished = callback;
            return this;
        }

        private IEnumerable<Wait> Wrapper()
        {
            using var steps = (routine ?? []).GetEnumerator();
            while (Running)
            {
                if (Paused)
                {
                    yield return Wait.NextFrame;
                }
                else if (steps.MoveNext())
                {
                    yield return steps.Current;
                }
                else
                {
                    Running = false;
                }
            }

            onFinished?.Invoke();
        }
    }
}
