using IdGen;

namespace Korvane.Sdk;

/// <summary>Time-ordered 64-bit ids: 41 bits of milliseconds since 2015, 10 of generator and 12 of sequence.</summary>
public sealed class Snowflake : AutoSingleton<Snowflake>
{
    private readonly IdGenerator _generator = new(0, new IdGeneratorOptions(
        new IdStructure(41, 10, 12), new WallClock(App.Current.Device.Clock), SequenceOverflowStrategy.Throw));

    private Snowflake()
    {
    }

    /// <exception cref="SequenceOverflowException">More than 4096 ids were asked for in one millisecond.</exception>
    /// <exception cref="InvalidSystemClockException">The clock has gone back.</exception>
    public long Generate() => _generator.CreateId();

    /// <summary>The app's clock, as the id generator wants it.</summary>
    private sealed class WallClock(TimeProvider clock) : ITimeSource
    {
        public DateTimeOffset Epoch { get; } = new(2015, 1, 1, 0, 0, 0, TimeSpan.Zero);
        public TimeSpan TickDuration => TimeSpan.FromMilliseconds(1);

        public long GetTicks() => (clock.GetUtcNow() - Epoch).Ticks / TickDuration.Ticks;
    }
}
