/*
 * Photographs pages of still emblem art: the crests, then the leagues once per art set, then the
 * cups at two yaw angles. Run stages a page and takes its picture straight after, so the order of
 * those two calls decides what each picture shows. The page builders take canvas and backdrop from
 * Page and turn a running index into a grid cell by remainder and division.
 */
namespace Korvane.Playtest;

/// <summary>Every crest, and every league's badge, title and cup.</summary>
public sealed class EmblemsChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        var leagues = LeagueCatalogue.Load().LongLadder;
        tour.Stage(ShowCrests);
        tour.Picture("crests");

        foreach (int artSet in Enumerable.Range(0, LeagueCatalogue.ArtSets))
        {
            tour.Stage(() => ShowLeagues(leagues, artSet));
            // Art sets count from zero but picture names from one, so set 0 gives leagues-1.
            tour.Picture($"leagues-{artSet + 1}");
        }

        foreach (int yaw in (int[])[10, 60])
        {
            tour.Stage(() => ShowCups(leagues, yaw));
            tour.Picture($"cups-{yaw}");
        }
    }

    private static void ShowCrests()
    {
        var page = Page();
        var card = page.Card(1000, 200).At(0, -820);
        // GetFiles promises no order, so the paths are sorted to keep each crest in the same cell
        // on every run.
        foreach (var (i, file) in Directory.GetFiles(Path.Combine(Assets.Folder, "art", "crests")).Order().Index())
        {
            var crest = Assets.Sprite($"crests/{Path.GetFileNameWithoutExtension(file)}");
            // Index 5 is column 1, row 1, which lands at (-128, 520).
            page.Picture(crest, 240, 240).At(-384 + i % 4 * 256, 790 - i / 4 * 270);
            card.Picture(crest, 64, 64).At(-429 + i % 12 * 78, 44 - i / 12 * 78);
        }
    }

    private static void ShowLeagues(IReadOnlyList<League> leagues, int artSet)
    {
        var page = Page();
        foreach (var (i, league) in leagues.Index())
        {
            var (x, y) = (-260 + i % 2 * 520, 846 - i / 2 * 268);
            page.Picture(league.Badge(artSet), 168, 168).At(x, y);
            page.Picture(league.Title(artSet), 380, 85).At(x, y - 136);
        }
    }

    private static void ShowCups(IReadOnlyList<League> leagues, float yaw)
    {
        var page = Page();
        foreach (var (i, league) in leagues.Index())
        {
            var cup = new SceneObject(league.Name, page.Transform);
            cup.Add(new MeshRenderer { Mesh = CupMesh.Build(league.Cup), Material = CupMesh.NewMaterial() });
            cup.Transform.LocalPosition = new Vector3(-350 + i % 3 * 350, 580 - i / 3 * 374, 0);
            // Rotations do not commute, so swapping the tilt and the yaw would make the cup lean
            // differently at each yaw.
            cup.Transform.LocalRotation = Rotations.Euler(-8, 0, 0) * Rotations.Euler(0, yaw, 0);
            cup.Transform.SetScale(345);
        }
    }

    private static CanvasGroup Page()
    {
        var page = Canvas.OnScreen("Screen").Group("Emblems");
        page.Backdrop(Scenery.Rays);
        return page;
    }
}
