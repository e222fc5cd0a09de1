namespace Korvane.Sdk;

/// <summary>One entry of an event's data. The collector gets it as text; the mirror keeps numbers as numbers.</summary>
public sealed class EventParameter(string key, object value)
{
    public string Key => key;
    public string Value => StringUtils.Invariant(value);

    internal object MirroredValue => value switch
    {
        int number => (long)number,
        float number => (double)number,
        long or double => value,
        _ => Value,
    };
}
