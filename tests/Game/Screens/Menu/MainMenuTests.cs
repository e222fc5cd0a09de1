/*
 * Drives the main menu through taps and keys and reads the outcome from widgets, saved settings
 * and the manager. The name tests follow a typed or saved name through restarts, the bracket and
 * further devices of one player. Others cover the crest, haptics, coin balance, market clock and
 * energy, and the last follows the versus screen into play. Most start from a career with chosen
 * saved values, and timings are in game seconds, so the expected numbers depend on the widgets'
 * animation lengths.
 */
using EnergySystem;

namespace Korvane.Tests;

/// <summary>The main menu: the team's name, its crest and the way into a match.</summary>
public sealed class MainMenuTests
{
    /// <summary>
    /// The limit is ten characters as drawn, not ten code units: the accented Amélie case keeps
    /// eleven units because the combining accent shares a place with its letter. An accent with no
    /// letter before it is dropped, while spaces at either end stay.
    /// </summary>
    [Theory]
    [InlineData("Thunderbirds United", "Thunderbir")]
    [InlineData("", "")]
    [InlineData(" Ёжики 勝利", " Ёжики ")]
    [InlineData("Go🏈 Hawks 👍🏽", "Go Hawks ")]
    [InlineData("Ame\u0301lie Poulain", "Ame\u0301lie Pou")]
    [InlineData("\u0301abc", "abc")]
    public void The_team_name_is_kept_as_typed_without_what_cannot_be_drawn_and_shown_in_the_bracket(string typed, string kept)
    {
        using var game = Careers.Start("PlayerName=X");
        game.Tap(game.Ui.mainPanel.teamNameInputField);
        // One backspace clears the saved "X", so the field is empty before the case is typed.
        game.Press(Key.Backspace);
        game.Type(typed);
        game.Restart();
        game.OpenBracket();
        Assert.Equal(kept, game.Ui.mainPanel.teamNameInputField.Value);
        Assert.Equal(kept, game.All<EliminationItem>().Single(slot => slot.IsMainPlayer).teamName.Value);
    }

    /// <summary>
    /// The last column is the shown name after typing X, a backspace and YZ. "Zoë Quill" has nine
    /// characters, so Y fits and Z does not. "Abcdefghij" is full, so X is refused, the backspace
    /// takes the j and Y fills its place. A name with nothing left to draw but a space is shown as
    /// PLAYER.
    /// </summary>
    [Theory]
    [InlineData("Zoë Quill", "Zoë Quill", "Zoë QuillY")]
    [InlineData("Ké😀勝ñé", "Kéñé", "KéñéYZ")]
    [InlineData("Ab🏈cdefghijklmnopqrstuvwxyz", "Abcdefghij", "AbcdefghiY")]
    [InlineData("勝利🏈", "PLAYER", "PLAYERYZ")]
    [InlineData(" 勝利", "PLAYER", "PLAYERYZ")]
    public void A_saved_name_stays_to_the_code_unit_until_the_player_types_and_the_menu_shows_what_can_be_drawn(
        string saved, string shown, string typed)
    {
        using var club = new Clubhouse();
        var ada = club.Join("Ada Quill", saved);
        var game = ada.Game;
        // Several games are alive in this test, so the setting is read inside a run of the one
        // asked about.
        string Saved(GameDriver some)
        {
            string name = "";
            some.Run(() => name = SavedSettings.GetString(PlayerPrefKeys.PlayerName));
            return name;
        }

        game.TapWhenReady(ada.Popup.closePopupButton);
        game.Restart();
        game.RunToMenu();
        var menu = game.Ui.mainPanel;
        Assert.Equal((shown, saved), (menu.teamNameInputField.Value, Saved(game)));
        Assert.Equal(shown, game.Manager.eliminationController.teamData.GetTeamById(Team.PlayerID).teamName);

        // Entering the field and leaving it untouched, once by a tap elsewhere and once by Enter,
        // must not write the shown form over the saved one.
        game.Tap(menu.teamNameInputField);
        game.Tap(menu.balance.moneyPanel.WorldCenter);
        game.Tap(menu.teamNameInputField);
        game.Press(Key.Enter);
        Assert.Equal(saved, Saved(game));
        // A further device arrives with a name of its own and must take over the player's. The
        // third one shows that the newcomer, after running for a second, has not sent back a
        // shortened form.
        var newcomer = club.Join("Ada Quill", "NEWCOMER").Game;
        Assert.Equal(saved, Saved(newcomer));
        newcomer.RunFor(1);
        Assert.Equal(saved, Saved(club.Join("Ada Quill", "THIRD").Game));

        game.Tap(menu.teamNameInputField);
        game.Type("X");
        game.Press(Key.Backspace);
        game.Type("YZ");
        game.Press(Key.Enter);
        Assert.Equal((typed, typed), (menu.teamNameInputField.Value, Saved(game)));
        game.RunFor(1);
        Assert.Equal(typed, Saved(club.Join("Ada Quill", "NEWCOMER").Game));
    }

    [Fact]
    public void Keys_that_come_in_the_same_frame_as_the_click_on_the_name_all_count()
    {
        using var game = Careers.Start("PlayerName=Hawks");
        var (input, field) = (game.App.Input, game.Ui.mainPanel.teamNameInputField.Rect.WorldCenter);
        // Nothing runs between these calls, so the click, the keys and Enter all wait for the same
        // frame. "Hawks" loses its s and gains "eyes", which works only if the field takes focus
        // before the keys are handled.
        input.Point(field, down: true);
        input.Point(field, down: false);
        input.Press(Key.Backspace);
        input.Type("eyes");
        input.Press(Key.Enter);
        game.RunFor(0.2f);
        Assert.Equal("Hawkeyes", GameManager.PlayerName);
    }

    [Fact]
    public void The_crest_picker_mends_an_unknown_crest_and_wraps_round()
    {
        using var game = Careers.Start("MainPlayerTeamIconID=77");
        var picker = game.Ui.mainPanel.teamIconSelectorWidget;
        Assert.Equal(0, game.Manager.MainPlayerTeamIconID);
        // Going back from crest 0 must land on the last in the list, and going forward from there
        // on 0 again.
        game.Tap(picker.previousButton);
        Assert.Same(game.Manager.iconData.iconSetList[^1].bigIcon, game.Manager.PlayerLogo);
        Assert.Same(game.Manager.PlayerLogo, picker.teamIconImage.Sprite);
        game.Tap(picker.nextButton);
        Assert.Equal(0, game.Manager.MainPlayerTeamIconID);
    }

    /// <summary>
    /// A saved 2 is neither on nor off: the tap leaves it as it is, and haptics count as enabled.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(2, 2, true)]
    public void The_haptics_switch_flips_only_what_it_knows(int saved, int flipped, bool isOn)
    {
        using var game = Careers.Start($"VibrationActive={saved}");
        game.Tap(game.Ui.mainPanel.vibrationButton);
        Assert.Equal((flipped, isOn), (SavedSettings.GetInt(PlayerPrefKeys.VibrationActive), Haptics.Enabled));
    }

    [Fact]
    public void The_balance_counts_down_and_rests_on_a_gain_that_comes_meanwhile()
    {
        using var game = Careers.Start("CurrentMoneyAmount=800");
        var (economy, counter) = (game.Manager.EconomyManager, game.Ui.mainPanel.balance);
        game.Run(() => economy.OnMoneySpent(300));
        game.RunFor(0.6f);
        // The count runs from 0.2 s to 1 s with an ease-out. At 0.6 s it is halfway in time and
        // three quarters in value: 800 - 0.75 * 300 = 575.
        Assert.InRange(int.Parse(counter.moneyText.Value), 570, 580);

        // The gain arrives while the count is still under way, and the display must settle on the
        // true total, 800 - 300 + 200 = 700, with the panel back at its own size.
        game.Run(() => economy.IncreaseMoney(200));
        game.RunFor(2);
        Assert.Equal(("700", Vector3.One), (counter.moneyText.Value, counter.moneyPanel.LocalScale));
    }

    [Fact]
    public void The_market_clock_shows_hours_and_minutes_and_empties_at_its_end()
    {
        using var game = Careers.Start();
        var clock = game.Ui.mainPanel.dailyClockTimerWidget;
        int finished = 0;
        clock.OnCountdownFinished += () => finished++;
        // The text leaves out the whole day and the seconds, giving 02:05. The fill does count the
        // day: about 26.09 of 48 hours is 0.544.
        clock.StartCountdown(Time.LocalNow.DateTime + new TimeSpan(1, 2, 5, 30), TimeSpan.FromDays(2));
        game.Step();
        Assert.Equal("02:05", clock.timerText.Value);
        Assert.Equal(0.544f, clock.fillImage.FillAmount, 0.001f);

        clock.StartCountdown(Time.LocalNow.DateTime.AddSeconds(1), TimeSpan.FromDays(2));
        game.RunFor(2);
        // One finish in all: the first countdown, replaced before its end, must not report one.
        Assert.Equal(("00:00", 0f, 1), (clock.timerText.Value, clock.fillImage.FillAmount, finished));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_double_click_on_ready_spends_once_and_goes_no_further_than_the_bracket(int energySystem)
    {
        using var game = Careers.Start("", $"EnergySystemActive={energySystem}");
        int energy = EnergyManager.Instance.CurrentEnergyCount;
        game.Tap(game.Ui.mainPanel.readyButton);
        game.Tap(game.Ui.mainPanel.readyButton);
        game.RunFor(3);
        Assert.True(game.Ui.eliminationPanel.IsShown);
        // The parameter is also the expected cost: nothing with the energy system off, one unit
        // with it on, however many taps.
        Assert.Equal(energy - energySystem, EnergyManager.Instance.CurrentEnergyCount);
    }

    [Fact]
    public void Nothing_opens_from_the_menu_while_the_energy_for_a_match_is_being_spent()
    {
        using var game = Careers.Start("", "EnergySystemActive=1", "MultiplayerActive=1");
        game.Tap(game.Ui.mainPanel.readyButton);
        // This tap comes while the first is still being handled. Had it opened anything over the
        // bracket, the start button could not be tapped below.
        game.Tap(game.Ui.mainPanel.multiplayerButton);
        game.RunFor(3);
        Assert.True(game.CanTap(game.Ui.eliminationPanel.startMatchButton));
    }

    [Fact]
    public void The_versus_screen_counts_both_powers_up_and_then_hands_over_to_the_play()
    {
        using var game = Careers.Start($"EliminationData={Careers.BeforeTheFinal}", "VersusPanelActive=1");
        var versus = game.Ui.vsPanel;
        game.Tap(game.OpenBracket());
        Assert.Equal(("INKLORDS", "0"), (versus.opponentTeamName.Value, versus.playerPowerText.Value));

        int power = game.Manager.teamPlayersController.TotalTeamPower;
        float seconds = game.SecondsUntil(() => game.Ui.gamePlayPanel.IsShown);
        int opponentPower = int.Parse(versus.opponentPowerText.Value);
        // Both powers count up side by side at 50 points a second, so the larger sets the length.
        // With 100 as the larger, counting takes 2 s and the whole screen 5.2 s.
        Assert.Equal(0.3f + 0.4f + Math.Max(power, opponentPower) / 50f + 2.5f, seconds, 0.15f);
        Assert.Equal($"{power}", versus.playerPowerText.Value);
        Assert.InRange(opponentPower, power - 3, power + 4);
    }
}
