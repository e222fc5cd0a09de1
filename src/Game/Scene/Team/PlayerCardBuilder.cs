namespace Korvane.Game;

/// <summary>How a list's cards are cut, and what their button and their stamp say.</summary>
public sealed record CardDesign(
    Vector2 Size, PreviewFraming Picture, string Action, float ButtonHeight, string Stamp, Tone StampTone, bool IsOffer = false);

/// <summary>Builds the players' cards and the lists that hold them.</summary>
public static class PlayerCardBuilder
{
    /// <summary>Pixels from a card's edge to its picture.</summary>
    private const float Rim = 10;

    /// <summary>Degrees at which the band with the position crosses a card.</summary>
    private const float BandSlope = 4;

    private static readonly Vector2 CompactSize = new(224, 100);

    /// <summary>The light, the middle and the deep colour of a side.</summary>
    private static readonly Tone Attack = new(Color.Hex(0xFF8A1F), Color.Hex(0xFFD23F), Color.Hex(0xB8431A));
    private static readonly Tone Defence = new(Color.Hex(0x17C6C0), Color.Hex(0xD5F6FF), Color.Hex(0x0B6C86));

    /// <summary>Makes a rectangle a list of full cards, one for each figure.</summary>
    public static TeamPlayersWidget BuildList(
        RectTransform area, CardDesign design, IReadOnlyList<TeamPlayerCardRunner> figures, int columns, Vector2 spacing)
    {
        var list = BuildList(area, new Template("Card", parent => BuildCard(parent!, design)), design.Size, columns, spacing);
        list.uiRunners = figures;
        return list;
    }

    /// <summary>Makes a rectangle a list of compact cards, a squad to a row.</summary>
    public static TeamPlayersWidget BuildCompactList(RectTransform area)
    {
        var card = new Template("Compact card", parent => BuildCompactCard(parent!));
        return BuildList(area, card, CompactSize, TeamPlayersController.SquadSize, spacing: new Vector2(8));
    }

    /// <summary>Fills a rectangle with the two buttons by which something can be had; one of them shows at a time.</summary>
    public static (RaisedButton Coins, RaisedButton Advert) PayButtons(this RectTransform spot, string caption, Tone tone)
    {
        var advert = spot.PriceButton(caption, Tone.Advert, spot.Size.X, spot.Size.Y, "video");
        advert.Price.Value = "Free";
        return (spot.PriceButton(caption, tone, spot.Size.X, spot.Size.Y), advert);
    }

    /// <summary>The padlock on the corner of a button whose price is out of reach.</summary>
    public static Image Padlock(this RaisedButton button) => button.Icon("lock", 54).TopRight(-16, -24).Tilted(-12).Hidden();

    /// <summary>A slot mark, then a rating, an arrow and another rating.</summary>
    public static ReplacementTag BuildReplacementTag(ISceneMember parent, float height)
    {
        var pill = parent.Pill(height * 4.1f, height);
        pill.Icon("next", height * 0.5f).At(height * 0.4f, 0);
        return pill.Rect.Add(new ReplacementTag
        {
            slotText = BuildSlotMark(pill.Box("Slot", height, height).Left(0), ""),
            ratingBeforeText = pill.Headline("", height * 0.66f, height * 1.15f).At(-height * 0.45f, 1),
            ratingAfterText = pill.Headline("", height * 0.66f, height * 1.15f).At(height * 1.22f, 1),
            gainColor = Tone.Go.Light,
            noGainColor = Tone.Red.Light,
        });
    }

    /// <summary>Fills a square with a player's place in his squad, which tells the two wide receivers apart.</summary>
    private static Text BuildSlotMark(RectTransform spot, string slot)
    {
        float size = spot.Size.X;
        return spot.Disc(Palette.Ink, size).Disc(Palette.Paper, size * 0.84f).Heading(slot, size * 0.7f, size).At(-1, 0);
    }

    private static TeamPlayersWidget BuildList(RectTransform area, Template card, Vector2 size, int columns, Vector2 spacing)
    {
        area.Add(new GridLayout { Columns = columns, CellSize = size, Spacing = spacing });
        return area.Add(new TeamPlayersWidget { teamPlayerItemContainer = area, teamPlayerItemTemplate = card });
    }

    private static SceneObject BuildCard(Transform parent, CardDesign design)
    {
        var (width, height) = (design.Size.X, design.Size.Y);
        var card = parent.Box("Card", width, height);
        var body = card.Sliced(Assets.Sprite("team/card-body"), width, height - design.Picture.Height + 30).Bottom(0, 0);
        var ground = card.Sliced(Assets.Sprite("team/card-ground"), width - 2 * Rim, design.Picture.Height).Top(0, Rim);
        ground.Sliced(Assets.Sprite("team/card-shine"), 0, 0).Inset();
        var border = card.Sliced(Assets.Sprite("team/card-border"), width, height);

        // The figure stands out of his frame, so that his gestures have room.
        var figure = card.Box("Figure", design.Picture.Width, design.Picture.Height).Top(0, Rim).Add(new RawImage());
        var band = card.Sliced(Assets.Sprite("team/name-band"), width + 4, 84).Top(0, design.Picture.Height - 16);
        var shield = card.Picture("team/rating-shield", 0.92f).TopLeft(-4, -10);

        var foot = card.Box("Foot", width - 44, design.ButtonHeight).Bottom(0, 28);
        var (coinButton, advertButton) = foot.PayButtons(design.Action, Tone.Gold);
        var stamp = foot.Tag(design.Stamp, foot.Size.X, 84, design.StampTone);

        return card.Add(new TeamPlayerCardItem
        {
            positionText = band.Heading("", 48, 130).At(-2, 3).Tilted(BandSlope),
            ratingValueText = shield.Headline("", 46, 70).At(-1, 7),
            trainCostText = coinButton.Price,
            playerPicture = figure,
            trainButton = coinButton,
            trainButtonDisabledImage = coinButton.Padlock(),
            trainWithRewardedButton = advertButton,
            maxedImage = stamp.Ground,
            backgroundImage = body,
            borderImage = border,
            pictureFrameImage = ground,
            attackBackgroundColor = Attack.Lip,
            attackBorderColor = Attack.Light,
            attackPictureFrameColor = Attack.Face,
            defenseBackgroundColor = Defence.Lip,
            defenseBorderColor = Defence.Light,
            defensePictureFrameColor = Defence.Face,
            replacementTag = design.IsOffer ? BuildReplacementTag(card, 58).Top(0, design.Picture.Height - 62) : null,
            upgradeParticle = FieldEffects.UpgradeSparkle(card.Box("Sparkle").At(0, height * 0.15f)),
        }).SceneObject;
    }

    private static SceneObject BuildCompactCard(Transform parent)
    {
        int slot = parent.Children.Count % TeamPlayersController.SquadSize + 1;
        var card = parent.Block(Palette.Ink, CompactSize.X, CompactSize.Y, 26);
        var shadow = card.Block(Color.White, 0, 0, 22).Inset(4);
        var face = card.Block(Color.White, 0, 0, 22).Inset(4, 4, 4, 14);
        face.Block(Color.White.WithAlpha(0.25f), 0, 0, 16).Inset(8, 6, 8, 42);
        var shield = card.Picture("team/rating-shield", 0.86f).Right(8, -1);
        BuildSlotMark(card.Box("Slot", 46, 46).TopLeft(-8, -10), FormattableString.Invariant($"{slot}"));
        return card.Rect.Add(new TeamPlayerInfoItem
        {
            positionText = face.Headline("", 46, 116).Left(8),
            ratingValueText = shield.Headline("", 43, 66).At(-1, 7),
            insideMainImage = face,
            insideShadowImage = shadow,
            attackIconInsideMainColor = Attack.Face,
            attackIconInsideShadowColor = Attack.Lip,
            defenseIconInsideMainColor = Defence.Face,
            defenseIconInsideShadowColor = Defence.Lip,
        }).SceneObject;
    }
}
