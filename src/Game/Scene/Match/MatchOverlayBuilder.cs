namespace Korvane.Game;

/// <summary>Builds what lies over the field during an attempt and at its end.</summary>
public static class MatchOverlayBuilder
{
    /// <summary>Pixels above the middle of the screen at which a big word stands, clear of the players.</summary>
    public const float SplashHeight = 520;

    private static readonly string[] AttemptHints = ["Drag to snap the ball", "Second attempt", "Make it count!"];

    public static GameplayPanel BuildGameplay(RectTransform layer)
    {
        var root = layer.Group("Gameplay");
        var counter = root.Pill(190, 70).Top(0, 176).Lettered("", 42);
        counter.Icon("football", 76).Left(-26);
        var board = root.Picture("ui/scoreboard").Top(0, 36);
        var (playerScore, opponentScore) = board.Box("Score").At(0, 4).ScoreLine(88, 31, 104);
        return root.Rect.Add(new GameplayPanel
        {
            canvasGroup = root,
            playerLogo = board.Picture(null, 156, 156).At(-258, 4),
            opponentLogo = board.Picture(null, 156, 156).At(258, 4),
            playerScoreText = playerScore,
            opponentScoreText = opponentScore,
            attemptCounterText = counter,
            attemptInfoText = root.Plate(620, 84, Tone.Night).Top(0, 196).Lettered("", 46).Tinted(Palette.Gold),
            attemptTexts = AttemptHints,
        });
    }

    public static GameOverPanel BuildGameOver(RectTransform layer)
    {
        var root = layer.Group("Attempt failed");
        var notice = root.Plate(940, 170, Tone.Red).At(0, SplashHeight - 40).Tilted(5).Lettered("No attempts left", 88);
        notice.Picture(Tone.Gold.Paint("button-round"), 200, 220).Top(0, -184).Icon("whistle", 140).At(0, 14);
        return root.Rect.Add(new GameOverPanel
        {
            canvasGroup = root,
            failImage = root.Picture("ui/splash-down").At(0, SplashHeight),
            noAttemptsLeftText = notice,
            nextStepButton = root.MainButton("Next attempt"),
        });
    }

    public static WinPanel BuildWin(RectTransform layer)
    {
        var root = layer.Group("Touchdown");
        var splash = root.Picture("ui/splash-touchdown", 0.92f).Top(0, 70);
        return root.Rect.Add(new WinPanel { canvasGroup = root, touchDownImage = splash });
    }

    /// <summary>Puts a headline on an image's own object, so that hiding the text hides its ground too.</summary>
    private static Text Lettered(this Image ground, string text, float size) =>
        ground.Rect.Add(new Text { Style = Kit.HeadlineStyle(size), Value = text });
}
