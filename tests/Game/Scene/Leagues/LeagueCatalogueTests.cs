/*
 * Loads the league catalogue once per test and checks its art and its cup meshes. It then builds
 * catalogues with a single fault to see that the constructor refuses them with a message that
 * names the fault.
 */
namespace Korvane.Tests;

/// <summary>The leagues' data, pictures and cups.</summary>
public sealed class LeagueCatalogueTests
{
    private readonly LeagueCatalogue _catalogue = LeagueCatalogue.Load();

    [Fact]
    public void Every_league_has_its_own_badge_and_a_filled_in_title_in_each_art_set()
    {
        var editions = Enumerable.Range(0, LeagueCatalogue.ArtSets)
            .SelectMany(set => _catalogue.LongLadder.Select(each => (each.Name, Badge: each.Badge(set), Title: each.Title(set))))
            .ToList();

        // Badges have to differ across leagues and art sets alike, as both are in one list.
        Assert.Distinct(editions.Select(edition => edition.Badge.Markup));
        Assert.All(editions, edition => Assert.Contains(edition.Name, edition.Title.Markup));
        // A brace left in the markup would be a placeholder that nothing was filled into.
        Assert.All(editions, edition => Assert.DoesNotContain("{", edition.Title.Markup));
    }

    [Fact]
    public void Every_cup_stands_on_the_ground_and_turns_within_its_unit_of_room()
    {
        Assert.All(_catalogue.LongLadder, league =>
        {
            var vertices = CupMesh.Build(league.Cup).Vertices.ToArray();

            Assert.Equal(0, vertices.Min(vertex => vertex.Position.Y), tolerance: 0.001f);
            Assert.Equal(1, vertices.Max(vertex => vertex.Position.Y), tolerance: 0.001f);
            // The distance is measured from the Y axis, so with 0.5 at most a full turn stays
            // within a width of 1.
            Assert.InRange(vertices.Max(vertex => new Vector2(vertex.Position.X, vertex.Position.Z).Length()), 0.25f, 0.5f);
            // A single NaN component makes the length NaN, so one check covers the whole normal.
            Assert.DoesNotContain(vertices, vertex => float.IsNaN(vertex.Normal.Length()));
        });
    }

    [Theory]
    [InlineData("key", "same key")]
    [InlineData("badge", "set1/nowhere.svg")]
    [InlineData("name", "letters")]
    [InlineData("cup", "cup of scrapyard")]
    [InlineData("ladder", "short ladder")]
    public void A_faulty_catalogue_is_refused_with_what_is_wrong(string fault, string complaint)
    {
        League[] leagues = [.. _catalogue.LongLadder];
        string[] shortLadder = [.. _catalogue.ShortLadder.Select(league => league.Key)];
        var second = leagues[1];
        // Each fault alters one property of the second league. "ladder" falls through to the
        // unchanged league and breaks a key of the short ladder instead, and "badge" works through
        // the key because the picture's path is made from it.
        leagues[1] = fault switch
        {
            "key" => second with { Key = leagues[0].Key },
            "badge" => second with { Key = "nowhere" },
            "name" => second with { Name = "FAR TOO LONG FOR ITS PLATE" },
            "cup" => second with { Cup = second.Cup with { Parts = [new CupPart(CupShape.Tube, CupPaint.Metal)] } },
            _ => second,
        };
        shortLadder[1] = fault == "ladder" ? "nowhere" : shortLadder[1];

        Assert.Contains(complaint, Assert.Throws<AssetException>(() => new LeagueCatalogue(leagues, shortLadder)).Message);
    }
}
