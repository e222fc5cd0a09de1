/*
 * Checks how remote values reach the static fields of FirebaseController: built-in defaults at the
 * bottom, fetched values above them and the setup's overrides on top. A RemoteServer supplies the
 * JSON, and changing it before a restart separates what was kept from what is newly fetched. The
 * last tests hand push messages and a token straight to the controller and listen to its events
 * and log.
 */
namespace Korvane.Tests;

/// <summary>Fetching, checking and overriding the remote values.</summary>
public class RemoteValueTests
{
    [Fact]
    public void There_are_78_keys_and_every_built_in_default_fits_its_key()
    {
        using var game = TestGame.AtMenu();

        // The number is pinned, so adding or removing a key has to be matched here.
        Assert.Equal(78, RemoteTable.Keys.Count);
        Assert.DoesNotContain(game.Device.Log, line => line.Contains("does not fit"));
        Assert.Equal((30, 2.2f), (game.App.TargetFrameRate, FirebaseController.PlayerSphereColliderRadius));
    }

    [Fact]
    public void The_shipped_backend_keeps_interstitials_to_the_button_after_the_third_turn_and_two_and_a_half_minutes_apart()
    {
        using var backend = new TestBackend();
        using var game = TestGame.AtMenu(backend.Setup);

        // The cooldown is held in two places, and the advertising side must follow the fetched
        // one: 150 seconds are the two and a half minutes.
        Assert.Equal(
            (10f, 3, 150, 150f),
            (FirebaseController.InterstitialShowDelay, FirebaseController.DontShowInterstitialBeforeTurnCount,
                FirebaseController.InterstitialCooldown, AdManager.interstitialCooldown));
    }

    [Fact]
    public void Fetched_values_are_taken_one_by_one_lie_under_the_overrides_and_are_kept_for_the_next_start()
    {
        // Good and bad values are mixed, and a bad one must not spoil its neighbours. "5.5" is
        // taken although it is text, and true counts as a flag. "fast", the flag 2, zero attempts,
        // the list "1,x" and the foreign plain http host are refused, and 50 gives way to the
        // override 75.
        var server = new RemoteServer("""
            { "PlayerMinSpeed": "5.5", "PlayerMaxSpeed": "fast", "KickActive": 2, "LongHistoryActive": true, "AttemptCount": 0,
              "StartGoldAmount": 50, "RequiredEnergyForStep": "1,x", "ServerApiHost": "http://example.org/", "Unknown": [1] }
            """);
        using var game = TestGame.AtMenu(new GameSetup { Network = server, Remote = { ["StartGoldAmount"] = "75" } });
        // The second start gets nothing readable, so the values checked below must have been kept
        // from the first.
        server.Json = "not json";
        game.Restart();
        game.RunToMenu();

        Assert.Equal((5.5f, 8f), (FirebaseController.PlayerMinSpeed, FirebaseController.PlayerMaxSpeed));
        Assert.Equal((false, true), (FirebaseController.KickActive, FirebaseController.LongHistoryActive));
        Assert.Equal((3, 75), (FirebaseController.AttemptCount, FirebaseController.StartGoldAmount));
        Assert.Equal("1,1,2", FirebaseController.RequiredEnergyForStep);
        Assert.Equal(GameOptions.Current.Url("Prod/"), FirebaseController.ServerApiHost);
    }

    [Fact]
    public void A_spoilt_integer_or_flag_keeps_the_value_in_force_while_a_spoilt_float_takes_its_default()
    {
        var server = new RemoteServer("""{ "AttemptCount": 5, "KickActive": 1, "PlayerMinSpeed": 6 }""");
        using var game = TestGame.AtMenu(new GameSetup { Network = server });
        server.Json = """{ "AttemptCount": "many", "KickActive": "yes", "PlayerMinSpeed": "fast" }""";
        game.Restart();
        game.RunToMenu();

        // The first fetch left 5, true and 6. The integer and the flag stay, but the speed falls
        // to its default 5 instead of keeping 6.
        Assert.Equal(
            (5, true, 5f), (FirebaseController.AttemptCount, FirebaseController.KickActive, FirebaseController.PlayerMinSpeed));
    }

    [Fact]
    public void A_fetch_that_hangs_holds_the_loading_screen_for_eight_seconds_and_then_changes_nothing()
    {
        var answer = new TaskCompletionSource();
        using var game = TestGame.AtMenu(new GameSetup { Network = new RemoteServer("""{ "AttemptCount": 5 }""", answer.Task) });
        // The menu is reached only after the loading screen gives up waiting, so the clock shows
        // the length of the wait.
        Assert.InRange(Time.Now, 8, 8.1f);

        var config = game.Screen<FirebaseController>().remoteConfig;
        answer.SetResult();
        // The late answer has to arrive before the check means anything, so the game is stepped
        // until the fetch has ended either way.
        while (config.LastFetch.Status == FetchStatus.Pending)
        {
            game.Step();
        }

        game.RunFor(1);

        Assert.Equal((3, "3"), (FirebaseController.AttemptCount, config.GetValue("AttemptCount")));
    }

    /// <summary>
    /// A game id wins over a friend, and a friend needs both platform and id.
    /// </summary>
    [Theory]
    [InlineData("GameID=7 Platform=p SocialID=s", "game 7")]
    [InlineData("Platform=p SocialID=s", "friend p s")]
    [InlineData("SocialID=s", "")]
    public void A_push_message_raises_at_most_one_event(string data, string raised)
    {
        using var app = new AppDriver(() => { });
        string heard = "";
        FirebaseController.OnGameNotificationReceived += id => heard += $"game {id}";
        FirebaseController.OnNewFriendNotificationReceived += (platform, id) => heard += $"friend {platform} {id}";

        // SetupFor serves only to turn "key=value" entries into the message's dictionary.
        FirebaseController.OnMessageReceived(new PushMessage("server", TestGame.SetupFor(1, data.Split(' ')).Remote));

        Assert.Equal(raised, heard);
    }

    [Fact]
    public void The_push_token_stays_out_of_the_log_and_a_game_message_that_nobody_hears_goes_nowhere()
    {
        using var app = new AppDriver(() => { });
        string heard = "";
        // Only the friend event has a listener, and the message carries friend data too, so
        // falling back from the unheard game event would show up here.
        FirebaseController.OnNewFriendNotificationReceived += (platform, id) => heard += $"friend {platform} {id}";

        FirebaseController.OnTokenReceived("secret-push-token");
        FirebaseController.OnMessageReceived(new PushMessage("server", TestGame.SetupFor(1, "GameID=7", "Platform=p", "SocialID=s").Remote));

        Assert.Equal("", heard);
        // This compares a whole log line, so the label must stand there with nothing after it.
        Assert.Contains("Received Registration Token: ", app.Device.Log);
        Assert.DoesNotContain(app.Device.Log, line => line.Contains("secret"));
    }
}
