/*
 * Lets `MonkeyRun` play from a fixed seed, without switches and with them; a reported fault fails
 * the test.
 */
namespace Korvane.Tests.Soak;

/// <summary>Random input raises no exception and finds no dead end.</summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Random_input_raises_no_exception_and_finds_no_dead_end(bool allSwitches)
    {
        var monkey = MonkeyRun.Play(
            seed: 1, minutes: LongRuns.AreFull ? 300 : 12, allSwitches ? MonkeyRun.AllSwitches() : [],
            fault => Assert.Fail($"{fault}"));

        Assert.Empty(monkey.Stuck);
        // Without this, a run that never reached a match could pass.
        Assert.Contains(nameof(GameplayPanel), monkey.Visited);
    }
}
