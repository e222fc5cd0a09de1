/*
 * Tests the loading screen's timing, the confirmation popup's answers and the one-time rate
 * prompt. The popup is built alone on a canvas, while the other two run in a whole game, since
 * they depend on the network, the score or saved settings.
 */
namespace Korvane.Tests;

/// <summary>The loading screen and the small popups.</summary>
public sealed class LoadingAndPopupTests
{
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 8)]
    public void Loading_ends_once_after_two_seconds_or_after_eight_if_the_fetch_hangs(bool hangs, float seconds)
    {
        // This task never completes, so the fetch hangs and only the loading screen's own limit
        // can end the wait.
        var never = new TaskCompletionSource().Task;
        using var game = new TestGame(new GameSetup { Network = hangs ? new RemoteServer("{}", ready: never) : null });
        int finishes = 0;
        game.Ui.loadingPanel.OnLoadingFinished += () => finishes++;

        Assert.InRange(game.SecondsUntil(() => game.Ui.mainPanel.IsShown), seconds, seconds + 0.1f);
        // Showing the panel again after loading has ended must not raise the event a second time.
        game.Run(game.Ui.loadingPanel.ShowPanel);
        game.RunFor(1);
        Assert.Equal(1, finishes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_confirmation_answers_only_its_latest_asker_and_then_closes(bool answer)
    {
        ConfirmationPopup popup = null!;
        using var app = new AppDriver(() => popup = PopupBuilder.BuildConfirmation(Canvas.OnScreen("Screen"), "", "", "coin"));
        var heard = new List<string>();
        popup.OnPopupClosed += result => heard.Add($"event {result}");
        Assert.False(app.CanTap(popup.yesButton));

        // The second call takes the popup over from the first, whose callback must then stay
        // silent.
        app.Run(() => popup.ShowPopup(_ => heard.Add("replaced")));
        app.Run(() => popup.ShowPopup(result => heard.Add($"callback {result}, open {popup.IsLive}")));
        app.TapWhenReady(answer ? popup.yesButton : popup.noButton);

        // The order is part of the check: the callback runs while the popup is still open, and the
        // event follows.
        Assert.Equal([$"callback {answer}, open True", $"event {answer}"], heard);
        Assert.False(popup.IsLive);
    }

    [Theory]
    [InlineData("Rate us", "http://127.0.0.1:1/store/apps/details?id=com.korvane.zelmora")]
    [InlineData("Not now", null)]
    public void The_rate_prompt_comes_once_in_an_installation_after_the_player_has_scored(string choice, string? link)
    {
        using var game = TestGame.InMatch(new GameSetup { Saved = { [PlayerPrefKeys.RatePanelShown] = 0 } });
        var (prompt, yourTurn) = (game.Ui.rateAppPanel, game.Ui.opponentSimulationPanel.yourTurnButton);
        game.MissEveryAttempt();
        game.TapWhenReady(yourTurn);

        game.Score();
        game.RunUntil(() => yourTurn.IsLive);
        // The button is live but can't be tapped, because the prompt has to be answered first.
        Assert.False(game.CanTap(yourTurn));
        Assert.StartsWith("If you are enjoying Korvane Zelmora, would", prompt.rateText.Value);
        game.TapWhenReady(prompt.SceneObject.GetAllInChildren<Button>().Single(button => button.SceneObject.Name == choice));
        // Gives null if no link was opened and throws if there was more than one.
        Assert.Equal(link, game.Device.OpenedLinks.SingleOrDefault());
        Assert.True(game.CanTap(yourTurn));

        game.Restart();
        // Asks for the prompt directly after a restart, so that only the saved setting can keep it
        // hidden.
        game.Run(game.Ui.rateAppPanel.ShowRatePanel);
        Assert.Equal(0, game.Ui.rateAppPanel.canvasGroup.Alpha);
    }
}
