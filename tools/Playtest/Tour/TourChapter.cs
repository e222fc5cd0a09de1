namespace Korvane.Playtest;

/// <summary>A few related pictures of the tour. Every class that derives from this one is found and run.</summary>
public abstract class TourChapter
{
    /// <summary>Starts the names of its pictures: "store" for <c>StoreChapter</c>.</summary>
    public string Name => GetType().Name.Replace("Chapter", "").ToLowerInvariant();

    public abstract void Run(Tour tour);
}
