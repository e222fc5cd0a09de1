/*
 * Measures how often a bot of a given style gets through the whole ladder. Each career has its own
 * game, bot and seed and runs on one of several threads, with at most as many at once as there are
 * processors. The careers share only the two totals and the VerbRun, which is why both are updated
 * through Interlocked.
 */
using System.CommandLine;

namespace Korvane.Playtest;

/// <summary>Lets a bot play whole ladders, several side by side, and counts those that it completes.</summary>
internal sealed class CareersVerb() : Verb("careers", "Plays whole ladders, each until it is completed or lost.")
{
    private readonly BotOption _bot = new();
    private readonly Option<int> _count = new("--count") { Description = "How many careers.", DefaultValueFactory = _ => 4 };
    private readonly Option<bool> _noUpgrades = new("--no-upgrades") { Description = "The bot keeps its coins." };

    protected override void Declare(Command command)
    {
        _count.Validators.Add(AtLeast(1));
        command.Add(_bot);
        command.Add(_count);
        command.Add(_noUpgrades);
    }

    protected override object Run(ParseResult arguments, VerbRun run)
    {
        var (style, upgrades) = (arguments.GetRequiredValue(_bot), !arguments.GetValue(_noUpgrades));
        int careers = arguments.GetValue(_count), completed = 0, matches = 0;
        // The upper bound is exclusive, so careers are numbered from 1 to the count. Their
        // progress lines come in the order in which they end.
        Parallel.For(1, careers + 1, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, career =>
        {
            // Depends on the career's number and not on its thread: run seed 1 and career 2 give
            // 100005.
            int seed = run.SeedFor(career);
            using var game = new GameDriver(new GameSetup { Seed = seed, Remote = new(run.Overrides) });
            var bot = new CareerBot(game, style, seed) { Upgrades = upgrades };
            try
            {
                bool isCompleted = bot.PlayLadder();
                Interlocked.Add(ref completed, isCompleted ? 1 : 0);
                run.Progress(
                    $"career {career} of {careers}: {(isCompleted ? "completed" : "lost")}, "
                    + $"{game.Manager.CurrentLeagueCount} leagues and {game.Manager.TotalWinCount} of {bot.Matches} matches won");
            }
            catch (Exception exception)
            {
                // The other careers go on. This one is missing from completed but still counted in
                // careers.
                run.Fault(exception);
            }

            // Outside the try, so matches played before a fault count too.
            Interlocked.Add(ref matches, bot.Matches);
        });
        return new { careers, completed, matches };
    }
}
