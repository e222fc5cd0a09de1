/*
 * Builds the history screen with both ladders, the normal and the long one, ready to be swapped.
 * Build lays out the calendar and the board, then calls BuildLadder once for each ladder; that
 * makes the long bar, a Rung for every league and a Life for every heart. The results travel in a
 * LadderParts record and end up in two parallel sets of panel fields. Texts that depend on the
 * career, such as the years and the goal, start empty.
 */
namespace Korvane.Game;

/// <summary>Builds the history panel: the calendar, the goal and the lives above a scrolling ladder of leagues.</summary>
public static class HistoryBuilder
{
    // In pixels.
    private const float RungPitch = 122;
    /// <summary>
    /// The long bar, its trough and the rungs' stops share this x, which keeps the stops on the
    /// bar.
    /// </summary>
    private const float BarX = -380;
    /// <summary>
    /// The bar starts this far above the ladder's foot, and the rungs add the same amount, so rung
    /// n lies n * RungPitch along the bar.
    /// </summary>
    private const float BarFoot = 16;
    /// <summary>
    /// Room above the last rung's middle; its title, 120 high, needs 60 of it.
    /// </summary>
    private const float Headroom = 74;

    public static HistoryPanel Build(RectTransform canvas)
    {
        var root = canvas.Group("History");
        root.Backdrop(Scenery.Playbook);
        root.Rays(Color.White.WithAlpha(0.35f), 1300).Top(0, -450);
        var board = root.Panel(Metrics.ContentWidth, 1010, Tone.Navy).Top(0, 506);
        var ladder = board.List(Metrics.ContentWidth - 40, 950).At(0, -2);

        var goal = root.Box("Goal", Metrics.ContentWidth, 80).Top(0, 340).Add(new CanvasGroup());

        var calendar = root.Picture("career/calendar").Top(0, Metrics.Margin - 8);
        calendar.Headline("Season", 48, 220).At(0, 76);
        // The new year's sheet is made first, so that the old year's lies over it and can be taken
        // away to reveal it. Only the front sheet's group is passed on, hence the discard.
        var (_, newYear) = Sheet(calendar);
        var (frontSheet, oldYear) = Sheet(calendar);

        // Both ladders are built into the same scrolling list and lie in the same place. Each has
        // a root that holds its rungs and its lives, so the two can be shown or hidden together.
        var (normal, longer) = (BuildLadder(board, ladder, Ladder.Normal), BuildLadder(board, ladder, Ladder.Long));
        // Kept in a variable because the panel needs both the button and its caption, which is
        // still blank.
        var startOver = root.MainButton("", "refresh");
        return root.Rect.Add(new HistoryPanel
        {
            canvasGroup = root,
            pastYearText = oldYear,
            currentYearText = newYear,
            calenderSheetFront = frontSheet.Rect,
            calenderFrontCanvasGroup = frontSheet,
            calenderSheetEndPoint = calendar.Box("Sheet's end").At(0, -210),
            ultimateGoal = goal,
            ultimateGoalText = goal.Headline("", 48, Metrics.ContentWidth).Tinted(Tone.Gold.Light),
            calenderImage_2020 = Landmark(root, -350, "whistle", Tone.Blue),
            calenderImage_2030 = Landmark(root, 350, "trophy", Tone.Gold),
            closeHistoryButton = root.MainButton("NEXT"),
            startOverButton = startOver,
            buttonText = startOver.Caption,
            historyScrollRect = ladder,
            currentHistoryObject = normal.Root,
            leagueImages = normal.Leagues,
            smallBarImages = normal.SmallBars,
            lifeItems = normal.Lives,
            historyBar = normal.Bar,
            alternativeHistoryObject = longer.Root,
            leagueImagesLong = longer.Leagues,
            smallBarImagesLong = longer.SmallBars,
            alternativeLifeItems = longer.Lives,
            alternativeHistoryBar = longer.Bar,
            darkColor = Color.Hex(0xA6AFD4),
        });
    }

    private static (CanvasGroup Sheet, Text Year) Sheet(Image calendar)
    {
        var paper = calendar.Picture("career/calendar-sheet").At(0, -40);
        return (paper.Rect.Add(new CanvasGroup()), paper.Heading("", 120, 340).At(-4, 0));
    }

    /// <summary>The first or the last year of the ladder, beside the calendar.</summary>
    private static Titled Landmark(CanvasGroup root, float x, string icon, Tone tone)
    {
        var year = root.Tag("", 210, 80, tone).Top(x, 236);
        year.Icon(icon, 140).At(0, 108);
        return year;
    }

    private static LadderParts BuildLadder(Image board, ScrollList list, Ladder ladder)
    {
        // Ten leagues would give a bar of 1220 pixels in a box of 16 + 1220 + 74 = 1310.
        float barLength = ladder.Leagues * RungPitch;
        var rungs = list.Content.Box("Ladder", Metrics.ContentWidth, BarFoot + barLength + Headroom).Bottom(0, 0);
        // The trough is 16 pixels wider and longer than the bar and starts 8 lower, which leaves a
        // rim of 8 all round.
        rungs.Block(Palette.Ink, 44, barLength + 16, 22).Bottom(BarX, BarFoot - 8);
        var bar = rungs.Block(Palette.Gold, 28, barLength, 14).Bottom(BarX, BarFoot);
        // The bar grows upwards, so a fill of n / ladder.Leagues ends exactly at rung n.
        bar.Fill = Fill.FromBottom;

        // ToList is needed: the rows are read twice below, and a lazy query would build every rung
        // a second time. The hearts' query is read once and can stay lazy.
        var rows = Enumerable.Range(1, ladder.Leagues).Select(number => Rung(rungs, number)).ToList();
        // Each heart takes 112 pixels, and 28 more remain at each end: 3 lives give a pill of 392
        // with hearts at -112, 0 and 112. Dividing by 2f keeps the half step, so 2 lives stand at
        // -56 and 56.
        var lives = board.Pill(ladder.Lives * 112 + 56, 108).Top(0, -78);
        var marks = Enumerable.Range(0, ladder.Lives).Select(i => Life(lives, (i - (ladder.Lives - 1) / 2f) * 112));
        return new LadderParts(
            new LadderRoot(rungs, lives.SceneObject), bar,
            [.. rows.Select(row => row.League)], [.. rows.Select(row => row.Bar)], [.. marks]);
    }

    private static (LeagueLabel League, SmallBar Bar) Rung(RectTransform rungs, int number)
    {
        var row = rungs.Box($"League {number}").Bottom(0, BarFoot + number * RungPitch);
        // The small bar runs from 20 to 180 pixels right of the long bar's middle. The stop and
        // the badge, both made later, overlap its two ends.
        var track = row.Block(Palette.Ink, 160, 28, 14).At(BarX + 100, 0);
        var shadow = track.Block(Tone.Gold.Lip, 150, 16, 8);
        var fill = track.Block(Palette.Gold, 150, 11, 5).At(0, 2.5f);
        var bar = track.Rect.Add(new SmallBar { fillBarShadow = shadow, fillBar = fill });

        var stop = row.Disc(Palette.Ink, 76).At(BarX, 0);
        stop.Disc(Palette.PanelTop, 62);
        // Ties the gold light to the small bar's shadow at a fill of 0.05. The light is made
        // before the number, which would otherwise come beneath it.
        stop.Rect.Add(new Milestone { bar = shadow, fill = 0.05f, light = stop.Disc(Palette.Gold, 62) });
        stop.Headline($"{number}", 38, 60);
        var title = row.Picture(null, 540, 120).At(158, 0);
        return (row.Add(new LeagueLabel { title = title, badge = row.Picture(null, 116, 116).At(-184, 0) }), bar);
    }

    private static LifeItem Life(Image pill, float x)
    {
        var heart = pill.Icon("heart", 92).At(x, -2);
        // The dark heart has the size of the red one and is its child, so it covers it exactly.
        // The cross is made afterwards, so that its strokes come on top; they start with no fill.
        var dark = heart.Icon("heart", 92).Tinted(Color.Hex(0x4A5A8C));
        var (cross1, cross2) = heart.Cross(104);
        return heart.Rect.Add(new LifeItem { lifeImage_Dark = dark, cross1 = cross1, cross2 = cross2 });
    }

    /// <summary>The widgets of one ladder.</summary>
    private sealed record LadderParts(
        LadderRoot Root, Image Bar, List<LeagueLabel> Leagues, List<SmallBar> SmallBars, List<LifeItem> Lives);
}
