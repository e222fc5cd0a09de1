/*
 * Fills the full card from one call to Initialize: the texts, the figure's picture, the frame
 * colours and last the buttons. TeamPlayersWidget reuses its cards, so a refill has to overwrite
 * what the previous player left, including which buttons are shown. Clicks travel the other way:
 * OnCreate passes the two buttons on as events, and the widget that made the card adds its index
 * to them.
 */
using System.Globalization;

namespace Korvane.Game;

/// <summary>The full card: a player's figure, and the button that trains or buys him.</summary>
public sealed class TeamPlayerCardItem : TeamPlayerItem
{
    public required Text trainCostText;
    public required RawImage playerPicture;
    public required Button trainButton;
    public required Image trainButtonDisabledImage;
    public required Button trainWithRewardedButton;

    /// <summary>Stands in for the buttons when the player is fully trained, or sold.</summary>
    public required Image maxedImage;

    public required Image backgroundImage;
    public required Image borderImage;
    public required Image pictureFrameImage;
    public required Color attackBackgroundColor;
    public required Color attackBorderColor;
    public required Color attackPictureFrameColor;
    public required Color defenseBackgroundColor;
    public required Color defenseBorderColor;
    public required Color defensePictureFrameColor;
    public required ParticleSystem upgradeParticle;

    /// <summary>On the market's cards only.</summary>
    public ReplacementTag? replacementTag;

    public event Action? OnTrainClicked;
    public event Action? OnTrainWithRewardedClicked;

    public override void Initialize(
        bool isDisabled, TeamType teamType, string playerPosition, int rating, TeamPlayerCardRunner? uiRunner, int trainCost,
        bool isTrainAvailable, PurchaseOption purchaseOption)
    {
        ShowPlayer(playerPosition, rating);
        trainCostText.Value = trainCost.ToString(CultureInfo.InvariantCulture);
        // Without a figure, the field and the picture keep what an earlier call gave them.
        if (uiRunner is not null)
        {
            this.uiRunner = uiRunner;
            // RawImageData is null until the figure's grid has raised OnReadyToUse, so a card with
            // a figure can be filled only after that.
            uiRunner.RawImageData.ShowIn(playerPicture);
        }

        ColorFrames(teamType, isDisabled);
        // A sold player counts as not trainable, whatever isTrainAvailable says, and so gets
        // maxedImage in place of a button.
        HandleTrainButton(isTrainAvailable && !isDisabled, purchaseOption);
    }

    /// <summary>Waits for the end of the frame, as the refill that follows hides the card for a moment.</summary>
    public void PlayParticle() => CoroutineHandler.WaitForEndOfFrame().OnComplete(upgradeParticle.Play);

    protected override void OnCreate()
    {
        trainButton.Clicked += () => OnTrainClicked?.Invoke();
        trainWithRewardedButton.Clicked += () => OnTrainWithRewardedClicked?.Invoke();
    }

    private static Color CalculateMonochromeColor(Color color)
    {
        // The plain mean of the three channels: (0.9, 0.6, 0.3) becomes 0.6 in each.
        float grey = (color.R + color.G + color.B) / 3;
        return new Color(grey, grey, grey);
    }

    private void ColorFrames(TeamType teamType, bool isSold)
    {
        backgroundImage.Color = Pick(attackBackgroundColor, defenseBackgroundColor);
        borderImage.Color = Pick(attackBorderColor, defenseBorderColor);
        pictureFrameImage.Color = Pick(attackPictureFrameColor, defensePictureFrameColor);

        Color Pick(Color attack, Color defense)
        {
            var color = teamType == TeamType.Attack ? attack : defense;
            return isSold ? CalculateMonochromeColor(color) : color;
        }
    }

    /// <summary>
    /// The option matters only for a trainable player. ShowOn then turns one button on and the
    /// other off, which also undoes the hiding that an earlier refill of the same card may have
    /// done.
    /// </summary>
    private void HandleTrainButton(bool isTrainable, PurchaseOption option)
    {
        maxedImage.SetActive(!isTrainable);
        if (isTrainable)
        {
            option.ShowOn(trainButton, trainButtonDisabledImage, trainWithRewardedButton);
        }
        else
        {
            trainButton.SetActive(false);
            trainWithRewardedButton.SetActive(false);
        }
    }
}
