namespace Korvane.Engine;

/// <summary>The running app's clocks. Game time follows the time scale; real time does not.</summary>
public static class Time
{
    /// <summary>Seconds of game time in one physics step.</summary>
    public const float PhysicsDelta = 0.02f;

    /// <summary>Seconds of game time that this frame covers.</summary>
    public static float Delta => App.Current.Clock.Delta;

    /// <summary>Seconds that this frame covers, whatever the time scale.</summary>
    public static float UnscaledDelta => App.Current.Clock.UnscaledDelta;

    /// <summary>Seconds of game time since the start.</summary>
    public static float Now => (float)App.Current.Clock.GameTime;

    /// <summary>Seconds of real time since the start, time in the background included.</summary>
    public static float RealNow => (float)App.Current.Clock.RealTime;

    public static int FrameCount => App.Current.Clock.FrameCount;

    public static float Scale
    {
        get => App.Current.Clock.Scale;
        set => App.Current.Clock.Scale = value;
    }

    /// <summary>The wall clock.</summary>
    public static DateTimeOffset UtcNow => App.Current.Device.Clock.GetUtcNow();

    /// <summary>The wall clock in the device's time zone.</summary>
    public static DateTimeOffset LocalNow => App.Current.Device.Clock.GetLocalNow();
}
