namespace Korvane.Tests;

/// <summary>What the player sees when the game cannot be saved.</summary>
public sealed class SaveTroubleTests
{
    /// <summary>Each stretch of trouble is played twice, since a sign that has gone once must be able to come back.</summary>
    [Theory]
    [InlineData(SavingState.Failing, false)]
    [InlineData(SavingState.Stopped, false)]
    [InlineData(SavingState.Failing, true)]
    public void The_sign_stays_for_as_long_as_saves_fail_tells_which_trouble_and_goes_when_one_gets_through(
        SavingState trouble, bool paused)
    {
        using var game = TestGame.AtMenu();
        var sign = game.Screen<SaveTroubleSign>();
        var device = game.Device;
        game.Run(() => Time.Scale = paused ? 0 : 1);

        // Gives how faint the sign became over half a minute of play, from a second after a save on.
        float Earn(int coins)
        {
            game.Run(() => SavedSettings.SetInt(PlayerPrefKeys.CurrentMoneyAmount, coins));
            game.RunFor(1);
            float faintest = sign.sign.Alpha;
            for (int frame = 0; frame < 30 * 60; frame++)
            {
                game.Step();
                faintest = MathF.Min(faintest, sign.sign.Alpha);
            }

            return faintest;
        }

        int SavedCoins() => (int)device.Saved[PlayerPrefKeys.CurrentMoneyAmount];

        Assert.Equal(0, Earn(100));
        for (int stretch = 1; stretch <= 2; stretch++)
        {
            int lastGood = SavedCoins();
            device.Saving = trouble;
            Assert.Equal(1, Earn(lastGood + 1));
            Assert.Equal(
                (trouble == SavingState.Failing, trouble == SavingState.Stopped, stretch, lastGood),
                (sign.failing.IsActive, sign.stopped.IsActive, device.RefusedSaves, SavedCoins()));

            device.Saving = SavingState.Working;
            Assert.Equal((0, lastGood + 2), (Earn(lastGood + 2), SavedCoins()));
        }

        Assert.False(sign.sign.BlocksPointer);
    }
}
