namespace Korvane.Engine;

/// <summary>Something that lives and ends with a scene object: one of its components, or its transform.</summary>
public interface ISceneMember
{
    SceneObject SceneObject { get; }
    bool IsDestroyed { get; }
}
