namespace Korvane.Engine;

/// <summary>The patterns that a device can shake in.</summary>
public enum Haptic
{
    Selection,
    Success,
    Failure,
    MediumImpact,
}

/// <summary>The haptics switch and its pulses. A desktop has nothing to shake, so a pulse is only announced.</summary>
public static class Haptics
{
    private static readonly AppLocal<bool> Switch = new(() => true);
    private static readonly AppLocal<Action<Haptic>?> Listeners = new();

    public static event Action<Haptic> Played
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static bool Enabled
    {
        get => Switch.Value;
        set => Switch.Value = value;
    }

    public static void Play(Haptic pulse)
    {
        if (Enabled)
        {
            Listeners.Value?.Invoke(pulse);
        }
    }
}
