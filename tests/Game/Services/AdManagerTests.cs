/*
 * Checks when adverts appear, whom they answer and when they pay, by asking the AdManager and
 * steering the advert on screen. Callers leave their names in a shared list as they are answered,
 * so its order shows who was told at once and who had to wait for the advert to close. PauseFor
 * lets long cooldowns pass without playing through them, and AfterTurns sets the number of turns
 * played that the interstitial gate looks at.
 */
using Korvane.Sdk;

namespace Korvane.Tests;

/// <summary>When the game shows adverts, and what they pay.</summary>
public sealed class AdManagerTests
{
    /// <summary>
    /// The test framework creates a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_rewarded_advert_pays_only_after_five_seconds_on_screen()
    {
        using var game = TestGame.AtMenu();
        AskForRewarded(game, "left");
        game.RunFor(4);
        // A minute away from the game does not count as watching: with 4 s on screen the advert
        // still pays nothing.
        game.PauseFor(TimeSpan.FromMinutes(1));
        game.CloseAdvert();

        AskForRewarded(game, "watched");
        game.RunFor(5.1f);
        // The five seconds are over, but the caller hears of the reward only once the advert is
        // closed.
        Assert.Equal(["left False"], _calls);
        game.CloseAdvert();

        Assert.Equal(["left False", "watched True"], _calls);
        Assert.True(AdManager.instance.isRewardedReady());
        Assert.Equal(2, game.Device.Services.Journal.Count(line => line.Contains("\"rewarded_place\":\"Energy\"")));
    }

    [Fact]
    public void The_game_neither_runs_nor_hears_anything_beneath_an_advert()
    {
        using var game = TestGame.AtMenu();
        bool isHeard = false;
        game.Run(() => game.Manager.StartRoutine(Listen()));
        AskForRewarded(game, "reward");
        float shownAt = Time.Now;

        // A tap and a key press go in while the advert is up. Either would wake the listening
        // routine if it reached the game.
        game.Tap(game.Ui.mainPanel.readyButton.Rect.WorldCenter + new Vector2(0, 60));
        game.Press(Key.Backquote);
        game.RunFor(2);
        Assert.Equal(shownAt, Time.Now);
        game.CloseAdvert();
        game.RunFor(1);

        Assert.False(isHeard);
        Assert.True(game.Ui.mainPanel.IsShown);
        // The clock goes on from where it stopped, so the two seconds under the advert are not
        // made up afterwards.
        Assert.InRange(Time.Now - shownAt, 1, 1.1f);

        IEnumerable<Wait> Listen()
        {
            yield return Wait.Until(() => Input.AnyPressed || Input.PointerReleased);
            isHeard = true;
        }
    }

    /// <summary>
    /// The count must exceed the gate, not equal it: with a gate of 5, the fifth turn is refused
    /// and the sixth allowed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(5, 5, false)]
    [InlineData(5, 6, true)]
    public void An_interstitial_needs_more_turns_than_the_gate(int gate, int turns, bool shows)
    {
        using var game = AfterTurns(turns, $"DontShowInterstitialBeforeTurnCount={gate}");
        game.PauseFor(TimeSpan.FromSeconds(30));

        Assert.Equal(shows, AskForInterstitial(game, "closed"));
        // A refused caller is answered at once. An accepted one is still waiting, because its
        // advert has not been closed.
        Assert.Equal(shows ? [] : ["closed"], _calls);
    }

    [Fact]
    public void The_cooldown_grows_with_each_interstitial_and_restarts_after_a_reward()
    {
        using var game = AfterTurns(1, "InterstitialCooldown=30", "InterstitialIntervalChange=10");
        game.PauseFor(TimeSpan.FromSeconds(30));
        AskForInterstitial(game, "first");
        game.CloseAdvert();
        AssertNextInterstitialAfter(40);

        // Although 45 s is more than the 40 s then due, the reward starts the wait again. Two
        // interstitials have raised it to 30 + 2 * 10 = 50 s by now, and the reward itself adds
        // nothing.
        game.PauseFor(TimeSpan.FromSeconds(45));
        AskForRewarded(game, "reward");
        game.WatchAdvert();
        AssertNextInterstitialAfter(50);

        Assert.Equal(["first", "early", "due", "reward True", "early", "due"], _calls);

        // Asks one second too early and then exactly on time, which pins the cooldown to the
        // second. Closing the advert at the end logs "due" and readies the next wait.
        void AssertNextInterstitialAfter(int seconds)
        {
            game.PauseFor(TimeSpan.FromSeconds(seconds - 1));
            Assert.False(AskForInterstitial(game, "early"));
            game.PauseFor(TimeSpan.FromSeconds(1));
            Assert.True(AskForInterstitial(game, "due"));
            game.WatchAdvert();
        }
    }

    [Fact]
    public void An_interstitial_from_the_debug_page_passes_every_gate_and_still_restarts_the_cooldown()
    {
        using var game = AfterTurns(0, "InterstitialCooldown=30");
        game.Run(new DebugOptions().TryShowInter);
        Assert.NotNull(game.Advert);
        // The advert stays open for longer than the cooldown. The refusal 29 s after closing shows
        // that the wait is counted from the close, not from the opening.
        game.PauseFor(TimeSpan.FromSeconds(40));
        game.CloseAdvert();

        // With one turn played the turn gate is passed, so the cooldown alone can refuse.
        game.Run(() => SavedSettings.SetInt(PlayerPrefKeys.TotalTurnCount, 1));
        game.PauseFor(TimeSpan.FromSeconds(29));
        Assert.False(AskForInterstitial(game, "early"));
        game.PauseFor(TimeSpan.FromSeconds(1));
        Assert.True(AskForInterstitial(game, "due"));
        Assert.Equal(["early"], _calls);
    }

    [Fact]
    public void Callers_who_ask_while_an_advert_is_showing_are_answered_at_once_and_disturb_nobody()
    {
        using var game = AfterTurns(1);
        game.PauseFor(TimeSpan.FromMinutes(1));
        AskForInterstitial(game, "first");
        AskForInterstitial(game, "second");
        AskForRewarded(game, "third");
        game.CloseAdvert();

        game.PauseFor(TimeSpan.FromMinutes(1));
        AskForRewarded(game, "fourth");
        AskForRewarded(game, "fifth");
        AskForInterstitial(game, "sixth");
        game.WatchAdvert();

        // While an advert is up, a second interstitial caller is simply called back and a rewarded
        // one gets False. The caller who opened it comes after them, when it closes.
        Assert.Equal(["second", "third False", "first", "fifth False", "sixth", "fourth True"], _calls);
    }

    [Fact]
    public void An_advert_that_the_wrapper_has_lost_still_answers_its_caller()
    {
        using var game = AfterTurns(1);
        game.PauseFor(TimeSpan.FromMinutes(1));
        // Both loaded adverts are destroyed behind the manager's back, yet its callers must not be
        // left waiting.
        game.Run(OvraAds.Instance.DestroyIntersitital);
        game.Run(OvraAds.Instance.DestroyRewarded);

        AskForInterstitial(game, "closed");
        AskForRewarded(game, "reward");

        Assert.Null(game.Advert);
        Assert.Equal(["closed", "reward False"], _calls);
    }

    [Fact]
    public void Adverts_carry_on_after_the_scene_is_reloaded()
    {
        using var game = TestGame.AtMenu();
        var manager = AdManager.instance;
        game.App.ReloadScene();
        game.RunFor(3);
        AskForRewarded(game, "reward");
        game.WatchAdvert();

        // The manager outlives the reload, and the new scene must not add a second one or another
        // banner.
        Assert.Same(manager, Assert.Single(game.All<AdManager>()));
        Assert.True(Assert.Single(game.All<AdvertBanner>()).IsLive);
        Assert.Equal(["reward True"], _calls);
    }

    [Fact]
    public void With_a_backend_that_never_answers_the_game_starts_on_time_and_refuses_rewards_politely()
    {
        // Every request goes unanswered, so the start must rest on time limits of its own: the
        // menu has to be reached within 8.2 s.
        var wire = new Wiretap { Intercept = _ => Wiretap.Silence };
        using var game = TestGame.AtMenu(new GameSetup { Network = wire });

        Assert.InRange(Time.RealNow, 0, 8.2f);
        AskForRewarded(game, "reward");
        Assert.Equal(["reward False"], _calls);
    }

    private static TestGame AfterTurns(int turns, params string[] set) =>
        TestGame.AtMenu(TestGame.SetupFor(set: set) with { Saved = new() { [PlayerPrefKeys.TotalTurnCount] = turns } });

    private void AskForRewarded(TestGame game, string caller) =>
        game.Run(() => AdManager.instance.showRewarded(earned => _calls.Add($"{caller} {earned}"), RewardedTypes.Energy));

    /// <summary>
    /// Tells whether any advert is on screen after asking, so the result means little if one was
    /// already showing.
    /// </summary>
    private bool AskForInterstitial(TestGame game, string caller)
    {
        game.Run(() => AdManager.instance.showInterstitial(() => _calls.Add(caller)));
        return game.Advert is not null;
    }
}
