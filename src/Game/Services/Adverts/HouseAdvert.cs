namespace Korvane.Game;

/// <summary>One of the game's adverts for its own features. Pictures are named as under <c>art/</c>.</summary>
public sealed record HouseAdvert(
    string Title, string Hook, string Line, Color Colour, string Icon, string Hero, string[] Companions, SellingPoint[] Points)
{
    public const int CompanionCount = 4;
    public const int PointCount = 3;

    private const string File = "house-adverts";

    public Tone Tone => Tone.Of(Colour);

    public static HouseAdvert[] LoadAll()
    {
        var adverts = Assets.Data<HouseAdvert[]>(File);
        Assets.Check(File, adverts.Length > 0, "it needs an advert");
        Assets.Check(
            File,
            adverts.All(advert => advert is { Companions.Length: CompanionCount, Points.Length: PointCount }),
            $"every advert needs {CompanionCount} companions and {PointCount} points");
        return adverts;
    }
}

/// <summary>One line of an advert, after an icon.</summary>
public sealed record SellingPoint(string Icon, string Text);
