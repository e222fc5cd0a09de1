/*
 * Runs whole games as different players against one shared backend, and checks what each player
 * sees of matches, teams, friends and logins. Clubhouse hosts that backend and hands out players
 * through Join; the Friend it returns taps through the popups and panels of its own Game. Data
 * passes from one game to another through the server, so a test has to let game time run before it
 * looks at the other side. A second Join under the same name stands for the same player on another
 * profile. Some tests swap the network or edit the login file to reach the failing paths.
 */
using MultiPlayer;

namespace Korvane.Tests;

/// <summary>Two games that play each other over a real backend.</summary>
public sealed class PlayWithFriendsTests : IDisposable
{
    private readonly Clubhouse _club = new();

    public void Dispose() => _club.Dispose();

    [Fact]
    public void Two_games_play_a_whole_match_and_the_winner_claims_the_reward_once()
    {
        var ada = _club.Join("Ada Quill", "COMETS");
        var ben = _club.Join("Ben Okoro", "OTTERS");
        var bot = new Bot(ada.Game, BotStyle.Skilled);

        ada.Challenge("Ben O.");
        for (int turn = 1; turn <= 3; turn++)
        {
            // Challenge already opens the first turn, so taking a turn from the list starts with
            // the second.
            if (turn > 1)
            {
                ada.TakeTurn();
            }

            bot.PlayMatch();
            Assert.Equal($"PLAYED {turn.ToOrdinal()} TURN OF 3", ada.EndPanel.informationText.Value);
            Assert.Equal("Waiting for Ben O. to play.", ada.EndPanel.rivalText.Value);
            ben.TakeTurn();
            ben.FinishMove(touchdown: false);
        }

        Assert.True(ben.EndPanel.loseItems.IsActive);
        Assert.Equal(0, ben.Game.Manager.GetTotalTurnCount());
        // A touchdown is worth six here and no kick adds to it: three touchdowns would show as
        // "18".
        Assert.Equal($"{6 * bot.Touchdowns}", ben.EndPanel.opponentScoreText.Value);
        ada.OpenPopup();
        ada.Game.RunUntil(() => MultiPlayerManager.Instance.HasUnclaimedReward, Friend.PushDelay);
        ada.Game.Tap(ada.Popup.activeMatchesTab);
        ada.Game.RunFor(0.25f);
        var match = Assert.Single(ada.Matches);
        ada.Game.TapWhenReady(match.claimRewardButton);
        // The second tap comes straight after the first, while the claim may still be under way.
        // It must not pay again, which the exact number of coins below would give away.
        ada.Game.Tap(match.claimRewardButton);
        ada.Game.RunUntil(() => match.youWinPanel.IsActive);
        Assert.Equal(230, ada.Game.Coins);

        // A new start shows that the claim has been kept: the login holds without a dialog and the
        // match still counts as won and claimed.
        ada.Game.Restart();
        ada.OpenPopup();
        Assert.False(ada.Dialog.IsOpen);
        Assert.True(Assert.Single(ada.Matches).youWinPanel.IsActive);
    }

    [Fact]
    public void The_team_is_mirrored_and_comes_back_on_a_new_profile_for_good()
    {
        var first = _club.Join("Ada Quill", "COMETS").Game;
        first.Run(() =>
        {
            GameManager.PlayerName = "METEORS";
            first.Manager.MainPlayerTeamIconID = 5;
            first.Manager.gameData.SetSelectedJerseyColorIndex(2, invokeAction: true);
            MultiPlayerManager.UpdatePlayerPowers(6, 55);
        });
        // The changes above are made without waiting for the server, so the game needs some time
        // to send them before another profile asks for them.
        first.RunFor(1);

        var second = _club.Join("Ada Quill", "NEWCOMER").Game;
        // The restart is a crash, so the team that came from the server must have been saved by
        // then without an orderly exit.
        second.Restart(crash: true);
        second.RunToMenu();

        var team = second.Manager.GetTeamData();
        Assert.Equal(("METEORS", 5, 2), (team.TeamName, team.TeamIconId, team.JerseyColorId));
        // Slot 6 carries the 55 set above and the other seven keep 20, so an update of one rating
        // must not shift or reset its neighbours.
        Assert.Equal([20, 20, 20, 20, 20, 20, 55, 20], team.PlayerPowers);
    }

    [Fact]
    public void Trained_and_bought_ratings_reach_the_server_in_their_own_slots()
    {
        var setup = _club.SetupFor("COMETS");
        setup.Saved[PlayerPrefKeys.CurrentMoneyAmount] = 1000;
        setup.Saved[PlayerPrefKeys.TalentMarketDefenseTeamPlayersData] = "2.40.0*0.0;0.25.0*0.0;1.25.0*0.0";
        // The latest possible time keeps the market from refreshing, which could replace the saved
        // players before the purchase.
        setup.Saved[PlayerPrefKeys.NextTalentMarketRefreshTime] = $"{DateTime.MaxValue.Ticks}";
        var ada = _club.Join("Ada Quill", setup);
        var (game, ui) = (ada.Game, ada.Game.Ui);

        game.TapWhenReady(ada.Popup.closePopupButton);
        game.TapWhenReady(ui.mainPanel.teamPlayersUpgradeWidget.attackTeamPlayersWidget.Card(3).trainButton);
        game.TapWhenReady(ui.mainPanel.talentMarketButton);
        game.TapWhenReady(ui.talentMarketPanel.buyableTeamPlayersWidget.Card(3).trainButton);
        game.TapWhenReady(ui.talentMarketPanel.confirmationPopup.yesButton);
        game.RunFor(1);

        // Reading the ratings on a different profile proves that they went through the server.
        // Training raised slot 3 from 20 to 25, and the purchase put 40 into slot 6.
        var elsewhere = _club.Join("Ada Quill", "NEWCOMER").Game;
        Assert.Equal([20, 20, 20, 25, 20, 20, 40, 20], elsewhere.Manager.GetTeamData().PlayerPowers);
    }

    [Fact]
    public void A_move_that_the_server_did_not_take_stays_open_and_a_move_is_reported_after_the_list_was_emptied()
    {
        var ada = _club.Join("Ada Quill", "COMETS");
        var ben = _club.Join("Ben Okoro", "OTTERS");
        var network = (InstantNetwork)ada.Game.Network!;
        ada.Challenge("Ben O.");
        // The network fails only after the challenge, so the match exists and it is the move that
        // gets lost.
        network.IsDown = true;
        ada.FinishMove(touchdown: true);
        // The touchdown isn't shown as points until the server has taken the move, hence "0" and
        // not "6".
        Assert.Equal(("MOVE NOT SENT", "0"), (ada.EndPanel.informationText.Value, ada.EndPanel.playerScoreText.Value));

        ada.TakeTurn();
        // Coming back from a long pause with the network down empties the list while the move is
        // still being played. The move must then be reported without its entry in the list.
        ada.Game.PauseFor(TimeSpan.FromMinutes(1));
        ada.Game.RunFor(1);
        Assert.Empty(ada.Matches);
        network.IsDown = false;
        ada.FinishMove(touchdown: true);

        // It is still the first turn, because the failed attempt used none up.
        Assert.Equal(("PLAYED 1st TURN OF 3", "6"), (ada.EndPanel.informationText.Value, ada.EndPanel.playerScoreText.Value));
        Assert.True(Assert.Single(ada.Matches).waitingForOpponentPanel.IsActive);
        ben.Game.RunFor(Friend.PushDelay);
        Assert.Equal(6, Assert.Single(ben.Matches).GameData.opponentScore);
    }

    [Fact]
    public void A_third_challenge_to_one_friend_is_refused_with_an_alert()
    {
        var ada = _club.Join("Ada Quill", "COMETS");
        _club.Join("Ben Okoro", "OTTERS");
        // Two open matches reach the limit for one friend. Each move is finished so that the next
        // challenge can start from the menu.
        for (int match = 0; match < 2; match++)
        {
            ada.Challenge("Ben O.");
            ada.FinishMove(touchdown: false);
        }

        ada.Challenge("Ben O.");

        Assert.Equal("You already have\n2 active matches with\nBen O.", ada.Popup.alertDialogPopup.alertDialogText.Value);
        Assert.True(ada.Game.Ui.mainPanel.IsShown);
    }

    [Fact]
    public void After_a_move_the_bracket_has_its_own_opponent_and_jersey_again()
    {
        var ada = _club.Join("Ada Quill", "COMETS");
        _club.Join("Ben Okoro", "OTTERS");
        var manager = ada.Game.Manager;
        // The bracket's opponent and jersey colour are noted before the friend match, which puts
        // its own in their place.
        var rival = manager.currentOpponent = new EliminationTeamData(new Team { teamName = "RIVAL" });
        var standard = manager.EnemyMaterial.Vectors["_JerseyColor1"];

        ada.Challenge("Ben O.");
        Assert.Equal("OTTERS", manager.currentOpponent.team.teamName);
        // The two sides must be told apart on the field, so the friend's jersey may not have the
        // player's colour.
        Assert.NotEqual(manager.AllyMaterial.Vectors["_JerseyColor1"], manager.EnemyMaterial.Vectors["_JerseyColor1"]);
        ada.FinishMove(touchdown: true);
        ada.Game.Run(manager.StartGame);

        // Same asks for the very object set before the match, so a rebuilt team with an equal name
        // would not do.
        Assert.Same(rival, manager.currentOpponent);
        Assert.Equal(standard, manager.EnemyMaterial.Vectors["_JerseyColor1"]);
    }

    [Fact]
    public async Task The_invite_link_is_copied_with_a_notice_that_goes_away_and_leads_to_a_page()
    {
        var ada = _club.Join("Ada Quill", "COMETS");
        var notice = ada.Game.Screen<ShareSheet>().notice;

        ada.Game.TapWhenReady(ada.Popup.friendsPopup.inviteFriendsButton);
        ada.Game.RunFor(1);
        // The notice is fully visible after one second but lets taps through, so it can't block
        // the popup beneath it.
        Assert.Equal((1f, false), (notice.Alpha, notice.BlocksPointer));
        ada.Game.RunFor(3);

        Assert.Equal(0, notice.Alpha);
        using var http = new HttpClient();
        // A real request to the copied address shows that the backend serves a page there, which
        // comparing the text alone would not.
        var page = await http.GetAsync(ada.Game.Device.Clipboard);
        Assert.Equal(System.Net.HttpStatusCode.OK, page.StatusCode);
    }

    [Fact]
    public void A_wrong_password_can_be_retried_or_given_up_and_no_secret_is_written_where_it_shows()
    {
        _club.Join("Ada Quill", "COMETS");
        // This game has its own profile and no login yet, while the name is already known to the
        // server from the Join above. That is what makes "guess" a wrong password.
        using var game = new GameDriver(_club.SetupFor("THIEVES"));
        var player = new Friend(game);
        player.OpenPopup();
        game.TapWhenReady(player.Popup.connectToFacebookButton);
        player.Submit("Ada Quill", "guess");
        Assert.NotEqual("", player.Dialog.refusalText.Value);

        game.TapWhenReady(player.Dialog.cancelButton);
        game.TapWhenReady(player.Popup.connectToFacebookButton);
        player.Submit("", Friend.Password);
        game.RunUntil(() => MultiPlayerManager.PlayerAccountCreated);

        // The log and the saved values are joined into one text, so a single search for each
        // secret covers both places. The login token is read from its own file, which isn't part
        // of that text.
        string written = string.Join('\n', [.. game.Device.Log, .. game.Device.Saved.Values]);
        string token = File.ReadAllText(Path.Combine(game.Device.DataFolder, "social-login"));
        Assert.All([Friend.Password, token, MultiPlayerManager.PlayerData!.pushToken, _club.Keys.ApiKey], secret =>
            Assert.DoesNotContain(secret, written));
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/", true)]
    [InlineData("https://elsewhere.example/", false)]
    public void A_login_from_this_machine_is_never_offered_to_another(string server, bool isKept)
    {
        using var game = TestGame.AtMenu(new GameSetup { Backend = new Uri(server) });
        Directory.CreateDirectory(game.Device.DataFolder);
        // The file is written after the game has reached its menu, so a restart is needed for a
        // start that finds it. The loopback address is expected to keep the login and the other
        // address to leave the player logged out.
        File.WriteAllText(Path.Combine(game.Device.DataFolder, "social-login"), "token");

        game.Restart();

        Assert.Equal(isKept, game.Screen<Server.SocialNetwork>().IsLoggedIn);
    }

    [Fact]
    public void Somebody_else_who_signs_in_on_a_profile_does_not_get_its_matches()
    {
        var player = _club.Join("Ada Quill", "COMETS");
        _club.Join("Ben Okoro", "OTTERS");
        player.Challenge("Ben O.");
        player.FinishMove(touchdown: true);
        // Removing the login but not the rest of the profile leaves the first player's saved data
        // in place for whoever signs in next.
        File.Delete(Path.Combine(player.Game.Device.DataFolder, "social-login"));

        player.Game.Restart();
        player.Submit("Eve Stone", Friend.Password);
        player.Game.RunFor(1);

        Assert.Empty(player.Matches);
        // Sorting makes the check independent of the order in which friends arrive. The profile's
        // earlier owner is now a friend like the others.
        Assert.Equal(["Ada Q.", "Ben O."], player.Friends.Select(friend => friend.fbName.Value).Order());
    }

    [Fact]
    public void When_the_account_cannot_be_opened_the_matches_page_does_not_spin_for_ever()
    {
        using var game = new GameDriver(_club.SetupFor("COMETS") with { Network = new RefusingAccounts() });
        var player = new Friend(game);
        player.OpenPopup();
        game.TapWhenReady(player.Popup.connectToFacebookButton);
        player.Submit("Ada Quill", Friend.Password);
        game.RunFor(1);
        game.TapWhenReady(player.Popup.activeMatchesTab);
        game.RunFor(1);

        var page = player.Popup.activeMatchesPopup;
        // Confirms that the refusal really happened; with an account the page could stop loading
        // for another reason.
        Assert.False(MultiPlayerManager.PlayerAccountCreated);
        Assert.Equal((false, true), (page.loadingIconScript.SceneObject.IsActive, page.noMatchesHint.IsActive));
    }

    [Fact]
    public async Task A_list_of_400_matches_arrives_whole()
    {
        var client = new BackendClient(_club.Address, _club.Keys);
        var (ada, ben) = (await client.Join("Ada Quill"), await client.Join("Ben Okoro"));
        // The challenges go straight to the server, past the alert that stops a third match with
        // one friend in the game.
        for (int match = 0; match < 400; match++)
        {
            await client.Challenge(ada, ben);
        }

        Assert.Equal(400, _club.Join("Ada Quill", "COMETS").Matches.Count);
    }

    [Fact]
    public async Task A_friend_whose_names_the_typefaces_cannot_all_draw_shows_the_rest_of_them_to_the_end_of_a_match()
    {
        // The name starts and ends with characters that the typefaces lack. Both must drop out
        // without taking the rest along: "Zoë Quill" remains in full and "Zoë Q." in its short
        // form.
        await new BackendClient(_club.Address, _club.Keys).Join("🏈Zoë Quill勝");
        var ada = _club.Join("Ada Quill", "COMETS");
        ada.OpenPopup();
        ada.Game.TapWhenReady(ada.Popup.friendsTab);
        ada.Game.RunUntil(() => ada.Friends.Count > 0, Friend.PushDelay);
        var zoe = Assert.Single(ada.Friends);
        Assert.Equal(("Zoë Q.", "Zoë Quill"), (zoe.fbName.Value, zoe.teamName.Value));

        ada.Challenge("Zoë Q.");
        ada.FinishMove(touchdown: false);
        Assert.Equal(("Zoë Q.", "Zoë Quill"), (ada.EndPanel.opponentName.Value, ada.EndPanel.opponentNickName.Value));
    }

    /// <summary>A network on which the game server opens no account.</summary>
    private sealed class RefusingAccounts() : DelegatingHandler(new InstantNetwork())
    {
        /// <summary>
        /// Only the path that creates an account gets a 503. Everything else goes on to the inner
        /// network, so signing in works and the failure comes one step later.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            request.RequestUri!.AbsolutePath.EndsWith("/user/create", StringComparison.Ordinal)
                ? Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.ServiceUnavailable))
                : base.SendAsync(request, cancellationToken);
    }
}
