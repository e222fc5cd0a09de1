/*
 * Pauses and resumes the game and inspects the notifications waiting on the simulated device.
 * Pausing schedules them and resuming clears them, so each test reads the list while the game is
 * paused. The device's clock decides the expected fire times.
 */
using EnergySystem;

namespace Korvane.Tests;

/// <summary>The reminders that the game schedules.</summary>
public sealed class NotificationTests
{
    private const string ScoutReport = "Scout report is ready. Check out for new free agents!";

    [Fact]
    public void Each_pause_schedules_the_scout_report_for_the_next_refresh_and_each_resume_takes_it_back()
    {
        using var game = TestGame.AtMenu();
        var pending = game.Device.Services.Notifications;
        var refresh = game.Manager.teamPlayersController.NextTalentMarketRefreshTime;

        game.App.SetPaused(true);
        var report = Assert.Single(pending);
        Assert.Equal(("Korvane Zelmora", ScoutReport, "channel_id"), (report.Title, report.Text, report.ChannelId));
        Assert.Equal(refresh, report.FireTime.DateTime, TimeSpan.FromSeconds(1));

        // After two days the next pause sets the report twelve hours ahead of the current time, no
        // longer at the refresh time read above.
        game.Device.Clock.Advance(TimeSpan.FromDays(2));
        game.App.SetPaused(false);
        Assert.Empty(pending);

        game.App.SetPaused(true);
        Assert.Equal(Time.LocalNow.AddHours(12), Assert.Single(pending).FireTime);
    }

    [Fact]
    public void The_energy_reminder_comes_only_when_energy_is_missing_and_at_the_moment_it_is_full()
    {
        using var game = TestGame.AtMenu(1, "EnergySystemActive=1");
        var pending = game.Device.Services.Notifications;
        game.App.SetPaused(true);
        // With energy still full, only the scout report is waiting.
        Assert.Single(pending);
        game.App.SetPaused(false);

        game.Run(() => EnergyManager.Instance.SpendEnergy(2, false, 0, null!).Forget());
        game.App.SetPaused(true);

        Assert.Equal([ScoutReport, "Your energy is full. Ready for next game?"], pending.Select(note => note.Text));
        // Two spent units are back within ten minutes. The five seconds of slack cover the game
        // time that passes between spending and pausing.
        Assert.InRange((pending[1].FireTime - Time.LocalNow).TotalSeconds, 595, 600);
    }

    [Fact]
    public void Pausing_on_the_loading_screen_schedules_no_reminder_from_a_stale_energy_count()
    {
        // The game is started without running to the menu, so the pause after one second meets the
        // saved count of 1 before the energy has been brought up to date.
        using var game = new TestGame(
            TestGame.SetupFor(1, "EnergySystemActive=1") with { Saved = new() { ["EnergyCount"] = 1 } });
        game.RunFor(1);
        game.App.SetPaused(true);

        Assert.Equal(ScoutReport, Assert.Single(game.Device.Services.Notifications).Text);
    }
}
