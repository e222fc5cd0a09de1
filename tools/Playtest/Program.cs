/*
 * Turns each verb that Discovery finds into a subcommand of one root command, parses the arguments
 * against it and returns the invoked verb's exit code.
 */
using System.CommandLine;

namespace Korvane.Playtest;

/// <summary>Runs the verb that the command line names.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        Desktop.NativeHeap.StartWithOneArena();
        var root = new RootCommand("Plays, photographs and measures Korvane Zelmora.");
        foreach (var verb in Discovery.All<Verb>())
        {
            root.Add(verb.ToCommand());
        }

        return root.Parse(arguments).Invoke();
    }
}
