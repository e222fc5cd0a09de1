namespace Korvane.Game;

/// <summary>Sends its agent to an object, to try the navigation surface out.</summary>
public sealed class DENEMENAVMESH : Component
{
    public required SceneObject targetObject;

    protected override void OnStart() => Get<NavAgent>()!.SetDestination(targetObject.Transform.Position);
}
