/*
 * Builds one row for the friends list and one for the matches list, with empty or provisional
 * texts and pictures that FbFriendItem and ActiveMatchItem keep hold of. Friend and Match have the
 * same shape, a list in and the row's SceneObject out, which lets FriendsBuilder wrap them in
 * templates together with their public heights. A match row consists of two mirrored halves from
 * Half above a strip of footers from Footer, some of them filled by Status. The painted sprites
 * are static and shared by the rows.
 */
using MultiPlayer.UI;

namespace Korvane.Game;

/// <summary>Builds the rows of the multiplayer popup's lists.</summary>
public static class FriendsItemBuilder
{
    public const float FriendHeight = 200;
    public const float MatchHeight = 350;

    private const float Width = 872;
    /// <summary>
    /// Two halves and a margin of 18 at either end fill the row exactly: 18 + 418 + 418 + 18 = 872.
    /// </summary>
    private const float HalfWidth = 418;
    private const float HalfHeight = 190;

    // Every item wears the same few sprites, however long the list.
    private static readonly Sprite Own = Deep(Tone.Blue).Paint("card");
    private static readonly Sprite Rival = Deep(Tone.Red).Paint("card");
    /// <summary>
    /// The resting pair is for the opponent's turn; Beaten serves as the loser's ground on either
    /// side.
    /// </summary>
    private static readonly Sprite OwnResting = Deep(Tone.Navy).Paint("card");
    private static readonly Sprite RivalResting = Deep(Tone.Of(Tone.Red.Lip)).Paint("card");
    private static readonly Sprite Beaten = Deep(Tone.Of(Tone.Grey.Lip)).Paint("card");

    public static SceneObject Friend(Transform? list)
    {
        // The ! only quiets the compiler; the row needs a list to be made in.
        var card = list!.Card(Width, FriendHeight);
        var portrait = card.Block(Palette.Ink, 140, 140, radius: 10).Left(28, 8);
        portrait.Icon("avatar", 112);
        card.Icon("star", 48).Left(488, -28);
        // The picture is made after the avatar and so covers it, and the spinner comes on top of
        // both. The lower line is tightly packed: crest 184 to 252, team name 256 to 478, star 488
        // to 536, value 538 to 614, and the button from 628.
        return card.Rect.Add(new FbFriendItem
        {
            fbPicture = portrait.Box("Picture", 128, 128).Add(new RawImage()),
            fbPictureLoading = portrait.LoadingIcon(Color.White, 72),
            fbName = card.Heading("", 46, 400, TextAlign.Left).ShrinksTo(32).Left(190, 44),
            teamIcon = card.Picture(sprite: null, 68, 68).Left(184, -28),
            teamName = card.Body("", 32, 222, align: TextAlign.Left).Left(256, -28).Tinted(Palette.Slate),
            teamValue = card.Heading("", 40, 76, TextAlign.Left).Left(538, -28),
            button = card.Button("Play", Tone.Go, 216, 124).Right(28, 6),
        }).SceneObject;
    }

    public static SceneObject Match(Transform? list)
    {
        var card = list!.Card(Width, MatchHeight);
        var left = card.Sliced(Own, HalfWidth, HalfHeight).TopLeft(18, 18);
        var right = card.Sliced(Rival, HalfWidth, HalfHeight).TopRight(18, 18);
        // The five footers occupy the same strip at the bottom of the card, so no more than one
        // should be visible at a time.
        var (claim, turn, waiting) = (Footer(card, "Claim"), Footer(card, "Turn"), Footer(card, "Waiting"));
        var (won, lost) = (Footer(card, "Won"), Footer(card, "Lost"));
        // At -230 the words end 50 left of the middle, clear of the button, which starts 16 right
        // of it. The footers without a button use 0.
        Status(claim, "trophy", "You won!", Palette.Ink, -230);
        Status(turn, "football", "Your ball", Palette.Ink, -230);
        Status(won, "trophy", "You won!", Tone.Go.Lip, 0);
        Status(lost, "cross", "You lost", Palette.Slate, 0);
        var claimButton = claim.BlankButton(Tone.Gold, 390, 108).Right(30);
        claimButton.Face.Headline("Claim", 46, 170).At(-84, 0);
        var reward = claimButton.Face.IconLabel("coin", "0", 46, 170).At(88, 0);
        return card.Rect.Add(new ActiveMatchItem
        {
            playerUiItems = Half(left, side: -1),
            opponentUiItems = Half(right, side: 1),
            playerPanelBg = left,
            opponentPanelBg = right,
            claimRewardPanel = claim.SceneObject,
            myTurnPanel = turn.SceneObject,
            waitingForOpponentPanel = waiting.SceneObject,
            youWinPanel = won.SceneObject,
            youLostPanel = lost.SceneObject,
            claimRewardButton = claimButton,
            rewardText = reward.Text,
            rewardGoldIconTransform = reward.Icon.Rect,
            myTurnButton = turn.Button("Play", Tone.Go, 390, 108, "play").Right(30),
            opponentTurnPanelMatchDataText = waiting.Heading("[n1] turn of [n2]", 40, 800).At(0, 24),
            opponentTurnPanelInfoText = waiting.Body("Waiting for [username] to play", 32, 800).ShrinksTo(32).At(0, -24).Tinted(Palette.Slate),
            myTurnPlayerBgSprite = Own,
            myTurnOpponentBgSprite = Rival,
            opponentTurnPlayerBgSprite = OwnResting,
            opponentTurnOpponentBgSprite = RivalResting,
            myTeamLoserBgSprite = Beaten,
            opponentTeamLoserBgSprite = Beaten,
        }).SceneObject;
    }

    /// <summary>A shade darker, so that small white text reads on it.</summary>
    private static Tone Deep(Tone tone) => new(Color.Lerp(tone.Face, tone.Lip, 0.6f), tone.Face, tone.Lip);

    private static RectTransform Footer(Image card, string name) => card.Box(name, Width, 112).Bottom(0, 32);

    private static void Status(RectTransform footer, string icon, string words, Color color, float x)
    {
        footer.Icon(icon, 76).At(x - 120, 0);
        footer.Heading(words, 46, 250, TextAlign.Left).At(x + 55, 0).Tinted(color);
    }

    /// <param name="half">The team's coloured ground.</param>
    /// <param name="side">-1 for the left half and 1 for the right; the score stands towards the middle.</param>
    private static ActiveMatchItem.TeamDataUi Half(Image half, int side)
    {
        // The sign of side mirrors the half. On the left the crest is centred at -146, the texts
        // at 12 and the score at 154; the texts, 190 wide, run from -83 to 107 between the crest's
        // edge at -96 and the score's at 112.
        var align = side < 0 ? TextAlign.Left : TextAlign.Right;
        float textX = side * -12;
        return new(
            teamNameText: half.Headline("", 34, 190, align).At(textX, 52),
            fbNameText: half.Body("", 32, 190, align: align).ShrinksTo(24).At(textX, 8).Tinted(Color.White),
            teamPowerText: half.Body("", 32, 190, align: align).At(textX, -32).Tinted(Color.White),
            scoreText: half.Headline("", 76, 84).At(side * -154, 10),
            teamIcon: half.Picture(sprite: null, 100, 100).At(side * 146, 10));
    }
}
