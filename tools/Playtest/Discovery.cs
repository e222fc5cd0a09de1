namespace Korvane.Playtest;

/// <summary>Finds verbs and tour chapters, so that adding one takes only its own file.</summary>
internal static class Discovery
{
    /// <summary>One of each class that derives from a base, in the order of their names.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
