/*
 * Evaluates a cubic between the two keys around a time, with slopes worked out from the
 * neighbouring keys. Keys must be in ascending order of time, since the search stops at the first
 * later one, and there must be at least one.
 */
namespace Korvane.Engine;

/// <summary>A smooth curve through keys, flat at its peaks and level beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    public float Evaluate(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[next == 0 ? 0 : ^1].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = (1 - t) * SlopeAt(next - 1) - t * SlopeAt(next);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + t * (1 - t) * span * bend;
    }

    private float SlopeAt(int key)
    {
        float before = SlopeAfter(Math.Max(key - 1, 0));
        float after = SlopeAfter(Math.Min(key, keys.Length - 2));
        // The harmonic mean leans to the gentler side: slopes 1 and 3 give 1.5. Opposite signs or
        // a level side give 0, which keeps the curve from overshooting a peak.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
