/*
 * Assembles the versus screen and gives VSPanel its pieces together with the curves and durations
 * to animate them; nothing moves here. Half and Side are each called twice, with direction 1 for
 * the player's blue upper part and -1 for the opponent's red lower part, and they mirror their
 * layout by that sign. Pieces are added from back to front: previous screen, halves, flash, ball,
 * teams, splashes and the "VS".
 */
namespace Korvane.Game;

/// <summary>Builds the versus screen: a blue and a red half that meet on a slant, with a burst where they clash.</summary>
public static class VersusBuilder
{
    /// <summary>Degrees by which the seam between the halves rises to the right.</summary>
    private const float Slant = 10.5f;

    public static VSPanel Build(RectTransform canvas)
    {
        var root = canvas.Group("Versus");

        // The play waits until the screen has gone, also while the field already shows through it.
        root.Rect.Add(new PointerBlocker());
        // Has no texture yet; the panel receives it as backgroundImage.
        var picture = root.Box("Previous screen").Stretch().Add(new RawImage());
        var (top, bottom) = (Half(root, Tone.Blue, direction: 1), Half(root, Tone.Red, direction: -1));
        var flash = root.Glow(Color.White, 1100, 760);
        // Tilted like the seam, so the trail at -250 lies behind the ball along its path. The path
        // from (-700, -130) to (1080, 200) climbs 330 over 1780, which is also 10.5 degrees. A new
        // Slant needs new end points.
        var ball = root.Box("Ball").Tilted(Slant);
        ball.Picture("career/ball-trail").At(-250, 0);
        ball.Icon("football", 190).Tilted(-40);
        var (player, opponent) = (Side(root, Tone.Blue, direction: 1), Side(root, Tone.Red, direction: -1));

        // The background curve reaches 1 at 0.55, dips to 0.96 at 0.75 and returns to 1, so the
        // halves rebound slightly after they meet. The other curves only rise.
        return root.Rect.Add(new VSPanel
        {
            canvasGroup = root,
            backgroundImage = picture,
            bgTop = top,
            bgBottom = bottom,
            playerPowerBox = player.Box,
            playerTeamIcon = player.Crest,
            playerTeamIconShadow = player.Shadow,
            playerTeamName = player.Name,
            playerPowerText = player.Power,
            opponentPowerBox = opponent.Box,
            opponentTeamIcon = opponent.Crest,
            opponentTeamIconShadow = opponent.Shadow,
            opponentTeamName = opponent.Name,
            opponentPowerText = opponent.Power,
            splashBackdrop = flash,
            splashes =
            [
                root.Picture(CareerArt.Painted("splash", Tone.Paper), 500, 500).Tilted(14).Rect,
                root.Picture(CareerArt.Painted("splash", Tone.Of(Color.Hex(0xFF7A1F))), 430, 430).Tilted(100).Rect,
                root.Picture(CareerArt.Painted("splash", Tone.Gold), 360, 360).Rect,
            ],
            vsImage = root.Headline("VS", 190, 340).Tilted(Slant).Rect,
            ballTransform = ball,
            ballStartPosition = root.Box("Ball's start").At(-700, -130),
            ballFinishPosition = root.Box("Ball's finish").At(1080, 200),
            bgAnimCurve = new Curve((0, 0), (0.55f, 1), (0.75f, 0.96f), (1, 1)),
            bgAnimTime = 0.55f,
            powerBoxAnimCurve = new Curve((0, 0), (0.45f, 0.85f), (1, 1)),
            powerBoxAnimTime = 0.4f,
            increaseValueAnimCurve = new Curve((0, 0), (0.6f, 0.75f), (1, 1)),
            ballAnimCurve = new Curve((0, 0), (0.2f, 0.17f), (0.5f, 0.55f), (0.85f, 0.8f), (1, 1)),
            ballAnimTime = 1.15f,
        });
    }

    private static RectTransform Half(CanvasGroup root, Tone tone, int direction)
    {
        // The picture carries the offset and the turn while the box stays centred, so moving the
        // box slides the half without disturbing either. Both halves use the same shape, and the
        // half turn makes the lower slanted edge fit the upper one. They span -120 to 960 and -960
        // to 120, sharing a band of 240 for the slant.
        var half = root.Box("Half", Screen.Width, 1080);
        half.Picture(CareerArt.Painted("versus-half", tone), Screen.Width, 1080)
            .At(0, direction * 420).Tilted(direction > 0 ? 0 : 180);
        return half;
    }

    private static (RectTransform Box, Image Crest, Image Shadow, Text Name, Text Power) Side(
        CanvasGroup root, Tone tone, int direction)
    {
        var box = root.Box("Team", Screen.Width, 480).At(0, direction > 0 ? 540 : -480);
        // The crest goes opposite to the text: the player's at -265 with his name at 232, the
        // opponent's the other way round.
        float crestX = -direction * 265;
        box.Glow(tone.Light.Lighter(0.5f), 720, 720).At(crestX, 0);
        // Made before the crest so that it lies behind it. It has its own image, so it needs the
        // team's sprite as well.
        var shadow = box.Picture(null, 450, 450).Tinted(Color.Black.WithAlpha(0.3f)).At(crestX + 14, -18);
        var crest = box.Picture(null, 450, 450).At(crestX, 0);
        var name = box.Tag("", 520, 124, Tone.Night).At(direction * 232, 90);
        // The shift of -30 is not mirrored: both plates move left, to 202 and -262.
        var power = box.Plate(380, 170, Tone.Gold).At(direction * 232 - 30, -72);
        power.Heading("Power", 34, 200).At(8, 52);
        return (box, crest, shadow, name.Text, power.Headline("", 100, 260).At(0, -12));
    }
}
