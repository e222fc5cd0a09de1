/*
 * Hands out scene objects by template index and takes them back for later use. SetUnits fills the
 * list that the index refers to; GetObjectFromPool reactivates a returned object of that template
 * or makes a new one; AddObjectToPool switches an object off and keeps it. ClearPool destroys the
 * objects lying in the pool, not those handed out.
 */
namespace ToolScripts;

/// <summary>Reuses the scene objects made from a list of templates.</summary>
public sealed class PoolManager
{
    private readonly List<Template> units = [];
    private readonly List<SceneObject> objectsInPool = [];

    public void SetUnits(IEnumerable<Template> templates)
    {
        units.Clear();
        units.AddRange(templates);
    }

    public void AddObjectToPool(SceneObject instance)
    {
        instance.SetActive(false);
        objectsInPool.Add(instance);
    }

    public SceneObject GetObjectFromPool(int index, Transform? parent)
    {
        var template = units[index];
        // An object made from another template, or without the flag, is passed over and stays
        // pooled.
        if (objectsInPool.Find(pooled => pooled.Get<PoolObjectFlag>()?.Spawner == template) is { } instance)
        {
            // Taken out so that the next call cannot hand out the same object.
            objectsInPool.Remove(instance);
            instance.Transform.SetParent(parent, keepWorldPose: true);
        }
        else
        {
            instance = template.Instantiate(parent);
            instance.Add(new PoolObjectFlag { Spawner = template });
        }

        instance.SetActive(true);
        return instance;
    }

    public void ClearPool()
    {
        objectsInPool.ForEach(instance => instance.Destroy());
        objectsInPool.Clear();
    }

    public int GetObjectCount() => units.Count;
}

/// <summary>Says which template a pool made this object from.</summary>
public sealed class PoolObjectFlag : Component
{
    public required Template Spawner;
}
