namespace Korvane.Game;

/// <summary>Marks a static of <see cref="FirebaseController"/> as a remote key and bounds its values.</summary>
/// <param name="builtIn">The default, or none where it comes from the run's options.</param>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class RemoteAttribute(object? builtIn = null) : Attribute
{
    public object? BuiltIn => builtIn;
    public double Min { get; init; } = int.MinValue;
    public double Max { get; init; } = int.MaxValue;

    /// <summary>A regular expression that a text must match as a whole.</summary>
    public string? Shape { get; init; }

    /// <summary>The text is an address that the game sends to or hands out.</summary>
    public bool IsAddress { get; init; }
}
