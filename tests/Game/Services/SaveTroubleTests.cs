namespace Korvane.Tests;

/// <summary>What the player sees when the game cannot be saved.</summary>
public sealed class SaveTroubleTests
{
    [Fact]
    public void Each_stretch_of_failing_saves_is_told_once_and_every_save_is_still_tried()
    {
        using var game = TestGame.AtMenu();
        var notice = game.Screen<SaveTroubleNotice>().notice;
        var device = game.Device;
        int shown = 0;
        void Earn(int coins)
        {
            game.Run(() => SavedSettings.SetInt(PlayerPrefKeys.CurrentMoneyAmount, coins));
            for (int frame = 0; frame < 4 * 60; frame++)
            {
                bool wasHidden = notice.Alpha == 0;
                game.Step();
                shown += wasHidden && notice.Alpha > 0 ? 1 : 0;
            }
        }

        Earn(100);
        device.RefusesSaves = true;
        Earn(200);
        Earn(300);
        Assert.Equal((1, 2, 100), (shown, device.RefusedSaves, device.Saved[PlayerPrefKeys.CurrentMoneyAmount]));
        Assert.Equal(0, notice.Alpha);

        device.RefusesSaves = false;
        Earn(400);
        Assert.Equal((1, 400), (shown, device.Saved[PlayerPrefKeys.CurrentMoneyAmount]));

        device.RefusesSaves = true;
        Earn(500);
        Assert.Equal(2, shown);
        Assert.False(notice.BlocksPointer);
    }
}
