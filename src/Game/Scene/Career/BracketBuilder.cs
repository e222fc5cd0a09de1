/*
 * Assembles the bracket screen and hands its parts to an EliminationPanel. Build creates the
 * scenery, the tree, the sunshine and the cups in that order, and adds the buttons and confetti
 * while it fills in the panel. LookOf derives a league's colours and art from the league's own few
 * colours and has BuildCup make its cup. Pictures that depend on the league start without a
 * sprite, and the looks carry the art for the ribbon and the bottom line.
 */
namespace Korvane.Game;

/// <summary>Builds the bracket: four pairings at the foot of a tree of shields, with the champion's wreath at its top.</summary>
public static partial class BracketBuilder
{
    /// <summary>Pixels.</summary>
    private const float CupHeight = 720;

    public static EliminationPanel Build(RectTransform canvas, EliminationController controller, LeagueCatalogue leagues)
    {
        var root = canvas.Group("Bracket");
        var backdrop = root.Backdrop(Scenery.Rays);
        var bottomLine = root.Picture(null, Screen.Width, 480).Bottom(0, 0);
        var bunting = root.Picture(null, Screen.Width, 130).Top(0, 0);
        var (leftBadge, rightBadge) = (root.Picture(null, 0, 0).At(-360, 560), root.Picture(null, 0, 0).At(360, 560));
        leftBadge.Rect.SetScale(0.85f);
        rightBadge.Rect.SetScale(0.85f);
        // The same material goes to the tree's winners' lines and to the panel, which can so
        // recolour them all in one step.
        var lineMaterial = Kit.Flat(Color.White);
        // Rows come back from the bottom up, and the panel's four tree fields below depend on that
        // order.
        var rows = BuildTree(root, lineMaterial);
        var title = root.Picture(null, 0, 0).At(0, 800);

        var sunShine = BuildSunShine(root.Box("Sunshine").At(0, -20));
        var cupStand = root.Box("Cups").At(0, -20);
        // Tilts the stand rather than each cup, so all cups lean alike.
        cupStand.LocalRotation = Rotations.Euler(-8, 0, 0);
        // Builds one look, with one cup, for each league of the long ladder, and both lists below
        // pick from these. Each league of the short ladder must therefore be in the long one, or
        // the lookup throws; a league listed twice in the long ladder makes ToDictionary throw.
        var looks = leagues.LongLadder.ToDictionary(league => league, league => LookOf(league, cupStand));

        return root.Rect.Add(new EliminationPanel
        {
            canvasGroup = root,
            eliminationController = controller,
            eliminationTreeBottom = rows[0],
            eliminationTreeMid = rows[1],
            eliminationTreeTop = rows[2],
            eliminationTreeChamp = rows[3],
            eliminationVisuals = [.. leagues.ShortLadder.Select(league => looks[league])],
            eliminationVisualsAlternative = [.. leagues.LongLadder.Select(league => looks[league])],
            backdropImage = backdrop,
            leagueNameImage = title,
            leagueRibbonImage = bunting,
            bottomLineImage = bottomLine,
            badgeImage1 = leftBadge,
            badgeImage2 = rightBadge,
            lineMaterial_Foreground = lineMaterial,
            sunShine = sunShine,
            winConfettiParticleLeft = FieldEffects.Confetti(root.Rect, fromLeft: true),
            winConfettiParticleRight = FieldEffects.Confetti(root.Rect, fromLeft: false),
            startMatchButton = root.MainButton("Kick off", "whistle"),
            goToMenuButton = root.MainButton("Continue", "home"),
            completeLeagueButton = root.MainButton("Lift the cup", "trophy"),
            leagueFailedButton = root.Button("End season", Tone.Red, 680, 180, "calendar").Bottom(0, Metrics.SafeBottom),
        });
    }

    private static EliminiationVisualData LookOf(League league, RectTransform cupStand)
    {
        // Keeps 32% of the league's main colour: a channel of 0.5 becomes 0.16. The darker shades
        // below start from this one, so they stay in the league's hue.
        var night = Color.Lerp(league.Primary, Color.Black, 0.68f);
        var hall = new Tone(Color.Lerp(league.Primary, night, 0.45f), league.Primary, Color.Lerp(night, Palette.Ink, 0.5f));
        var trim = new Tone(league.Line, league.Secondary, night);
        // The cup's offset is half of the scale that BuildCup gives the model, 360 pixels down;
        // both follow CupHeight.
        return new EliminiationVisualData
        {
            backdropSprite = hall.Paint("backdrop-rays"),
            ribbonSprite = CareerArt.Painted("bunting", trim),
            bottomLineSprite = CareerArt.Painted("stage", trim),
            cupWinnerBackgroundHighlight = CareerArt.Wreath(Tone.Gold, league.Primary),
            lineColor = league.Line,
            highlightBorderColor = Color.Lerp(league.Secondary, Color.White, 0.7f),
            defaultNameTextColor = Color.White,
            playerNameTextColor = Tone.Gold.Light,
            cup = BuildCup(league, cupStand),
            cupOffsetY = -CupHeight / 2,
        };
    }

    private static SceneObject BuildCup(League league, RectTransform stand)
    {
        var cup = new SceneObject(league.Name, stand);
        // All cups hang on the same stand, so they start inactive; otherwise they would show on
        // top of each other.
        cup.SetActive(false);
        var model = new SceneObject("Model", cup.Transform);
        // The scale sits on the inner object, so code that moves or scales the cup itself needn't
        // know about CupHeight.
        model.Transform.SetScale(CupHeight);
        model.Add(new CupRenderer(league) { Material = CupMesh.NewMaterial() });
        return cup;
    }

    private static SunShineWidget BuildSunShine(RectTransform shine)
    {
        // Two dark glows come first, as a ground for the bright rays and the centre glow, which
        // the initialiser then adds in the order written.
        shine.Glow(Palette.Ink, 2100, 1300);
        shine.Glow(Palette.Ink, 1700, 1200);
        return shine.Add(new SunShineWidget
        {
            sunImage1 = shine.Rays(Palette.Gold, 1300),
            sunImage2 = shine.Rays(Color.White.WithAlpha(0.6f), 1050),
            centerGlowImage = shine.Glow(Tone.Gold.Light, 900, 900),
        });
    }
}
