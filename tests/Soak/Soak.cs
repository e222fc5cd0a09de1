namespace Korvane.Tests;

/// <summary>The long runs keep a short form for every build; <c>KORVANE_SOAK=1 ./test</c> makes them in full.</summary>
public static class Soak
{
    public static bool IsFull => Environment.GetEnvironmentVariable("KORVANE_SOAK") == "1";
}
