/*
 * Lays out names and a message in fixed boxes and checks the font size and the lines that result.
 * A text first shrinks from its style's size towards Smallest, and only when that is not enough
 * does it lose its end to an ellipsis. A line's width is given in ems, so multiplying it by the
 * layout's size gives the width to compare with the box.
 */
using Korvane.Desktop;

namespace Korvane.Tests;

/// <summary>How a text is fitted into its rectangle.</summary>
public sealed class TextLayoutTests
{
    private const string LongName = "Wolfeschlegelsteinhausenbergerdorff-Jr Ö.";
    private static readonly Vector2 NameBox = new(400, 64);
    private static readonly TextStyle Name = new(Typeface.Display, 46) { Smallest = 32 };

    [Fact]
    public void A_name_too_long_for_its_smallest_size_ends_in_an_ellipsis_that_fits()
    {
        var layout = new TextLayout(LongName, Name, NameBox);

        Assert.Equal(32, layout.Size);
        var line = Assert.Single(layout.Lines);
        Assert.EndsWith("\u2026", line.Text);
        // Without its last character, the ellipsis, the line must be an unaltered beginning of the
        // name.
        Assert.StartsWith(line.Text[..^1], LongName);
        // The lower bound of 200 catches a cut that throws away far more than it must.
        Assert.InRange(line.Ems * layout.Size, NameBox.X / 2, NameBox.X);
        Assert.Equal(layout.Measure(line.Text), line.Ems);
    }

    [Theory]
    [InlineData("Bo _.", 46)]
    [InlineData("Zo-Maximiliana O.", 46)]
    [InlineData("Alexandria Winters", 0)]
    public void A_name_that_fits_at_some_size_above_the_smallest_is_shrunk_and_kept_whole(string name, float size)
    {
        var layout = new TextLayout(name, Name, NameBox);

        Assert.Equal(name, Assert.Single(layout.Lines).Text);
        // A size of 0 in the data means that anything from 32 to 46 will do, while 46 allows no
        // shrinking at all.
        Assert.InRange(layout.Size, size == 0 ? 32 : size, 46);
        Assert.True(layout.Lines[0].Ems * layout.Size <= NameBox.X);
    }

    [Fact]
    public void Without_a_smallest_size_a_text_shrinks_as_far_as_it_must_and_loses_nothing()
    {
        var layout = new TextLayout(LongName, Name with { Smallest = null }, NameBox);

        Assert.Equal(LongName, Assert.Single(layout.Lines).Text);
        Assert.True(layout.Size < 32);
    }

    [Fact]
    public void Each_wrapped_line_is_cut_on_its_own()
    {
        var message = new TextStyle(Typeface.Body, 42) { Wraps = true, Smallest = 32 };

        // Written twice without a space it offers no place to wrap, so it fills the middle line
        // alone and is cut there, while the lines around it stay whole.
        const string Word = "Wolfeschlegelsteinhausenbergerdorff";

        var layout = new TextLayout($"Waiting for {Word}{Word} to play.", message, new Vector2(880, 120));

        Assert.Equal(32, layout.Size);
        Assert.Equal(["Waiting for", "to play."], [layout.Lines[0].Text, layout.Lines[^1].Text]);
        Assert.StartsWith(Word, layout.Lines[1].Text);
        Assert.EndsWith("\u2026", layout.Lines[1].Text);
        Assert.All(layout.Lines, line => Assert.True(line.Ems * layout.Size <= 880));
    }
}
