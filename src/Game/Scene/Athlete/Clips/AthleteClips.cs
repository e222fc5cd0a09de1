namespace Korvane.Game;

/// <summary>Every clip of the athlete, from <c>assets/data/clips</c>. Clips never change, so apps share them.</summary>
public static class AthleteClips
{
    private static readonly string[] Files = ["running", "plays", "blocks", "dances", "previews"];
    private static readonly Lazy<AnimationClip[]> Clips = new(Load);

    public static IReadOnlyList<AnimationClip> All => Clips.Value;

    public static AnimationClip Named(string name) => All.FirstOrDefault(clip => clip.Name == name) ?? throw Missing(name);

    /// <summary>The clips called <c>FAMILY-something</c>, in the order of their file.</summary>
    public static AnimationClip[] Family(string family) =>
        All.Where(clip => clip.Name.StartsWith(family + "-")).ToArray() is { Length: > 0 } clips ? clips : throw Missing(family);

    private static AssetException Missing(string name) => new("data/clips", $"no file has the clip {name}");

    private static AnimationClip[] Load()
    {
        var reader = new ClipReader();
        foreach (string file in Files.Select(name => $"data/clips/{name}.txt"))
        {
            reader.Read(file, Assets.Text(file));
        }

        return reader.Finish();
    }
}
