/*
 * Turns the wardrobe data into the catalogue of choices and the two sides' materials. Load is the
 * way in: it reads the data into the private records, checks the ids, builds the catalogue entries
 * and then dresses each side through Dress. Every face is drawn twice, once alone for the
 * catalogue and once in a row that both materials share. The checks on colours and facial features
 * run as each entry is converted, so their order follows the order of building.
 */
namespace Korvane.Game;

/// <summary>The catalogue of what athletes wear, and the two sides' materials, from <c>assets/data/wardrobe.json</c>.</summary>
public sealed record Wardrobe(GameData GameData, Material AllyMaterial, Material EnemyMaterial)
{
    private const string File = "wardrobe";

    /// <summary>Pixels along the side of a pattern and of a face.</summary>
    private const int PatternSize = 512, FaceSize = 256;

    public static Wardrobe Load()
    {
        // The id checks come before anything is built, because the code below takes entry 0 of the
        // jerseys, jersey colours and body colours, and InARow takes the name of the first face.
        var file = Assets.Data<Contents>(File);
        CheckIds(file.Jerseys.Select(entry => entry.Id));
        CheckIds(file.JerseyColors.Select(entry => entry.Id));
        CheckIds(file.Skins.Select(entry => entry.Id));
        CheckIds(file.BodyColors.Select(entry => entry.Id));

        var catalogue = new GameData
        {
            jerseyTextureData = Array.ConvertAll(file.Jerseys, entry =>
                new JerseyTextureData { id = entry.Id, isDefault = entry.IsDefault, jerseyTexture = Pattern(entry.Pattern) }),
            jerseyColorData = Array.ConvertAll(file.JerseyColors, JerseyColors),
            humanBodyTextureData = Array.ConvertAll(file.Skins, entry =>
                new HumanBodyTextureData { id = entry.Id, bodyTexture = Face(entry).Texture }),
            humanBodyColorData = Array.ConvertAll(file.BodyColors, BodyColors),
        };

        // The row keeps the order of the list, so skin i lies in column i, from i * 256 to (i + 1)
        // * 256 pixels. A new order in the data moves the columns too.
        var squad = InARow(Array.ConvertAll(file.Skins, Face));
        // Home wears the first entry of each list, whichever entry is marked as the default.
        var home = new Strip(file.Jerseys[0].Pattern, file.JerseyColors[0].Colors, file.BodyColors[0].Colors);
        return new Wardrobe(catalogue, Dress(home, squad, away: false), Dress(file.Opponent, squad, away: true));
    }

    private static Material Dress(Strip strip, Texture faces, bool away)
    {
        var material = Athlete.NewMaterial(away).SetTexture("_JerseyTex", Pattern(strip.Pattern)).SetTexture("_MainTex", faces);
        // The material's colour names count from 1 and the arrays from 0, so i = 0 sets
        // _JerseyColor1 and _Color1 from the first colours.
        for (int i = 0; i < 4; i++)
        {
            material.SetColor($"_JerseyColor{i + 1}", Four(strip.JerseyColors)[i]);
            material.SetColor($"_Color{i + 1}", Four(strip.BodyColors)[i]);
        }

        return material;
    }

    private static VectorTexture Pattern(string name) => new(Assets.Sprite($"jerseys/{name}"), PatternSize, PatternSize);

    private static Sprite Face(Skin skin)
    {
        var face = Assets.Sprite("athlete/face");
        foreach (string feature in (string[])[skin.Mouth, skin.Mark])
        {
            // Searches the picture's text for the id exactly as written here, in double quotes, so
            // that a misspelt mouth or mark is reported with the picture's name.
            Assets.Check(File, face.Markup.Contains($"id=\"{feature}\""), $"{face.Name} has no feature '{feature}'");
        }

        return face.With(("tone", skin.Tone), ("hair", skin.Hair), ("mouth", skin.Mouth), ("mark", skin.Mark));
    }

    /// <summary>All faces side by side, so that figures who share a material can each take their own.</summary>
    private static VectorTexture InARow(Sprite[] faces)
    {
        var cells = faces.Select((face, i) =>
        {
            // Keeps what lies between the first '>' and the last '<', which strips the outer svg
            // element. The picture must therefore begin with that element's tag, with nothing that
            // contains a '>' before it.
            string drawing = face.Markup[(face.Markup.IndexOf('>') + 1)..face.Markup.LastIndexOf('<')];
            // Faces come from one picture and so repeat its ids, which must be unique within the
            // joined drawing. For face 2, id="x" becomes id="f2-x" and href="#x" becomes
            // href="#f2-x"; without the prefix, references could land on another face's part.
            string ownIds = drawing.Replace("id=\"", $"id=\"f{i}-").Replace("href=\"#", $"href=\"#f{i}-");
            return $"<g transform=\"translate({i * FaceSize})\">{ownIds}</g>";
        });
        // One square cell for each face: 6 faces give a box of 1536 by 256.
        string box = $"0 0 {faces.Length * FaceSize} {FaceSize}";
        string markup = $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"{box}\">{string.Concat(cells)}</svg>";
        return new Sprite(faces[0].Name, markup).Texture;
    }

    /// <summary>
    /// Only the first colour goes through Four: initialisers run from top to bottom, so its check
    /// covers the three plain indices after it. Keep that line first.
    /// </summary>
    private static JerseyColorData JerseyColors(ColorSet set) => new()
    {
        id = set.Id,
        isDefault = set.IsDefault,
        jerseyColor1 = Four(set.Colors)[0],
        jerseyColor2 = set.Colors[1],
        jerseyColor3 = set.Colors[2],
        jerseyColor4 = set.Colors[3],
    };

    private static HumanBodyColorData BodyColors(ColorSet set) => new()
    {
        id = set.Id,
        bodyColor1 = Four(set.Colors)[0],
        bodyColor2 = set.Colors[1],
        bodyColor3 = set.Colors[2],
        bodyColor4 = set.Colors[3],
    };

    /// <summary>
    /// Hands back the same array, so a caller can check and index in one expression.
    /// </summary>
    private static Color[] Four(Color[] colors)
    {
        Assets.Check(File, colors.Length == 4, "a colour set has four colours");
        return colors;
    }

    /// <summary>
    /// Walks the ids up to three times, so pass a sequence that can be repeated. Ids 1, 2, 2 fail,
    /// with 2 distinct out of 3, and an empty list fails at Any.
    /// </summary>
    private static void CheckIds(IEnumerable<int> ids) =>
        Assets.Check(File, ids.Any() && ids.Distinct().Count() == ids.Count(), "each list has entries, and no id twice");

    /// <summary>The file as it is written.</summary>
    private sealed record Contents(
        Jersey[] Jerseys, ColorSet[] JerseyColors, Skin[] Skins, ColorSet[] BodyColors, Strip Opponent);

    /// <summary>A jersey's pattern, by the name of its picture.</summary>
    private sealed record Jersey(int Id, string Pattern, bool IsDefault = false);

    /// <summary>Colours that are worn together.</summary>
    /// <param name="Colors">Of a jersey: ground, pattern, trim and shade. Of a body: gloves, boots, soles, face mask.</param>
    private sealed record ColorSet(int Id, Color[] Colors, bool IsDefault = false);

    /// <summary>A player's complexion and face.</summary>
    private sealed record Skin(int Id, Color Tone, Color Hair, string Mouth, string Mark);

    /// <summary>All that one side wears.</summary>
    private sealed record Strip(string Pattern, Color[] JerseyColors, Color[] BodyColors);
}
