/*
 * Ends matches by force and checks what the result panels show, pay and save. Most tests go
 * through AfterMatch, then wait for a button to become tappable, claim or watch an advert, and
 * compare coins, rounds played or the saved bracket. Careers here begin with 200 coins, so
 * expected totals are 200 plus the rewards. The last test looks at the coin animation by itself,
 * started from the menu.
 */
using Korvane.Sdk;

namespace Korvane.Tests;

/// <summary>The victory, champion and defeat panels and their rewards.</summary>
public sealed class ResultPanelTests
{
    [Theory]
    [InlineData("", 400, 0.32f)]
    [InlineData("TotalWinCount=1", 600, 0.32f)]
    [InlineData($"TotalWinCount=5 CurrentLeagueIndexAlternative=6 EliminationData={Careers.BeforeTheFinal}", 9110, 0.82f)]
    public void A_victory_pays_once_however_often_it_is_claimed(string saved, int reward, float progress)
    {
        using var game = AfterMatch(won: true, saved);
        var panel = game.Ui.victoryPanel;
        int rounds = game.RoundsPlayed;
        // The claim button is held back for 7 s while a bonus advert is on offer, against 5.4 s
        // when there is none.
        Assert.Equal(7f, game.SecondsUntil(() => game.CanTap(panel.claimButton)), 0.1f);
        Assert.Equal(($"{reward}", progress), (panel.offer.coinAmountText.Value, panel.board.progressSlider.FillAmount));
        Assert.Equal(("18", "7"), (panel.board.playerScoreText.Value, panel.board.opponentScoreText.Value));

        // Taps go on until the bracket appears, so a claim that could be repeated would show up as
        // extra coins or an extra round.
        game.Hammer(panel.claimButton, until: () => game.Ui.eliminationPanel.IsShown);
        Assert.Equal((200 + reward, rounds + 1), (game.Coins, game.RoundsPlayed));
        Assert.Equal($"{200 + reward}", panel.offer.balance.moneyText.Value);
    }

    [Theory]
    [InlineData(true, 800)]
    [InlineData(false, 400)]
    public void Only_an_advert_watched_to_its_end_doubles_the_reward(bool watches, int reward)
    {
        using var game = AfterMatch(won: true);
        var panel = game.Ui.victoryPanel;
        game.TapWhenReady(panel.bonusButton);
        if (watches)
        {
            game.WatchAdvert();
        }
        else
        {
            game.CloseAdvert();
        }

        // Watching to the end uses up both buttons. Leaving early gives the claim back but not the
        // bonus, so the advert can't be tried again.
        Assert.Equal((false, !watches), (panel.bonusButton.IsLive, panel.claimButton.IsLive));
        game.Hammer(panel.claimButton, until: () => game.Ui.eliminationPanel.IsShown);
        Assert.Equal((200 + reward, 1, $"{reward}"), (game.Coins, game.RoundsPlayed, panel.offer.coinAmountText.Value));
    }

    [Fact]
    public void Without_an_advert_the_claim_comes_sooner_and_the_bonus_waits_for_one()
    {
        using var game = new TestGame();
        var (panel, mediation) = (game.Ui.victoryPanel, SdkPlatform.Current.Mediation);
        string? unit = null;
        // Keeps the unit of the first rewarded advert reported. Other reports yield null, which
        // leaves the variable open for the next one.
        mediation.Reported += report => unit ??= report.Type == AdUnitType.Rewarded ? report.Unit : null;

        // The manager misses the news that an advert has loaded.
        AdManager.instance.Enabled = false;
        game.StartMatch();
        game.EndMatch(won: true);
        Assert.Equal(5.4f, game.SecondsUntil(() => game.CanTap(panel.claimButton)), 0.1f);
        Assert.Equal((false, Vector3.One), (panel.bonusButton.Interactable, panel.bonusButton.Rect.LocalScale));

        AdManager.instance.Enabled = true;
        // Loading the same unit again repeats the news, now that the manager is listening, and the
        // bonus must come alive on the open panel within a second.
        game.Run(() => mediation.Load(unit!));
        game.RunUntil(() => game.CanTap(panel.bonusButton), seconds: 1);
    }

    [Fact]
    public void The_champion_shows_the_league_won_and_pays_from_the_next_ones_row()
    {
        using var game = Careers.Start($"EliminationData={Careers.BeforeTheFinal}");
        var panel = game.Ui.championPanel;
        game.DecideLeague(won: true);
        game.TapWhenReady(game.Ui.historyPanel.closeHistoryButton);
        // The badge is that of row 0, the league just won, while the 3000 coins belong to the row
        // after it.
        Assert.Same(LeagueCatalogue.Load().ShortLadder[0].Badge(0), panel.board.leagueIcon.Sprite);
        Assert.Equal("3000", panel.offer.coinAmountText.Value);

        game.TapWhenReady(panel.bonusButton);
        game.RunUntil(() => game.Advert is { HasEarnedReward: true });
        Assert.Equal("Double coins", game.Advert!.collectLabel.Text.Value);
        game.WatchAdvert();
        game.RunToMenu();
        // The 6000 is the offered 3000 doubled by the advert. The 400 is paid apart from the
        // champion's offer and is not doubled.
        Assert.Equal(200 + 400 + 6000, game.Coins);
    }

    [Fact]
    public void A_completed_advert_lets_a_lost_round_be_played_again()
    {
        using var game = AfterMatch(won: false, $"EliminationData={Careers.BeforeTheFinal}");
        game.TapWhenReady(game.Ui.defeatPanel.retryButton);
        game.RunUntil(() => game.Advert is { HasEarnedReward: true });
        Assert.Equal("Play again", game.Advert!.collectLabel.Text.Value);
        game.WatchAdvert();
        Assert.Same(game.Ui.eliminationPanel.startMatchButton, game.OpenBracket());
        // The saved bracket is again the one from before the final, so the loss has been taken
        // back.
        Assert.Equal(Careers.BeforeTheFinal, game.SavedBracket);
    }

    [Fact]
    public void An_advert_left_early_brings_the_defeat_back_and_the_round_stays_lost()
    {
        using var game = AfterMatch(won: false);
        var panel = game.Ui.defeatPanel;
        Assert.Equal(5.3f, game.SecondsUntil(() => game.CanTap(panel.giveUpButton)), 0.1f);
        game.Tap(panel.retryButton);
        game.CloseAdvert();
        game.RunUntil(() => game.CanTap(panel.giveUpButton) && game.CanTap(panel.retryButton), seconds: 1);

        // The defeat has to be saved by now, though nobody has tapped to give up: a crash must not
        // win the round back.
        game.Restart(crash: true);
        Assert.Same(game.Ui.eliminationPanel.leagueFailedButton, game.OpenBracket());
    }

    [Fact]
    public void Coins_land_in_instalments_behind_an_overlay_that_takes_every_touch()
    {
        using var game = Careers.Start();
        var ready = game.Ui.mainPanel.readyButton;
        int instalments = 0;
        bool isOver = false;
        game.Manager.EconomyManager.OnMoneyChanged += _ => instalments++;
        game.Run(() => game.Ui.CollectGainedMoney(100, new Vector2(300, 600), () => isOver = true));
        // The wait also ends if the menu can be tapped too early. The flag would then still be
        // false and the next line would fail.
        game.RunUntil(() => isOver || game.CanTap(ready), seconds: 5);
        // The 100 coins arrive in 25 steps, 4 apiece on average, and 200 + 100 = 300.
        Assert.Equal((true, true, 25, 300), (isOver, game.CanTap(ready), instalments, game.Coins));
    }

    private static TestGame AfterMatch(bool won, string saved = "")
    {
        var game = Careers.Start(saved);
        game.StartMatch();
        game.EndMatch(won);
        return game;
    }
}
