/*
 * Checks how energy refills with time, how it is spent and what the widgets and the popup show.
 * Tests of the energy system alone use Stage, which builds only the energy screen; those that need
 * menus, adverts or pauses use InGame. A saved count and time stamp must be in place before
 * EnergyManager.Initialize, which turns the time since the stamp into energy. Spending goes
 * through Spend, whose task stays open while the popup's offer stands.
 */
using EnergySystem;
using EnergySystem.UI;

namespace Korvane.Tests;

/// <summary>Spending energy and getting it back.</summary>
public sealed class EnergyTests
{
    private const string Count = EnergyManager.EnergyCountPrefKey;
    private const string Stamp = EnergyManager.LastEnergyFillTimePrefKey;

    private static EnergyManager Energy => EnergyManager.Instance;

    /// <summary>
    /// With a maximum of 5 and a period of 300, 650 seconds away hold two whole periods: 2 becomes
    /// 4, the stamp moves by 600, and 300 - 50 = 250 seconds remain. In the first row three periods
    /// would give 6, which is cut to 5, and a full store has no countdown.
    /// </summary>
    [Theory]
    [InlineData(3, 1000, 5, 900, 0)]
    [InlineData(2, 650, 4, 600, 250)]
    [InlineData(0, 100, 0, 0, 200)]
    [InlineData(3, -650, 1, -600, 350)]
    [InlineData(1, -6000, 0, -6000, 300)]
    public void Time_away_counts_in_whole_periods(int count, int secondsAway, int expected, int stampMoves, int secondsToNext)
    {
        using var stage = Stage(count);
        var stamp = Time.UtcNow.AddSeconds(-secondsAway);
        SavedSettings.SetString(Stamp, Stored(stamp));

        stage.Run(() => EnergyManager.Initialize(5, 300));

        // The count is read from the saved settings and not from the manager, so the test also
        // shows that the refill was stored.
        Assert.Equal((expected, secondsToNext), (SavedSettings.GetInt(Count), Energy.RemainingSecondsToNewEnergy));
        Assert.Equal(Stored(stamp.AddSeconds(stampMoves)), SavedSettings.GetString(Stamp));
    }

    [Theory]
    [InlineData("", 2)]
    [InlineData("yesterday", 2)]
    [InlineData("-1", 2)]
    [InlineData("-8585870068854775808", 5)]
    [InlineData("637501968000000000", 5)]
    [InlineData("0", 5)]
    public void A_stamp_is_read_in_either_form_and_any_other_text_counts_as_now(string stored, int expected)
    {
        using var stage = Stage(count: 2);
        SavedSettings.SetString(Stamp, stored);

        stage.Run(() => EnergyManager.Initialize(5, 300));

        Assert.Equal(expected, Energy.CurrentEnergyCount);
    }

    /// <summary>The stored number holds the ticks in its low bits and their kind in the top two.</summary>
    [Theory]
    [InlineData(long.MinValue, 0)]
    [InlineData(1L << 62, 0)]
    [InlineData(0L, 9)]
    public void A_stamp_of_each_kind_is_read_as_the_same_instant(long kindBits, int hoursAhead)
    {
        using var stage = Stage(count: 2);
        stage.Device.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(9), null, null));
        var stamp = Time.UtcNow.AddSeconds(-650);
        SavedSettings.SetString(Stamp, $"{kindBits | stamp.AddHours(hoursAhead).UtcTicks}");

        stage.Run(() => EnergyManager.Initialize(5, 300));

        Assert.Equal((4, 250), (Energy.CurrentEnergyCount, Energy.RemainingSecondsToNewEnergy));
    }

    [Theory]
    [InlineData(0, 300, 5, 2)]
    [InlineData(-3, 0, 5, 2)]
    [InlineData(3, -1, 3, 2)]
    public void A_maximum_or_period_below_one_takes_the_built_in_one(int max, int period, int expectedMax, int expected)
    {
        using var stage = Stage(count: 2);
        // One second short of the built-in period of 300. A countdown of 1 therefore proves that
        // this period is in use, also where 0 or -1 was passed.
        SavedSettings.SetString(Stamp, Stored(Time.UtcNow.AddSeconds(-299)));

        stage.Run(() => EnergyManager.Initialize(max, period));

        Assert.Equal(
            (expectedMax, expected, 1),
            (EnergyManager.MaxEnergyCount, Energy.CurrentEnergyCount, Energy.RemainingSecondsToNewEnergy));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-9)]
    public void A_change_of_time_zone_neither_gives_nor_takes_energy(int hours)
    {
        using var game = InGame(count: 2);

        game.Device.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(hours), null, null));
        // 310 seconds hold one whole period, so 2 becomes 3. If the nine hours of the zone change
        // were counted as time, the store would be full or empty.
        game.PauseFor(TimeSpan.FromSeconds(310));

        Assert.Equal(3, Energy.CurrentEnergyCount);
    }

    [Fact]
    public void A_raised_maximum_refills_by_game_time_and_the_countdown_goes_when_it_is_full()
    {
        using var stage = Stage(count: 5);
        var widget = stage.Screen<EnergyWidget2>();
        Assert.False(widget.IsLive);

        stage.Run(() => EnergyManager.Initialize(7, 70));
        Assert.Equal(("5/7", "01:10"), (widget.currentEnergyText.Value, widget.remainingTimeText.Value));
        // Two energies are missing at 70 seconds each, which makes 140.
        Assert.Equal(140, Energy.RemainingTimeToFillEnergy);

        stage.RunFor(68.5f);
        Assert.Equal(5, Energy.CurrentEnergyCount);
        stage.RunFor(1);
        Assert.Equal(6, Energy.CurrentEnergyCount);
        stage.RunFor(71);
        Assert.Equal(("7/7", 1), (widget.currentEnergyText.Value, widget.energyBar.FillAmount));
        Assert.False(widget.remainingTimeText.IsLive);
    }

    [Fact]
    public void Both_widgets_follow_a_spend_and_only_a_spend_from_full_restarts_the_period()
    {
        using var stage = Stage(count: 5);
        stage.Run(() => EnergyManager.Initialize(5, 300));
        stage.RunFor(20);
        Spend(stage, 2);
        stage.RunFor(10.5f);
        // Resume comes in the middle of a running period and must not disturb it, or the countdown
        // checked below would differ.
        stage.Run(Energy.Resume);

        // The first spend, from a full 5, starts the period. This one, from 3, leaves it running:
        // 10.5 + 1 seconds have passed, and 300 - 11.5 shows as 04:48. A restart here would show
        // about 04:59.
        Spend(stage, 2);
        stage.RunFor(1);

        var icons = stage.Screen<EnergyWidget1>();
        Assert.Equal([true, false, false, false, false], icons.energyParticles.Select(icon => icon.Get<Image>()!.Alpha == 1));
        Assert.Equal("04:48", icons.remainingTimeText.Value);
        Assert.Equal(0.36f, stage.Screen<EnergyWidget2>().energyBar.FillAmount, tolerance: 0.001f);
    }

    [Fact]
    public void An_offer_without_an_advert_can_only_be_closed_and_a_later_offer_ends_the_earlier_one()
    {
        using var stage = Stage(count: 0);
        var popup = stage.Screen<OutOfEnergyPopup>();
        stage.Run(() => EnergyManager.Initialize(5, 300));
        var first = Spend(stage, 1);
        Assert.Equal("Out of energy", popup.titleText.Value);

        var second = Spend(stage, 2);
        stage.RunFor(0.5f);
        // The second offer takes over the popup, so the first task must end. Otherwise whoever
        // awaits it would wait for ever.
        Assert.Equal((true, false), (first.IsCompleted, second.IsCompleted));
        Assert.Equal(("2 energy needed", false), (popup.titleText.Value, stage.CanTap(popup.watchButton)));
        Assert.Contains("+3 energy", popup.descriptionTextMesh.Value);

        stage.Tap(popup.closeButton);
        stage.Step();
        // Closing completes the spend with false, so the caller knows that nothing was spent.
        Assert.True(second is { IsCompleted: true, Result: false });
        Assert.Equal(0, popup.canvasGroup.Alpha);
    }

    [Fact]
    public void A_player_who_is_two_short_gets_to_his_match_with_two_watched_adverts()
    {
        using var game = InGame(count: 0, "RequiredEnergyForStep=2");
        var (ready, popup) = (game.Ui.mainPanel.readyButton, game.Screen<OutOfEnergyPopup>());
        (Action Leave, int Energy)[] tries = [(game.CloseAdvert, 0), (game.WatchAdvert, 1), (game.WatchAdvert, 0)];
        foreach (var (leave, energy) in tries)
        {
            game.TapWhenReady(ready);
            game.TapWhenReady(popup.watchButton);
            leave();
            game.RunFor(0.5f);
            Assert.Equal((energy, true), (Energy.CurrentEnergyCount, game.Ui.mainPanel.IsShown));
        }

        // After the last try the spend has gone through, and the ready button is out of use while
        // the main panel makes way for the bracket.
        Assert.False(ready.IsLive);
        game.RunFor(0.7f);
        Assert.True(game.Ui.eliminationPanel.IsShown);
    }

    /// <summary>
    /// Adding long.MinValue sets the top bit and leaves the ticks in the low bits, which is the
    /// form the manager saves.
    /// </summary>
    private static string Stored(DateTimeOffset instant) => $"{long.MinValue + instant.UtcTicks}";

    private static TestGame InGame(int count, params string[] set) =>
        TestGame.WithCoins(0, new() { [Count] = count }, ["EnergySystemActive=1", .. set]);

    private static Task<bool> Spend(AppDriver stage, int amount)
    {
        // The task is assigned inside the action that the stage runs, and handed back without
        // being awaited, so that a test can look at it while the popup is open.
        Task<bool> spend = null!;
        stage.Run(() => spend = Energy.SpendEnergy(amount, rewardedVideoReady: false, 3, () => Task.FromResult(true)));
        return spend;
    }

    private static AppDriver Stage(int count)
    {
        // The count is saved before the app starts, but no stamp is. The one step lets the new
        // screen run once before the test goes on.
        var stage = new AppDriver(
            () =>
            {
                var screen = Canvas.OnScreen("Energy");
                EnergyBuilder.BuildIcons(screen, count: 5);
                EnergyBuilder.BuildBar(screen);
                EnergyBuilder.BuildPopup(screen);
            },
            new GameSetup { Saved = { [Count] = count } });
        stage.Step();
        return stage;
    }
}
