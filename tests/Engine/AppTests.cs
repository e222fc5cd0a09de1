/*
 * Runs two games side by side in one process, changes state that looks static in the first, and
 * checks that the second still has its own values.
 */
namespace Korvane.Tests;

/// <summary>An app's clock, its settings and its independence of other apps.</summary>
public class AppTests
{
    [Fact]
    public void Two_games_in_one_process_share_nothing()
    {
        using var first = TestGame.InMatch(seed: 1, "StartGoldAmount=900");
        using var second = TestGame.AtMenu(seed: 2);
        int pushes = 0;
        // Subscribed inside the second game, so the message raised in the first must leave the
        // count at 0.
        second.Run(() => FirebaseController.OnGameNotificationReceived += _ => pushes++);

        first.Run(() =>
        {
            GameManager.PlayerName = "FIRST";
            Time.Scale = 0;
            FirebaseController.OnMessageReceived(new PushMessage("test", new Dictionary<string, string> { ["GameID"] = "1" }));
            Assert.Equal(900, GameManager.instance.EconomyManager.CurrentMoney);
        });

        second.Step();
        Assert.Same(second.Manager, GameManager.instance);
        Assert.Equal(("PLAYER", 200, 1f, 0), (GameManager.PlayerName, FirebaseController.StartGoldAmount, Time.Scale, pushes));
    }
}
