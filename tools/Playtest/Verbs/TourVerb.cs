/*
 * Finds the chapters, picks those asked for and lets each save its pictures into one folder. The
 * chapters share a window, but each gets its own Tour, whose disposal ends the games it started.
 * The chapter's name goes in front of its file names, which keeps equal picture names apart.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Korvane.Desktop;

namespace Korvane.Playtest;

/// <summary>Runs the chapters of the picture tour.</summary>
internal sealed class TourVerb() : Verb("tour", "Saves a picture of every screen and phase of play.")
{
    private readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string> _only = new("--only") { Description = "Runs only the chapters whose names start like this." };

    private readonly Option<PixelSize> _size = new("--size")
    {
        Description = "The size of the pictures.",
        HelpName = "WxH",
        DefaultValueFactory = _ => new PixelSize(540, 960),
        CustomParser = ParseSize,
    };

    protected override void Declare(Command command)
    {
        command.Add(_folder);
        command.Add(_only);
        command.Add(_size);
    }

    protected override object Run(ParseResult arguments, VerbRun run)
    {
        var all = Discovery.All<TourChapter>().ToList();
        string only = arguments.GetValue(_only) ?? "";
        // A prefix in any case will do: "--only st" picks both stadium and store.
        var chosen = all.FindAll(chapter => chapter.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
        {
            // Thrown before a window or folder is made; Verb prints the message and returns 2.
            throw new StartException($"The chapters are: {string.Join(", ", all.Select(chapter => chapter.Name))}.");
        }

        // Comes before the window, which needs a display to open on.
        VirtualDisplay.StartIfNeeded();
        using var window = GameWindow.ForPictures(arguments.GetValue(_size));
        window.Open();
        var folder = Directory.CreateDirectory(arguments.GetRequiredValue(_folder).FullName);
        int pictures = 0;
        foreach (var chapter in chosen)
        {
            using var tour = new Tour(window.Display, Path.Combine(folder.FullName, chapter.Name), run);
            try
            {
                chapter.Run(tour);
            }
            catch (Exception exception)
            {
                // A failed chapter fails the run but does not stop those after it.
                run.Fault(exception);
            }

            // Also reached after a fault, so pictures already saved are counted.
            pictures += tour.Pictures;
        }

        return new { pictures };
    }

    private static PixelSize ParseSize(ArgumentResult result)
    {
        // The pattern wants exactly two parts around a small x, both whole numbers above zero:
        // "1080x1920" passes, while "1080", "1x2x3" and "0x960" do not.
        if (result.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out int width) && int.TryParse(down, out int height) && width > 0 && height > 0)
        {
            return PixelSize.Near(new Vector2(width, height));
        }

        result.AddError("--size takes a width and a height, such as 1080x1920.");
        // Only fills the return; the error added above is what rejects the command line.
        return default;
    }
}
