namespace Korvane.Desktop;

/// <summary>The game cannot start, for a reason that one line tells the player.</summary>
public sealed class StartException(string reason) : Exception(reason);
