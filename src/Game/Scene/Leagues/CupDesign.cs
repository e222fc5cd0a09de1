namespace Korvane.Game;

/// <summary>A cup's colours, and the parts that stand on its plinth. Lengths are in centimetres; the plinth is 16 tall.</summary>
/// <param name="PlinthFacets">The plinth's flat sides, or 0 for a round one.</param>
/// <param name="Polish">From 0 for wood to 1 for a mirror.</param>
public sealed record CupDesign(
    Color Metal, Color Trim, Color Jewel, Color Plinth, int PlinthFacets, float Polish, CupPart[] Parts);

/// <summary>The colours of a cup that a part can wear.</summary>
public enum CupPaint
{
    Metal,
    Trim,
    Jewel,
    Plinth,
}
