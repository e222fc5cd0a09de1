namespace Korvane.Game;

/// <summary>Lists a number in the debug console, under a category, with the step of its two buttons.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DebugOptionAttribute(string category, double step = 1) : Attribute
{
    public string Category => category;
    public double Step => step;
}
