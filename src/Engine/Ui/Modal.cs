namespace Korvane.Engine;

/// <summary>While one is live, game time stands still and input reaches only widgets, as if the app lay behind another.</summary>
public sealed class Modal : Widget;
