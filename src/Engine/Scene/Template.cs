namespace Korvane.Engine;

/// <summary>A recipe for a scene object. Creation steps run once the whole object is built and placed.</summary>
/// <param name="name">What every instance is called.</param>
/// <param name="build">Builds one instance under the given parent and returns its root.</param>
public sealed class Template(string name, Func<Transform?, SceneObject> build)
{
    public string Name => name;

    public SceneObject Instantiate(Transform? parent = null, Vector3? position = null)
    {
        SceneObject instance = null!;
        App.Current.Scene.Construct(() =>
        {
            instance = build(parent);
            instance.Name = name;
            if (position is { } place)
            {
                instance.Transform.Position = place;
            }
        });
        return instance;
    }
}
