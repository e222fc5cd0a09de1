/*
 * Builds the game's own adverts as a banner and a full-screen poster, both on one object that
 * outlives scene reloads. Build loads the adverts and gives them to a HouseAdverts component with
 * the two views. The views are made with empty pictures and texts, for their components to fill
 * with whichever advert is on. BuildStrip is separate: it is the template for the ground behind
 * the banner, which the SDK asks for by name.
 */
using Korvane.Sdk;

namespace Korvane.Game;

/// <summary>Builds the house adverts, and the strip behind their banner.</summary>
public static class HouseAdvertsBuilder
{
    private const float PosterTop = 56;
    private const float HeroY = 222;

    /// <summary>
    /// Measured from the hero's centre, then lowered by 20 in BuildArt: the first lands at 222 +
    /// 180 - 20 = 382.
    /// </summary>
    private static readonly Vector2[] CompanionPlaces = [new(-424, 180), new(424, 180), new(-424, -130), new(424, -130)];
    private static readonly (float X, float Y, float Size)[] Sparkles = [(-370, 30, 70), (380, 24, 84), (300, -150, 52)];

    public static HouseAdverts Build()
    {
        // Both canvases are children of this object, so they survive a reload with it.
        var root = new SceneObject("House adverts") { SurvivesReload = true };
        return root.Add(new HouseAdverts
        {
            adverts = HouseAdvert.LoadAll(),
            banner = BuildBanner(Canvas.OnScreen("Banner", ServiceLayers.Banner, root.Transform)),
            poster = BuildPoster(Canvas.OnScreen("Poster", ServiceLayers.Poster, root.Transform)),
        });
    }

    public static SceneObject BuildStrip(Transform? parent)
    {
        var canvas = Canvas.OnScreen("Strip", ServiceLayers.BannerStrip, parent);
        // Anchors from (0, 0) to (1, 0) stretch the area over the canvas's width along its lower
        // edge. They give it no height, so that has to be set apart from them.
        var area = canvas.Box("Area");
        (area.AnchorMin, area.AnchorMax) = (Vector2.Zero, Vector2.UnitX);
        area.Block(Palette.Ink, 0, 0).Inset().Rect.Add(new BannerBackground());
        return canvas.SceneObject;
    }

    private static AdvertBanner BuildBanner(RectTransform canvas)
    {
        // Half of what the banner's height leaves over goes below the ground, which centres it in
        // the strip.
        var ground = canvas.Picture(null, 960, 150).Bottom(0, (Metrics.BannerHeight - 150) / 2).Hidden();
        var banner = new AdvertBanner
        {
            ground = ground,
            hero = ground.Picture(null, 116, 116).Left(28).Tilted(6),
            title = ground.Headline("", 50, 550, TextAlign.Left).Left(204, 21),
            line = ground.Body("", 32, 550, align: TextAlign.Left).Tinted(Palette.Paper).Left(208, -32),
            companions = [ground.Picture(null, 92, 92).Right(74, -2).Tilted(-8)],
        };
        // Added after the pictures, so that the mark stays on top of the companion beside it.
        var mark = ground.Block(Palette.Ink.WithAlpha(0.6f), 56, 42, 12).BottomRight(10, 16);
        mark.Body("Ad", 32, 56).Tinted(Palette.Paper);
        return ground.Rect.Add(banner);
    }

    private static AdvertPoster BuildPoster(RectTransform canvas)
    {
        var page = canvas.Box("Page").Inset().Hidden();
        page.Add(new Modal());
        // Comes before the buttons and the progress bar, so that these are drawn over the art.
        var art = BuildArt(page);
        page.Pill(190, 72).TopLeft(Metrics.Margin, PosterTop + 14).Headline("Advert", 36, 150);

        // The progress box, the collect button and the continue button overlap at the foot of the
        // page. AdvertPoster gets a reference to each, as they are legible only one at a time.
        var progress = page.Box("Progress", 820, 210).Bottom(0, 64);
        var bar = progress.Bar(820, 92, Tone.Gold).Top(0, 24);
        var collect = page.BlankButton(Tone.Go, 680, 180).Named("Collect").Bottom(0, 80);
        progress.Body("Close it early and the reward is lost", 36, 820).Tinted(Palette.Paper).Bottom(0, 20);
        return page.Add(new AdvertPoster
        {
            art = art,
            closeButton = page.RoundButton("close", Tone.Night).TopRight(Metrics.Margin, PosterTop - 8),
            continueButton = page.Button("Play on", Tone.Go, 680, 180, "play").Bottom(0, 80),
            collectButton = collect,
            collectLabel = collect.Face.IconLabel("check", "Collect", 74, 600),
            progress = progress.SceneObject,
            progressBar = bar,
            countdownText = bar.Headline("", 50, 600),
        });
    }

    /// <summary>
    /// The order of the calls is the order of drawing, from back to front: the hero covers part of
    /// the rays and the glow, and the ribbon lies over the hero's lower edge.
    /// </summary>
    private static AdvertArt BuildArt(RectTransform page)
    {
        var backdrop = page.Backdrop(Scenery.Rays);
        var rays = page.Rays(Color.White.WithAlpha(0.35f), 980).At(0, HeroY);
        page.Glow(Color.White.WithAlpha(0.55f), 760, 760).At(0, HeroY);
        page.Picture("ui/logo", 0.3f).Top(0, 30);
        var hook = page.Headline("", 112, 940).Top(0, 276).Tinted(Palette.Gold).Tilted(3);
        var hero = page.Picture(null, 700, 612).At(0, HeroY);
        foreach (var (x, y, size) in Sparkles)
        {
            // A child of the hero, so it moves with him and its place is measured from his centre.
            hero.Picture(Assets.Sprite("ui/sparkle"), size, size).At(x, y);
        }

        // An array and not a lazy query, because it is read twice below; a query would create a
        // second set of pictures. The same goes for the rows.
        Image[] companions = [.. CompanionPlaces.Select(place => page.Picture(null, 136, 136).At(place.X, HeroY + place.Y - 20))];
        var ribbon = page.Ribbon("", 900, Tone.Navy).At(0, -130);
        Image[] rows = [.. Enumerable.Range(0, HouseAdvert.PointCount).Select(i => PointPlate(page, i))];
        return page.Add(new AdvertArt
        {
            backdrop = backdrop,
            rays = rays,
            hero = hero,
            companions = companions,
            title = ribbon.Text,
            hook = hook,
            points = [.. rows.Select(BuildPoint)],
            pieces = [hero.Rect, hook.Rect, ribbon.Rect, .. companions.Concat(rows).Select(piece => piece.Rect)],
        });
    }

    /// <summary>
    /// Plates of 104 at a pitch of 128 leave 24 px between them: the first is centred at -286, the
    /// second at -414. They stand 20 px to the right to make up for the icon that sticks out at the
    /// left.
    /// </summary>
    private static Image PointPlate(RectTransform page, int index) =>
        page.Block(Palette.PanelBottom, 760, 104, 24).At(20, -286 - index * 128);

    /// <summary>
    /// The icon is taller than its plate by 20 px but still less than the pitch, so icons above one
    /// another keep apart. It ends 78 px into the plate, and the text starts at 104.
    /// </summary>
    private static (Image, Text) BuildPoint(Image plate) => (
        plate.Picture(null, 124, 124).Left(-46, 4).Tilted(6),
        plate.Body("", 46, 630, align: TextAlign.Left).Tinted(Palette.Paper).Left(104));
}
