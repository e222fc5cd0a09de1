using System.Runtime.CompilerServices;

namespace Korvane.Engine;

/// <summary>A static's value, kept by the running app so that two apps in one process share nothing.</summary>
/// <param name="create">Makes the value on first use; without it the value starts as the type's default.</param>
public class AppLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = AppLocalValues.NewSlot();

    public T Value
    {
        get => Box.Value!;
        set => Values[_slot] = new StrongBox<T>(value);
    }

    private protected virtual Dictionary<int, object> Values => App.Current.Locals.OfApp;

    private StrongBox<T> Box
    {
        get
        {
            if (!Values.TryGetValue(_slot, out var box))
            {
                box = new StrongBox<T>(create is null ? default! : create());
                Values[_slot] = box;
            }

            return (StrongBox<T>)box;
        }
    }
}

/// <summary>An <see cref="AppLocal{T}"/> that is forgotten when the scene is reloaded.</summary>
public sealed class SceneLocal<T>(Func<T>? create = null) : AppLocal<T>(create)
{
    private protected override Dictionary<int, object> Values => App.Current.Locals.OfScene;
}

/// <summary>All the <see cref="AppLocal{T}"/> values of one app, by slot.</summary>
internal sealed class AppLocalValues
{
    private static int _slots;

    public Dictionary<int, object> OfApp { get; } = [];
    public Dictionary<int, object> OfScene { get; } = [];

    public static int NewSlot() => Interlocked.Increment(ref _slots);

    public void ForgetScene() => OfScene.Clear();
}
