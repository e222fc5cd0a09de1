// SKELETON: lead
namespace Korvane.Game;

public static class SkeletonPanels
{
    /// <summary>
    /// The group is made first and passed to make, so a panel already has its canvasGroup when Add
    /// attaches it.
    /// </summary>
    public static T Skeleton<T>(this RectTransform layer, Func<CanvasGroup, T> make) where T : Component
    {
        var group = layer.Group(typeof(T).Name);
        return group.SceneObject.Add(make(group));
    }
}
