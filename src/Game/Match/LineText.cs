namespace Korvane.Game;

/// <summary>The alternative sentences of one line of commentary.</summary>
public sealed record LineText(IReadOnlyList<string> simulationSentenceList);
