namespace Korvane.Sdk;

/// <summary>A plain object of which the running app has one, made on first use by its non-public constructor.</summary>
public abstract class AutoSingleton<T>
    where T : AutoSingleton<T>
{
    private static readonly AppLocal<T> Slot = new(() => (T)Activator.CreateInstance(typeof(T), nonPublic: true)!);
    private static readonly Lock Creation = new();

    public static T Instance
    {
        get
        {
            lock (Creation)
            {
                return Slot.Value;
            }
        }
    }
}
