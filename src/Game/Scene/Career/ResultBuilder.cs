/*
 * Builds the three result panels from one shared board: header, score, progress slider and an
 * empty group for the button that leads on. Each public method makes its screen, then the board
 * with its own header decoration, then what sets it apart. Victory and champion add a reward
 * offer, while defeat adds a retry card and a give-up button. The board has to exist first,
 * because these additions are placed inside its canvas groups. Stops on the slider take both their
 * position and their fill from ResultPanel.sliderValueList.
 */
namespace Korvane.Game;

/// <summary>Builds the victory, champion and defeat panels, which share their score and their slider.</summary>
public static class ResultBuilder
{
    private const float SliderWidth = 780;
    /// <summary>
    /// Left of centre to make room for the league icon: the bar spans -440 to 340 and the icon is
    /// centred at 396.
    /// </summary>
    private const float SliderX = -50;

    public static VictoryPanel BuildVictory(RectTransform canvas)
    {
        var root = Screen(canvas, "Victory", Tone.Navy);
        var board = BuildBoard(root, "Victory!", Tone.Orange, header =>
        {
            header.Rays(Palette.Gold.WithAlpha(0.7f), 900).At(0, 60);
            header.Icon("star", 190).At(-205, 150).Tilted(16);
            header.Icon("star", 190).At(205, 150).Tilted(-16);
            header.Icon("star", 260).At(0, 200);
        });
        return root.Rect.Add(new VictoryPanel { canvasGroup = root, board = board, offer = BuildOffer(root, board) });
    }

    public static ChampionPanel BuildChampion(RectTransform canvas)
    {
        var root = Screen(canvas, "Champion", new Tone(Color.Hex(0xE8861A), Color.Hex(0xFFD23D), Color.Hex(0x8F2A18)));
        var board = BuildBoard(root, "Champions!", Tone.Navy, header =>
        {
            header.Rays(Color.White.WithAlpha(0.8f), 900).At(0, 100);
            header.Picture(CareerArt.Wreath(Tone.Gold, Palette.Sky), 400, 400).At(0, 196).Icon("trophy", 190);
        });
        // The mini icon sits at the stops' height of 20, and playerLogoPos3 is the x of the last
        // stage's stop. StageCount is used as an index here, so sliderValueList needs an entry at
        // that place.
        return root.Rect.Add(new ChampionPanel
        {
            canvasGroup = root,
            board = board,
            offer = BuildOffer(root, board),
            playerMiniIcon = board.sliderCanvasGroup.Picture(null, 104, 104).At(0, 20),
            playerLogoPos3 = StopX(EliminationSaveData.StageCount),
        });
    }

    public static DefeatPanel BuildDefeat(RectTransform canvas)
    {
        var root = Screen(canvas, "Defeat", Tone.Dusk);
        var board = BuildBoard(root, "Defeat", Tone.Red, header =>
        {
            header.Glow(Palette.Red.WithAlpha(0.7f), 800, 620).At(0, 170);
            header.Picture("career/dazed", 1.05f).At(0, 226);
        });

        // The card fades in with the slider, and its button springs up afterwards.
        var offer = board.sliderCanvasGroup.Panel(Metrics.ContentWidth, 390, Tone.Night).Top(0, 206);
        offer.Headline("Second chance", 56, 800).Tinted(Tone.Gold.Light).Top(0, 26);
        offer.Body("Watch an advert to replay this round", 38, 880).Tinted(Palette.Paper).Top(0, 106);
        var retry = offer.AdvertButton("Play it again", 680, 160).Bottom(0, 44);
        return root.Rect.Add(new DefeatPanel
        {
            canvasGroup = root,
            board = board,
            retryButton = retry,
            giveUpButton = board.claimButtonCanvasGroup.Button("Give up", Tone.Red, 480, 130).Bottom(0, 0),
        });
    }

    private static CanvasGroup Screen(RectTransform canvas, string name, Tone tone)
    {
        var root = canvas.Group(name);
        root.Backdrop(Scenery.Rays, tone);
        return root;
    }

    private static ResultBoard BuildBoard(CanvasGroup root, string title, Tone ribbon, Action<RectTransform> decorate)
    {
        var header = root.Box("Header").Top(0, 440);
        // Decoration goes in before the ribbon because they overlap: the victory's large star
        // reaches down to 70, while the ribbon reaches up to 90.
        decorate(header);
        header.Ribbon(title, 960, ribbon, 220).At(0, -20);

        var score = root.Panel(Metrics.ContentWidth, 320, Tone.Night).Top(0, 590);
        var (playerScore, opponentScore) = score.Well(420, 170).At(0, 6).Box("Score").At(0, 4).ScoreLine(112, 40, 150);
        var (playerLogo, playerName) = Side(score, -340, Tone.Blue);
        var (opponentLogo, opponentName) = Side(score, 340, Tone.Red);

        // Its own group lets the bar, the stops, the league icon and whatever a caller adds fade
        // as one.
        var slider = root.Box("Progress", Metrics.ContentWidth, 180).Top(0, 940).Add(new CanvasGroup());
        var fill = slider.Bar(SliderWidth, 48, Tone.Gold).At(SliderX, 20).FillImage!;
        // Index counts from 0 and stages from 1, so "Quarter" becomes stage 1 and reads
        // sliderValueList[1]. Entry 0 gets no stop.
        foreach (var (stage, round) in ((string[])["Quarter", "Semi", "Final"]).Index())
        {
            BuildStop(slider, fill, stage + 1, round);
        }

        // The claim group is left empty here, and the caller puts "Claim" or "Give up" in it.
        // Logos, names and the league icon also start blank.
        return new ResultBoard
        {
            header = header,
            scoreHolder = score.Rect,
            playerLogo = playerLogo,
            opponentLogo = opponentLogo,
            playerName = playerName,
            opponentName = opponentName,
            playerScoreText = playerScore,
            opponentScoreText = opponentScore,
            sliderCanvasGroup = slider,
            progressSlider = fill,
            leagueIcon = slider.Picture(null, 180, 180).At(SliderX + SliderWidth / 2 + 56, 14),
            claimButtonCanvasGroup = root.Box("Way on", 680, 160).Bottom(0, Metrics.SafeBottom).Add(new CanvasGroup()),
        };
    }

    private static (Image Logo, Text Name) Side(Image score, float x, Tone tone)
    {
        score.Glow(tone.Face, 330, 300).At(x, 30);
        return (score.Picture(null, 210, 210).At(x, 38), score.Tag("", 264, 64, tone).At(x, -94).Text);
    }

    /// <summary>
    /// Turns a stage's fill into an x on the bar, inset by 6 at either end. A fill of 0.5 gives
    /// -50, the bar's centre, and a fill of 1 gives -50 + 0.5 * 768 = 334.
    /// </summary>
    private static float StopX(int stage) => SliderX + (ResultPanel.sliderValueList[stage] - 0.5f) * (SliderWidth - 12);

    private static void BuildStop(CanvasGroup slider, Image fill, int stage, string round)
    {
        var stop = slider.Disc(Palette.Ink, 88).At(StopX(stage), 20);
        stop.Disc(Palette.PanelTop, 72).Headline($"{stage}", 42, 60).Tinted(Palette.Mist);
        // As large as the numbered disc beneath it, so while it shows, the tick replaces the
        // number.
        var light = stop.Disc(Palette.Gold, 72);
        light.Icon("tick", 60).At(0, 1);
        stop.Headline(round, 34, 180).At(0, -74);
        // The milestone gets the same list entry that placed the stop, so the fill it compares
        // with and the spot on the bar agree.
        stop.Rect.Add(new Milestone { bar = fill, fill = ResultPanel.sliderValueList[stage], light = light });
    }

    /// <summary>
    /// Needs the finished board, since the claim button goes into the board's group, whose 680 by
    /// 160 it fills. The bonus button belongs to the root instead, so the two can appear
    /// separately.
    /// </summary>
    private static RewardOffer BuildOffer(CanvasGroup root, ResultBoard board)
    {
        var reward = root.Box("Reward", 640, 200).Top(0, 1136).Add(new CanvasGroup());
        reward.Pill(560, 140).At(30, 0);
        var coins = reward.Icon("coins", 210).At(-220, 6);
        var bonus = root.AdvertButton("Claim x2", 680, 160).Top(0, 1366);
        bonus.Rect.Add(new ClipPlayer(Beckon(bonus)));
        return new RewardOffer
        {
            coinCanvasGroup = reward,
            coinObject = coins.Rect,
            coinAmountText = reward.Headline("", 104, 370).Tinted(Tone.Gold.Light).At(80, 3),
            bonusButton = bonus,
            claimButton = board.claimButtonCanvasGroup.Button("Claim", Tone.Go, 680, 160),
            balance = root.Balance(),
        };
    }

    /// <summary>The button springs open and shakes itself.</summary>
    private static WidgetClip Beckon(Button button) => new("Beckon", 1.2f, time =>
    {
        // Springs to full size in the first 0.4 seconds. Later times ask the ease for values
        // beyond 1, up to 3 at the end of the clip, so the resting size relies on the ease holding
        // its end value.
        button.Rect.SetScale(Ease.OutBack.At(time / 0.4f));
        // The second sine is an envelope: zero at 0.5 seconds, full at 0.85 and zero again at 1.2.
        // The shake therefore begins after the spring, stays within 4 degrees and ends upright.
        button.Tilted(4 * MathF.Sin(time * 22) * MathF.Sin(MathF.PI * Maths.InverseLerp(0.5f, 1.2f, time)));
    });
}
