namespace Korvane.Engine;

/// <summary>Where analytics events are kept on this machine, one line of JSON each. Appending never waits for the disk.</summary>
public interface IEventJournal
{
    void Append(string line);
}
