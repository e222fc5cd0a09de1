/*
 * Fills the result screen from one match and passes button clicks on to whoever has set the two
 * callbacks. Initialize wires the buttons and the money counter once; after that
 * PopulateMultiplayerUI may run for each match, since it first resets both sides and then marks a
 * winner only if the match is finished. OnShowPanel brings the balance up to date whenever the
 * panel appears, and later changes of money reach it through the economy manager's event.
 */
using MultiPlayer;

namespace Korvane.Game;

/// <summary>The screen after a move: the score, and whether the match goes on, is won or lost, or was not updated.</summary>
public sealed class MultiplayerMatchEndPanel : UIPanel
{
    private const float WinnerScale = 1.1f;
    private const float GreyingSeconds = 1;

    public required Color winnerColor;
    public required Color defaultColor;
    public required Text playerScoreText;
    public required Text opponentScoreText;
    public required Text playerName;
    public required Text opponentName;
    public required Text playerNickName;
    public required Text opponentNickName;
    public required Image playerLogo;
    public required Image opponentLogo;
    public required Image grayBG_Left;
    public required Image grayBG_Right;
    public required SceneObject standardItems;
    public required SceneObject winItems;
    public required SceneObject loseItems;
    public required Text informationText;
    public required Text rivalText;
    public required CoinCounter balance;
    public required SceneObject coinObject;
    public required Text coinAmountText;
    public required Button resultsButton;
    public required Button continueButton_Standard;
    public required Button continueButton_Lose;

    /// <summary>
    /// Read at the moment of the click, so it may be set or replaced after Initialize; while null,
    /// the button does nothing.
    /// </summary>
    public Action? onContinueButtonClicked;
    public Action? onResultsButtonClicked;

    public static void FadeGrayImage(Image image) => image.TweenFade(1, GreyingSeconds);

    /// <summary>
    /// Must run once for each panel: a second call would subscribe the handlers again, and one
    /// click would then invoke the callback twice.
    /// </summary>
    public void Initialize()
    {
        continueButton_Standard.Clicked += ContinueButtonClicked;
        continueButton_Lose.Clicked += ContinueButtonClicked;
        resultsButton.Clicked += ResultsButtonClicked;
        gameManager.EconomyManager.OnMoneyChanged += UpdateMoneyText;
    }

    /// <summary>
    /// Needs the opponent's TeamData to be set, because the icon and the nickname are read from it.
    /// </summary>
    public void PopulateMultiplayerUI(MultiplayerGameData match)
    {
        var rival = match.opponentData;
        ShowSide(playerScoreText, grayBG_Left, match.playerScore);
        ShowSide(opponentScoreText, grayBG_Right, match.opponentScore);
        playerLogo.Sprite = gameManager.PlayerLogo;
        opponentLogo.Sprite = gameManager.iconData.GetIconOrFirst(rival.TeamData!.TeamIconId).bigIcon;
        (playerName.Value, opponentName.Value) = (match.playerData.FbName, rival.FbName);
        (playerNickName.Value, opponentNickName.Value) = (GameManager.ShownPlayerName, rival.TeamData.ShownName);
        UpdateCoinAmountText(FirebaseController.MultiplayerGameReward);
        (informationText.Value, rivalText.Value) = match.moveNotSent
            ? ("MOVE NOT SENT", "The server did not take your move. You can play it again from your matches.")
            : ($"PLAYED {match.currentTurn.ToOrdinal()} TURN OF {match.totalTurn}", $"Waiting for {rival.FbName} to play.");

        // A draw lands here too: a finished 3-3 is not won, so it shows the lose items, hides the
        // coins and highlights the opponent's score.
        bool lost = match.finished && !match.IsWon;
        standardItems.SetActive(!match.finished);
        winItems.SetActive(match.IsWon);
        loseItems.SetActive(lost);
        coinObject.SetActive(!lost);
        if (match.finished)
        {
            // The winner's score is coloured and enlarged to 1.1, while the grey cover fades in
            // over the other side.
            var winnerScore = lost ? opponentScoreText : playerScoreText;
            winnerScore.Color = winnerColor;
            winnerScore.Rect.SetScale(WinnerScale);
            FadeGrayImage(lost ? grayBG_Left : grayBG_Right);
        }
    }

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        balance.Show(gameManager.EconomyManager.CurrentMoney);
    }

    public void ContinueButtonClicked() => onContinueButtonClicked?.Invoke();

    public void ResultsButtonClicked() => onResultsButtonClicked?.Invoke();

    public void UpdateMoneyText(int money) => balance.Pop(money);

    /// <summary>
    /// The cast drops the fraction, so 12.9 is shown as 12.
    /// </summary>
    public void UpdateCoinAmountText(float amount) => coinAmountText.Value = $"{(int)amount}";

    /// <summary>
    /// Undoes what a finished match left on this side. The tweens are stopped before the alpha is
    /// cleared, or a fade still running would grey the side again.
    /// </summary>
    private void ShowSide(Text scoreText, Image greyCover, int score)
    {
        greyCover.KillTweens();
        greyCover.Alpha = 0;
        (scoreText.Value, scoreText.Color) = ($"{score}", defaultColor);
        scoreText.Rect.SetScale(1);
    }
}
