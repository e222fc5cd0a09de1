/*
 * Builds one screen that serves three outcomes of a move. The team cards, the balance and the
 * prize hang directly from the root, while the open, won and lost groups each bring their own
 * title, words and button over the same area. The MultiplayerMatchEndPanel receives the three
 * groups separately, so it can show the one that applies. TeamCard makes both cards and returns
 * the parts that the panel has to fill in.
 */
namespace Korvane.Game;

/// <summary>Builds the screen that follows a move against a friend.</summary>
public static class MoveResultBuilder
{
    /// <summary>
    /// Centred at -260 and 260, the two cards leave a gap of 56 between them.
    /// </summary>
    private const float CardWidth = 464;
    /// <summary>
    /// From their top at 390 the cards end at 1090, which is 26 above the board at BoardTop.
    /// </summary>
    private const float CardHeight = 700;
    private const float TitleTop = 200;
    private const float BoardTop = 1116;

    public static MultiplayerMatchEndPanel Build(RectTransform layer)
    {
        var root = layer.Group("Move result");
        root.Backdrop(Scenery.Rays);
        root.Panel(Metrics.ContentWidth, 384, Tone.Night).Top(0, BoardTop);
        var own = TeamCard(root, Tone.Blue, side: -1);
        var rival = TeamCard(root, Tone.Red, side: 1);
        // Made after both cards, because it is wider than the gap and has to lie over their edges.
        root.Headline("VS", 110, 200).Top(0, 510).Tilted(6).Tinted(Palette.Gold);

        var (standard, won, lost) = (root.Box("Open").Stretch(), root.Box("Won").Stretch(), root.Box("Lost").Stretch());
        won.Ribbon("You win!", 860, Tone.Gold, 170).Top(0, TitleTop - 10);
        Message(won, "Your reward is waiting among your matches.");
        lost.Ribbon("You lose", 860, Tone.Red, 170).Top(0, TitleTop - 10);
        lost.Picture("career/dazed", 0.92f).Top(-270, BoardTop + 27);
        lost.Headline("Shake it off", 60, 500).Tinted(Tone.Gold.Light).Top(200, BoardTop + 76);
        lost.Body("Train your team and ask for a rematch.", 42, 460, 130).Tinted(Palette.Paper).Top(200, BoardTop + 166);

        // The prize belongs to none of the three groups, so it has to be shown and hidden on its
        // own. It fits under a message, which ends at 1260 while the prize starts at 1272, but it
        // would cover part of the lost group's advice.
        var prize = root.Well(560, 180).Top(0, BoardTop + 156);
        prize.Headline("Winner's prize", 36, 480).At(0, 50).Tinted(Palette.Mist);
        return root.Rect.Add(new MultiplayerMatchEndPanel
        {
            canvasGroup = root,
            winnerColor = Palette.Gold,
            defaultColor = Color.White,
            playerLogo = own.Crest,
            playerNickName = own.Team,
            playerName = own.Name,
            playerScoreText = own.Score,
            grayBG_Left = own.Grey,
            opponentLogo = rival.Crest,
            opponentNickName = rival.Team,
            opponentName = rival.Name,
            opponentScoreText = rival.Score,
            grayBG_Right = rival.Grey,
            standardItems = standard.SceneObject,
            winItems = won.SceneObject,
            loseItems = lost.SceneObject,
            informationText = standard.Ribbon("", Metrics.ContentWidth, Tone.Blue).Top(0, TitleTop).Text,
            rivalText = Message(standard, ""),
            balance = root.Balance(),
            coinObject = prize.SceneObject,
            coinAmountText = prize.IconLabel("coin", "0", 80, 440).At(0, -26).Text,
            continueButton_Standard = standard.MainButton("Continue"),
            continueButton_Lose = lost.MainButton("Continue"),
            resultsButton = won.MainButton("Results", "trophy"),
        });
    }

    private static Text Message(RectTransform group, string text) =>
        group.Body(text, 42, 880, 120).ShrinksTo(32).Top(0, BoardTop + 24).Tinted(Palette.Paper);

    private static (Image Crest, Text Team, Text Name, Text Score, Image Grey) TeamCard(CanvasGroup root, Tone tone, int side)
    {
        var card = root.Panel(CardWidth, CardHeight, tone).Top(side * 260, 390);
        // The grey panel has the card's full size and is made before the glow, crest and texts, so
        // it covers the team's colour and leaves them readable.
        var grey = card.Panel(CardWidth, CardHeight, Tone.Of(Tone.Grey.Lip));
        card.Glow(Color.White.WithAlpha(0.45f), 420, 420).Top(0, -14);
        return (
            card.Picture(sprite: null, 310, 310).Top(0, 36),
            card.Headline("", 56, CardWidth - 60).Top(0, 346),
            card.Body("", 38, CardWidth - 140).ShrinksTo(32).Top(0, 424).Tinted(Color.White),
            card.Headline("", 140, CardWidth - 100).Bottom(0, 36),
            grey);
    }
}
