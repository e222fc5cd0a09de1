/*
 * Assembles the screen for the opponent's turn together with its script. Build loads the
 * commentary first, because the number of lead-ins decides how many rows BuildPanel lays out, and
 * then puts a controller with the same commentary on the panel's own object. BuildPanel places the
 * rows by one formula, FeedTop plus row times LineHeight, and Line makes the card for each of
 * them.
 */
namespace Korvane.Game;

/// <summary>Builds the opponent's turn: a scoreboard, the commentary line by line, and the controller that decides it.</summary>
public static class OpponentTurnBuilder
{
    /// <summary>
    /// Where row 0 starts; the board begins 96 higher to leave room for the booth label.
    /// </summary>
    private const float FeedTop = 690;
    private const float LineWidth = Metrics.ContentWidth - 40;
    private const float LineHeight = 134;

    /// <summary>Pixels of the commentary's board below its last line; the kick's lines hang beneath it.</summary>
    private const float BoardRim = 18;

    public static OpponentSimulationPanel Build(RectTransform layer)
    {
        var commentary = Commentary.Load();
        var panel = BuildPanel(layer.Group("Opponent's turn"), commentary.LeadIns.Length);
        // sentenceList and lineCount follow the lead-ins, while simulationItems has one row more,
        // the gold whistle line: three lead-ins give four items.
        panel.Rect.Add(new OpponentSimulationController
        {
            opponentSimulationPanel = panel,
            sentenceList = [.. commentary.LeadIns.Select(sentences => new LineText(sentences))],
            lineCount = commentary.LeadIns.Length,
            touchDownTexts = commentary.Touchdowns,
            failTexts = commentary.Stops,
            kickSentenceList = commentary.Kicks,
            kickGoalTexts = commentary.KickGoals,
            kickMissTexts = commentary.KickMisses,
        });
        return panel;
    }

    private static OpponentSimulationPanel BuildPanel(CanvasGroup root, int leadIns)
    {
        root.Backdrop(Scenery.Stadium);
        var board = root.Picture("ui/versus-board").Top(0, 170);
        var (playerScore, opponentScore) = board.Box("Score").At(0, 36).ScoreLine(120, 44, 136);
        root.Ribbon("Opponent's turn", 860).Top(0, 56);
        // With three lead-ins the board is 4 * 134 + 96 + 18 = 650 high and runs from 594 to 1244,
        // exactly where the first kick line starts.
        root.Panel(Metrics.ContentWidth, (leadIns + 1) * LineHeight + 96 + BoardRim, Tone.Night).Top(0, FeedTop - 96);
        root.IconLabel("microphone", "Live from the booth", 44, 700).Top(0, FeedTop - 76);
        // The bound is inclusive, so that the gold closing row gets a hollow too. The hollows are
        // made before the cards to lie beneath them, and show while a card is still transparent.
        for (int row = 0; row <= leadIns; row++)
        {
            var hollow = root.Block(Palette.PanelTop.WithAlpha(0.4f), LineWidth - 12, LineHeight - 16, 30);
            hollow.Top(0, FeedTop + row * LineHeight + 2);
        }

        return root.Rect.Add(new OpponentSimulationPanel
        {
            canvasGroup = root,
            playerLogo = board.Picture(null, 230, 230).At(-330, 40),
            opponentLogo = board.Picture(null, 230, 230).At(330, 40),
            playerName = board.Headline("", 44, 310).At(-322, -134),
            opponentName = board.Headline("", 44, 310).At(322, -134),
            playerScoreText = playerScore,
            opponentScoreText = opponentScore,
            simulationItems =
            [
                .. Enumerable.Range(0, leadIns).Select(row => Line(root, row, "football", Tone.Paper)),
                Line(root, leadIns, "whistle", Tone.Gold),
            ],
            kickSentenceLine = Line(root, leadIns + 1, "goal-post", Tone.Paper, BoardRim),
            kickResultLine = Line(root, leadIns + 2, "whistle", Tone.Gold, BoardRim),
            yourTurnButton = root.MainButton("Your turn", "play"),
            endMatchButton = root.MainButton("End match", "whistle"),
        });
    }

    private static SimulationItem Line(CanvasGroup root, int row, string icon, Tone tone, float drop = 0)
    {
        var card = root.Card(LineWidth, LineHeight, tone).Top(0, FeedTop + row * LineHeight + drop);
        card.Disc(Palette.PanelTop, 92).Left(24, 8).Icon(icon, 76);
        var sentence = card.Body("", 38, 0, 0, TextAlign.Left).Inset(138, 8, 32, 22);
        // The card starts transparent in its final place; a group of its own lets each line appear
        // separately.
        var group = card.Rect.Add(new CanvasGroup { Alpha = 0 });
        return card.Rect.Add(new SimulationItem { canvasGroup = group, sentence = sentence });
    }
}
