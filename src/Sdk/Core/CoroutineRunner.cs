namespace Korvane.Sdk;

/// <summary>Runs timed routines for the SDK's plain objects.</summary>
public sealed class CoroutineRunner : LastingSingleton<CoroutineRunner>
{
    public static Routine Begin(IEnumerable<Wait> steps) => Instance.StartRoutine(steps);

    public static void End(Routine? routine) => routine?.Stop();
}
