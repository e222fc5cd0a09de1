namespace Korvane.Game;

/// <summary>Keeps an arrow's head at the tip of its body, however long that is.</summary>
public sealed class ArrowHead : Component
{
    public required Image arrowBody;

    protected override void Update() => Transform.LocalPosition = new Vector3(arrowBody.Rect.Size / 2, 0);
}
