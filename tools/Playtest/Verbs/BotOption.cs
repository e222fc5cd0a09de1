/*
 * Turns the name given to --bot into a BotStyle; help text and parser both read BotStyle.All, so a
 * new style there needs no change here.
 */
using System.CommandLine;

namespace Korvane.Playtest;

/// <summary>The <c>--bot</c> option of the verbs that play matches.</summary>
internal sealed class BotOption : Option<BotStyle>
{
    public BotOption()
        : base("--bot")
    {
        Description = "Who plays.";
        HelpName = string.Join('|', BotStyle.All.Select(style => style.Name));
        Required = true;
        CustomParser = result =>
        {
            // Names must match exactly, capitals included.
            var chosen = BotStyle.All.FirstOrDefault(style => style.Name == result.Tokens[0].Value);
            if (chosen is null)
            {
                result.AddError($"--bot takes one of {HelpName}.");
            }

            return chosen;
        };
    }
}
