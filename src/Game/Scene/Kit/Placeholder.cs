namespace Korvane.Game;

/// <summary>Shows a hint for as long as a label has nothing to show.</summary>
public sealed class Placeholder : Widget
{
    public required Text Label { get; init; }
    public required Text Hint { get; init; }

    protected override void LateUpdate() => Hint.Enabled = Label.Value.Length == 0 || !Label.SceneObject.IsActive;
}
