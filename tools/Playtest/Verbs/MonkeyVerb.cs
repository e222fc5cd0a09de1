/*
 * Sets up a random run of the game through MonkeyRun.Play and sorts what it reports into errors
 * and places where it got stuck.
 */
using System.CommandLine;

namespace Korvane.Playtest;

/// <summary>Lets the monkey loose on the game, with a real backend and another player on it.</summary>
internal sealed class MonkeyVerb() : Verb("monkey", "Taps, drags, types, pauses and restarts at random.")
{
    private readonly Option<int> _minutes = new("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
    private readonly Option<bool> _allSwitches =
        new("--all-switches") { Description = "Turns on every switch that is off by default." };

    protected override void Declare(Command command)
    {
        command.Add(_minutes);
        command.Add(_allSwitches);
    }

    protected override object Run(ParseResult arguments, VerbRun run)
    {
        var remote = arguments.GetValue(_allSwitches) ? MonkeyRun.AllSwitches() : [];
        // Written over the switches, so a value from --set wins against --all-switches.
        foreach (var (key, value) in run.Overrides)
        {
            remote[key] = value;
        }

        var monkey = MonkeyRun.Play(run.Seed, arguments.GetValue(_minutes), remote, run.Fault, run.Progress);
        // Read before the stuck places are added as faults: 2 errors and 1 stuck place are
        // returned as 2 and 1, though the run then holds 3 faults.
        int errors = run.Faults;
        monkey.Stuck.ForEach(place => run.Fault(new TimeoutException($"Stuck at {place}")));
        run.Progress("visited: " + string.Join(' ', monkey.Visited));
        return new { errors, stuck = monkey.Stuck.Count };
    }
}
