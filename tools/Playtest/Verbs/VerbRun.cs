namespace Korvane.Playtest;

/// <summary>What every verb is given, and where it tells how it is getting on.</summary>
public sealed class VerbRun(int seed, IReadOnlyDictionary<string, string> overrides)
{
    private int _faults;

    public int Seed => seed;

    /// <summary>The remote values of <c>--set</c>.</summary>
    public IReadOnlyDictionary<string, string> Overrides => overrides;

    public int Faults => _faults;

    /// <summary>The seed of one of a run's games; it keeps the games of neighbouring seeds apart.</summary>
    public int SeedFor(int game) => unchecked(seed * 100_003 + game);

    public void Progress(string line) => Console.Error.WriteLine(line);

    /// <summary>Shows a fault and makes the run fail in the end.</summary>
    public void Fault(Exception exception)
    {
        Interlocked.Increment(ref _faults);
        Console.Error.WriteLine(exception is AssetException ? exception.Message : exception);
    }
}
