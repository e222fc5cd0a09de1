namespace Korvane.Sdk;

/// <summary>A component of which the running app has one: the first that was created, or else one made on first use.</summary>
public abstract class AutoSingletonMono<T> : Component
    where T : AutoSingletonMono<T>
{
    private static readonly AppLocal<T?> Slot = new();

    /// <summary>Null only once the app has quit.</summary>
    public static T Instance => Registered ?? (App.Current.IsPlaying ? Create() : null!);

    private static T? Registered => Slot.Value is { IsDestroyed: false } instance ? instance : null;

    protected override void OnCreate() => Slot.Value = Registered ?? (T)this;

    protected override void OnQuit() => Slot.Value = null;

    private static T Create()
    {
        var instance = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        Slot.Value = instance;
        return new SceneObject("_Ovra_" + typeof(T).Name).Add(instance);
    }
}
