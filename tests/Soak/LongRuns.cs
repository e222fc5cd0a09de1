namespace Korvane.Tests.Soak;

/// <summary>The long runs keep a short form for every build; <c>KORVANE_SOAK=1 ./test</c> makes them in full.</summary>
public static class LongRuns
{
    public static bool AreFull => Environment.GetEnvironmentVariable("KORVANE_SOAK") == "1";
}
