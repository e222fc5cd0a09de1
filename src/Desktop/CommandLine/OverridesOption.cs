/*
 * Gathers the repeated option into one dictionary. The parser sees the tokens together and goes on
 * after a bad one, so several mistakes are reported at once. Without the option, the result is an
 * empty dictionary rather than null.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Korvane.Desktop;

/// <summary>The option <c>--set KEY=VALUE</c>, which may be given many times.</summary>
public sealed class OverridesOption : Option<Dictionary<string, string>>
{
    public OverridesOption()
        : base("--set")
    {
        Description = "Overrides a remote value for this run.";
        HelpName = "KEY=VALUE";
        Arity = ArgumentArity.OneOrMore;
        CustomParser = Parse;
        DefaultValueFactory = _ => [];
    }

    private static Dictionary<string, string> Parse(ArgumentResult result)
    {
        var overrides = new Dictionary<string, string>();
        foreach (var token in result.Tokens)
        {
            // Splits at the first equals sign: "a=b=c" gives "a" and "b=c", and "a=" gives an
            // empty value.
            if (token.Value.Split('=', 2) is not [var key, var value])
            {
                result.AddError($"--set takes KEY=VALUE, not \"{token.Value}\".");
            }
            else if (RemoteTable.Problem(key, value) is { } problem)
            {
                result.AddError($"--set: {problem}.");
            }
            else
            {
                // The last value given for a key wins.
                overrides[key] = value;
            }
        }

        return overrides;
    }
}
