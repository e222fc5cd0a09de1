/*
 * Plays a number of separate matches one after another and sums up the bot's turns, touchdowns and
 * attempts. Each round builds a new game and bot from its own seed and disposes of the game at the
 * end, so no match inherits progress from the one before. TryPlay keeps a fault within its match.
 */
using System.CommandLine;

namespace Korvane.Playtest;

/// <summary>Lets a bot play the first matches of new teams, and counts how they went.</summary>
internal sealed class MatchesVerb() : Verb("matches", "Plays first matches of a new team, without a window.")
{
    private readonly BotOption _bot = new();
    private readonly Option<int> _count = new("--count") { Description = "How many matches.", DefaultValueFactory = _ => 20 };
    private readonly Option<int> _frameRate = new("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };

    protected override void Declare(Command command)
    {
        _count.Validators.Add(AtLeast(1));
        // AtLeast objects only to numbers that are too low; text that is no number is left to the
        // option's own conversion.
        _frameRate.Validators.Add(AtLeast(10));
        command.Add(_bot);
        command.Add(_count);
        command.Add(_frameRate);
    }

    protected override object Run(ParseResult arguments, VerbRun run)
    {
        var style = arguments.GetRequiredValue(_bot);
        int count = arguments.GetValue(_count);
        int turns = 0, touchdowns = 0, attempts = 0, unfinished = 0;
        for (int match = 1; match <= count; match++)
        {
            // Matches count from 1: with run seed 1 the third gets 100006, whatever the total.
            int seed = run.SeedFor(match);
            using var game = new GameDriver(new GameSetup
            {
                Seed = seed,
                FrameRate = arguments.GetValue(_frameRate),
                Remote = new(run.Overrides),
            });
            var bot = new Bot(game, style, seed);
            // The bot's figures are added below even when this fails, so the totals include the
            // turns of unfinished matches.
            unfinished += TryPlay(game, bot, run) ? 0 : 1;
            (turns, touchdowns, attempts) = (turns + bot.Turns, touchdowns + bot.Touchdowns, attempts + bot.Attempts);
            run.Progress($"match {match} of {count}: {touchdowns} touchdowns in {turns} turns");
        }

        return new { turns, touchdowns, attempts, unfinished };
    }

    private static bool TryPlay(GameDriver game, Bot bot, VerbRun run)
    {
        try
        {
            game.StartMatch();
            bot.PlayMatch();
            return true;
        }
        catch (Exception exception)
        {
            // Makes the exit code 1 in the end, but lets the next match start.
            run.Fault(exception);
            return false;
        }
    }
}
