namespace Korvane.Engine;

/// <summary>Where the saved settings live between runs. Every value is an int, a float or a string.</summary>
public interface ISettingsStorage
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces everything at once. The storage may keep the dictionary and write it later.</summary>
    void Save(IReadOnlyDictionary<string, object> values);

    /// <summary>Whether saves reach the disk. Cheap enough to read every frame.</summary>
    SavingState State { get; }
}

public enum SavingState
{
    /// <summary>The last save was written, or none was needed yet.</summary>
    Working,

    /// <summary>The last try to write failed, and the storage goes on trying.</summary>
    Failing,

    /// <summary>Nothing more is written until the game starts again.</summary>
    Stopped,
}

/// <summary>Gathers the writes of a frame and hands them to the storage as one.</summary>
internal sealed class SettingsStore(ISettingsStorage storage)
{
    private readonly Dictionary<string, object> _values = new(storage.Load());
    private bool _changed;

    public object? Read(string key) => _values.GetValueOrDefault(key);

    public void Write(string key, object value)
    {
        _changed |= !value.Equals(Read(key));
        _values[key] = value;
    }

    public void Delete(string key) => _changed |= _values.Remove(key);

    public void Commit()
    {
        if (_changed)
        {
            _changed = false;
            storage.Save(new Dictionary<string, object>(_values));
        }
    }
}
