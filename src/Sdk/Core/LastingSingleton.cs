namespace Korvane.Sdk;

/// <summary>A singleton component whose whole tree of objects survives a reload of the scene.</summary>
public abstract class LastingSingleton<T> : AutoSingletonMono<T>
    where T : LastingSingleton<T>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        var root = Transform;
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        root.SceneObject.SurvivesReload = true;
    }
}
