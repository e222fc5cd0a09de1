using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;
using Korvane.Desktop;

namespace Korvane.Playtest;

/// <summary>One thing that Playtest can do. It takes the shared options, and ends with one line of JSON.</summary>
internal abstract class Verb(string name, string description)
{
    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    private readonly Option<int> _seed = new("--seed") { Description = "Seeds all the dice.", DefaultValueFactory = _ => 1 };
    private readonly OverridesOption _overrides = new();

    public Command ToCommand()
    {
        var command = new Command(name, description) { _seed, _overrides };
        Declare(command);
        command.SetAction(Execute);
        return command;
    }

    /// <summary>Adds the verb's own arguments and options.</summary>
    protected abstract void Declare(Command command);

    /// <summary>Does the work and returns the figures, whose names are written in snake case.</summary>
    protected abstract object Run(ParseResult arguments, VerbRun run);

    protected static Action<OptionResult> AtLeast(int least) => result =>
    {
        if (result.Tokens is [var token] && int.TryParse(token.Value, out int value) && value < least)
        {
            result.AddError($"{result.Option.Name} takes a number of {least} or more.");
        }
    };

    private int Execute(ParseResult arguments)
    {
        var run = new VerbRun(arguments.GetValue(_seed), arguments.GetRequiredValue(_overrides));
        try
        {
            Console.WriteLine(JsonSerializer.Serialize(Run(arguments, run), Json));
            return run.Faults == 0 ? 0 : 1;
        }
        catch (Exception exception) when (exception is StartException or AssetException)
        {
            Console.Error.WriteLine(exception.Message);
            return 2;
        }
    }
}
