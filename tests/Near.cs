/*
 * Compares two vectors by the distance between them, so that one tolerance covers all axes
 * together, and names both vectors when the check fails.
 */
namespace Korvane.Tests;

/// <summary>Assertions that allow for rounding.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it was {actual}.");
}
