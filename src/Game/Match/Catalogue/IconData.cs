namespace Korvane.Game;

/// <summary>One crest in its two sizes.</summary>
public sealed record IconSet(int id, Sprite smallIcon, Sprite bigIcon);

/// <summary>The crests that a player's team can wear. Their ids equal their positions.</summary>
public sealed class IconData
{
    public required List<IconSet> iconSetList;

    public IconSet? GetIconByID(int iconID)
    {
        var icon = iconSetList.Find(set => set.id == iconID);
        if (icon is null)
        {
            GameLog.Error("REQUESTED ID NOT FOUND!");
        }

        return icon;
    }

    /// <summary>Something to draw for any id, also one from a damaged profile or another player.</summary>
    public IconSet GetIconOrFirst(int iconID) => GetIconByID(iconID) ?? iconSetList[0];
}
