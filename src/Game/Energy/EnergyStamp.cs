using System.Globalization;

namespace EnergySystem;

/// <summary>The stored form of an instant: its UTC ticks in the low 62 bits of a number whose top bit is set.</summary>
internal static class EnergyStamp
{
    private const long TickBits = (1L << 62) - 1;
    private const long UtcKindBit = 1L << 62;

    public static string Write(DateTimeOffset instant) =>
        (instant.UtcTicks | long.MinValue).ToString(CultureInfo.InvariantCulture);

    /// <summary>Without the top bit, the next one tells UTC ticks from local ones. Nothing for a text that is no stamp.</summary>
    public static DateTimeOffset? Read(string text)
    {
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out long stored))
        {
            return null;
        }

        bool isUtc = stored < 0 || (stored & UtcKindBit) != 0;
        long ticks = (stored & TickBits) - (isUtc ? 0 : Time.LocalNow.Offset.Ticks);
        return ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTimeOffset(ticks, TimeSpan.Zero) : null;
    }
}
