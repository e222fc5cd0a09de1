/*
 * Lays out the main menu under one canvas group and hands back a MainPanel that holds references
 * to the widgets it will drive. Build makes the crest picker and the name field through its two
 * helpers, and asks the team scene for the upgrade and energy widgets. The friends popup and the
 * elimination bracket are not built here; they are only passed on to the panel.
 */
using MultiPlayer.UI;

namespace Korvane.Game;

/// <summary>Builds the main menu: the team's crest and name above its players, and the play button on the turf.</summary>
public static class MenuBuilder
{
    public static MainPanel Build(RectTransform canvas, TeamScene team, FbPopupController friends, EliminationPanel bracket)
    {
        var root = canvas.Group("Main menu");
        root.Backdrop(Scenery.Stadium);
        // Lowered by half of its 1400 height, so only its upper half rises above the bottom edge.
        root.Glow(Palette.Ink.WithAlpha(0.75f), 3200, 1400).Bottom(0, -700);
        var crest = BuildCrestPicker(root);
        var name = BuildNameField(root);

        // The menu raises the players by the banner's height once that is known.
        var players = team.BuildUpgradeWidget(root).Top(0, 690 + Metrics.BannerHeight);

        var store = root.TileButton("Store", "store", Tone.Gold, 176).TopLeft(Metrics.Margin, 210);
        var market = root.TileButton("Market", "market", Tone.Orange, 176).TopRight(Metrics.Margin, 210);
        var vibration = root.RoundButton("vibration-on", Tone.Blue, 92).TopLeft(Metrics.Margin, Metrics.Margin - 8);
        team.BuildEnergyWidget(root).TopLeft(Metrics.Margin + 130, Metrics.Margin - 5);
        // Sits 18 below the store tile, which ends at 210 + 176 = 386, so the three numbers have
        // to move together.
        CrossPromotionBuilder.BuildEntry(root).TopLeft(Metrics.Margin, 404);

        // The initializer also creates widgets, and it runs before Add, so the panel is complete
        // when it joins the root. The play button stands 128 above the friends button, which is
        // 112 high, leaving a gap of 16.
        return root.Rect.Add(new MainPanel
        {
            canvasGroup = root,
            teamIconSelectorWidget = crest,
            teamNameInputField = name,
            teamPlayersUpgradeWidget = players,
            storeButton = store,
            talentMarketButton = market,
            dailyClockTimerWidget = market.Clock(176, 56).Bottom(0, -60),
            vibrationButton = vibration,
            vibrationImage = vibration.Symbol,
            vibrationOn = Kit.IconSprite("vibration-on"),
            vibrationOff = Kit.IconSprite("vibration-off"),
            readyButton = root.Button("Play", Tone.Go, 700, 176, "play").Bottom(0, Metrics.SafeBottom + 128),
            multiplayerButton = root.Button("Play with friends", Tone.Blue, 600, 112, "friends").Bottom(0, Metrics.SafeBottom),
            balance = root.Balance(holdsAfterCount: false),
            fbPopupController = friends,
            eliminationPanel = bracket,
        });
    }

    private static TeamIconSelectorWidget BuildCrestPicker(CanvasGroup root)
    {
        var picker = root.Box("Crest picker", 480, 480).Top(0, 126);
        picker.Glow(Color.White.WithAlpha(0.5f), 760, 760);
        picker.Picture(CareerArt.Wreath(Tone.Gold, Palette.Sky), 500, 500);
        // The crest starts without a sprite. The arrows are centred 248 to either side, just past
        // the box's half width of 240.
        return picker.Add(new TeamIconSelectorWidget
        {
            teamIconImage = picker.Picture(null, 280, 280),
            previousButton = picker.RoundButton("back", Tone.Blue, 96).At(-248, -112),
            nextButton = picker.RoundButton("next", Tone.Blue, 96).At(248, -112),
        });
    }

    private static TextField BuildNameField(CanvasGroup root)
    {
        var plate = root.Plate(600, 112, Tone.Night).Named("Team name").Top(0, 544);
        plate.Icon("pencil", 60).Right(34, 4);
        // The label spans -209 to 201 and the pencil begins at 206, so a wider label would run
        // into it. Capitals are off to show the name as it is spelled.
        var label = plate.Label("", Kit.HeadlineStyle(66) with { Capitals = false }, Color.White, 410, 92).At(-4, 5);
        return plate.Rect.Add(new TextField { Label = label });
    }
}
