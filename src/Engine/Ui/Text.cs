namespace Korvane.Engine;

/// <summary>The game's two typefaces.</summary>
public enum Typeface
{
    /// <summary>Roboto Medium.</summary>
    Body,

    /// <summary>Roboto Black Italic.</summary>
    Display,
}

/// <summary>Where a line sits between the sides of its rectangle.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How a text is set. Sizes are screen pixels.</summary>
public sealed record TextStyle(Typeface Typeface, float Size)
{
    public TextAlign Align { get; init; } = TextAlign.Center;
    public bool Capitals { get; init; }

    /// <summary>Breaks lines between words; a line feed always breaks.</summary>
    public bool Wraps { get; init; }

    /// <summary>
    /// The size below which a line no longer shrinks, but ends in an ellipsis where it leaves its rectangle. Without it a
    /// text shrinks as far as it must, and nothing is cut.
    /// </summary>
    public float? Smallest { get; init; }

    /// <summary>Starts at the top of its rectangle, where otherwise it is centred in its height.</summary>
    public bool AtTop { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    /// <summary>How far below the letters their shadow falls.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color Ink { get; init; } = Color.Black;
}

/// <summary>A label, its letters in the graphic's colour. What does not fit into the rectangle shrinks until it does.</summary>
public sealed class Text : Graphic
{
    public required TextStyle Style { get; set; }
    public string Value { get; set; } = "";

    /// <summary>The index in <see cref="Value"/> before which a caret is drawn, if any.</summary>
    public int? Caret { get; set; }
}
