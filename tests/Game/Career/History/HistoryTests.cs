/*
 * Checks how a career's standing, that is league, completed ladders, year and losses, is loaded,
 * changed by a decided league and shown on the history panel. Remote values choose between a short
 * ladder of seven leagues and a long one of fourteen, and whether years and lives are counted.
 * Most tests load a saved standing, decide a league, wait for the panel's animation to offer a
 * button, and read the standing again. Times and fill amounts are compared with the animation as
 * it plays, so the order of the waits matters.
 */
namespace Korvane.Tests;

/// <summary>Climbing and falling off the ladder of leagues.</summary>
public sealed class HistoryTests
{
    private const string League = "CurrentLeagueIndexAlternative";
    private const string Completed = "FullyCompletedHistoryCountAlternative";
    private const string Long = "LongHistoryActive=1";
    private const string Normal = "LongHistoryActive=0";

    /// <summary>
    /// Progress is carried over as a total of leagues won. League 5 after three short ladders is 3
    /// * 7 + 5 = 26, which on the long ladder is 1 * 14 + 12, and the other way round.
    /// LatestAlternativeMode=1 marks progress saved on the long ladder. The older keys are read
    /// when the newer ones are missing, negative or unreadable numbers count as 0, and a count that
    /// would overflow stops at the largest.
    /// </summary>
    [Theory]
    [InlineData("", Normal, 0, 0, 0, 0)]
    [InlineData($"{League}=5 {Completed}=3 CurrentYear=6 LostCountInLeague=1", Long, 12, 1, 6, 1)]
    [InlineData($"{League}=12 {Completed}=1 LatestAlternativeMode=1", Normal, 5, 3, 0, 0)]
    [InlineData($"{League}=12 {Completed}=1 LatestAlternativeMode=1", Long, 12, 1, 0, 0)]
    [InlineData("CurrentLeagueIndex=3 FullyCompletedHistoryCount=2", Long, 3, 1, 0, 0)]
    [InlineData("CurrentLeagueIndex=3 FullyCompletedHistoryCount=2 LatestAlternativeMode=1", Normal, 3, 2, 0, 0)]
    [InlineData($"{League}=7 CurrentYear=8 LostCountInLeague=1", Normal, 0, 1, 0, 0)]
    [InlineData($"{League}=4 CurrentYear=9 LostCountInLeague=5", Normal, 0, 0, 0, 0)]
    [InlineData($"{League}=4 CurrentYear=9 LostCountInLeague=5", "YearMetaActive=0", 4, 0, 9, 5)]
    [InlineData($"{League}=-3 {Completed}=rubbish CurrentYear=-1", Normal, 0, 0, 0, 0)]
    [InlineData($"{League}=1 {Completed}=2147483647 LatestAlternativeMode=1", Normal, 1, SavedCount.Largest, 0, 0)]
    public void Saved_progress_is_brought_onto_the_ladder_in_play_once(
        string saved, string set, int league, int completed, int year, int losses)
    {
        using var game = Careers.Start(saved, set);
        Assert.Equal((league, completed, year, losses), game.Standing);
        // A second start must find the progress already converted: converting it again would
        // change the standing.
        game.Restart();
        game.RunToMenu();
        Assert.Equal((league, completed, year, losses), game.Standing);
    }

    [Fact]
    public void A_won_league_flips_the_calendar_climbs_the_ladder_and_leads_to_the_champion()
    {
        using var game = Careers.Start($"{League}=2 CurrentYear=3 EliminationData={Careers.BeforeTheFinal}");
        var panel = game.Ui.historyPanel;
        // Leagues already won have a white title.
        int LitLeagues() => panel.leagueImages.Count(league => league.title.Color == Color.White);
        game.DecideLeague(won: true);
        // The panel opens on the old state, year 3 as 2023 and two leagues of seven lit, and only
        // then moves on.
        Assert.Equal(("2023", "2024", 2), (panel.pastYearText.Value, panel.currentYearText.Value, LitLeagues()));
        Assert.Equal(2 / 7f, panel.historyBar.FillAmount);

        Assert.Equal(6.1f, game.SecondsUntil(() => game.CanTap(panel.closeHistoryButton)), 0.1f);
        Assert.Equal((3 / 7f, 3), (panel.historyBar.FillAmount, LitLeagues()));
        // Winning moves league 2 to 3 and year 3 to 4, and clears the bracket and the position for
        // the next league.
        Assert.Equal(((3, 0, 4, 0), "", 0), (game.Standing, game.SavedBracket, game.Manager.PlayerPositionInLeague));
        game.Tap(panel.closeHistoryButton);
        Assert.True(game.Ui.championPanel.IsShown);
    }

    /// <summary>
    /// The short ladder allows three losses and the long one six. A YearMetaActive other than 0
    /// counts as on, and with 0 no loss is recorded.
    /// </summary>
    [Theory]
    [InlineData("YearMetaActive=1", 1, 2, false)]
    [InlineData("YearMetaActive=1", 2, 3, true)]
    [InlineData("YearMetaActive=7", 2, 3, true)]
    [InlineData("YearMetaActive=0", 0, 0, false)]
    [InlineData(Long, 2, 3, false)]
    [InlineData(Long, 5, 6, true)]
    public void A_lost_league_costs_a_life_and_the_last_life_the_ladder(string set, int lossesBefore, int losses, bool endsLadder)
    {
        using var game = Careers.Start($"{League}=2 CurrentYear=4 LostCountInLeague={lossesBefore}", set);
        var panel = game.Ui.historyPanel;
        var lives = set == Long ? panel.alternativeLifeItems : panel.lifeItems;
        // Just one of the two buttons may be offered; the other is kept to check that it stays
        // hidden.
        var (offered, withheld) = endsLadder
            ? (panel.startOverButton, panel.closeHistoryButton)
            : (panel.closeHistoryButton, panel.startOverButton);
        game.DecideLeague(won: false);
        // The panel first shows the lives as they were before this loss.
        Assert.Equal(lossesBefore, lives.Count(life => life.IsCrossed));
        Assert.Equal(3.5f, game.SecondsUntil(() => game.CanTap(offered)), 0.1f);
        // The new cross comes after the button is offered, so it needs a further wait.
        game.RunFor(1.2f);
        Assert.Equal(losses, lives.Count(life => life.IsCrossed));
        // In these cases losses are 0 only when years are not counted, and then the goal is hidden
        // as well.
        Assert.Equal((false, losses > 0), (withheld.IsLive, panel.ultimateGoal.IsLive));

        game.Tap(offered);
        // Losing the last life clears the whole standing. Otherwise the league stays the same and
        // the year goes from 4 to 5.
        Assert.Equal(endsLadder ? (0, 0, 0, 0) : (2, 0, 5, losses), game.Standing);
        Assert.Same(game.Ui.eliminationPanel.startMatchButton, game.OpenBracket());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_top_league_completes_the_ladder_and_may_bring_new_art(int incremental, bool isNewArt)
    {
        // League 13 is the last of fourteen, counted from 0, so winning it takes the player back
        // to league 0 with one completed ladder.
        using var game = Careers.Start(
            $"{League}=13 LatestAlternativeMode=1 EliminationData={Careers.BeforeTheFinal}",
            Long, $"LeaguesIncremental={incremental}");
        var panel = game.Ui.historyPanel;
        game.DecideLeague(won: true);
        game.RunUntil(() => game.CanTap(panel.startOverButton));
        Assert.Equal("NEW LEAGUES", panel.buttonText.Value);
        Assert.Equal("Become a champion before year 2040!", panel.ultimateGoalText.Value);
        game.Tap(panel.startOverButton);
        Assert.Equal((0, 1, 0, 0), game.Standing);
        Assert.All(panel.leagueImagesLong, league => Assert.Equal(panel.darkColor, league.title.Color));

        game.OpenBracket();
        // With LeaguesIncremental on, the one completed ladder selects the second set of badges;
        // without it the first set stays.
        Assert.Same(LeagueCatalogue.Load().LongLadder[0].Badge(isNewArt ? 1 : 0), game.Ui.eliminationPanel.badgeImage1.Sprite);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_key_that_scrolls_to_the_top_league_works_for_developers_only(bool developer, float scrolled)
    {
        // The record is copied so that only the developer switch differs between the two cases.
        var setup = TestGame.SetupFor(1, Long) with { Developer = developer };
        using var game = TestGame.AtMenu(setup.Uninterrupted());
        game.DecideLeague(won: false);
        var ladder = game.Ui.historyPanel.historyScrollRect;
        // The ladder opens at its bottom, where a beginner stands; 1 is the top.
        Assert.Equal(0, ladder.NormalizedPosition);
        game.Press(Key.O);
        Assert.Equal(scrolled, ladder.NormalizedPosition);
    }

    [Fact]
    public void A_long_ladder_that_arrives_while_loading_is_the_one_that_every_screen_shows()
    {
        var setup = new GameSetup
        {
            Network = new RemoteServer("""{ "LongHistoryActive": true }"""),
            Saved = { [League] = 3, ["LatestAlternativeMode"] = 1, ["TotalWinCount"] = 1 },
        };
        using var game = TestGame.AtMenu(setup.Uninterrupted());
        var leagues = LeagueCatalogue.Load();
        // Were the two badges the same, the last assertion could not tell the ladders apart.
        Assert.NotSame(leagues.ShortLadder[3].Badge(0), leagues.LongLadder[3].Badge(0));

        game.DecideLeague(won: false);
        var history = game.Ui.historyPanel;
        Assert.Equal((false, true), (history.leagueImages[0].IsLive, history.leagueImagesLong[0].IsLive));
        // League 3 is the same on both ladders; the lost league adds one year and one loss.
        Assert.Equal((3, 0, 1, 1), game.Standing);
        game.TapWhenReady(history.closeHistoryButton);
        game.OpenBracket();
        Assert.Same(leagues.LongLadder[3].Badge(0), game.Ui.eliminationPanel.badgeImage1.Sprite);
    }
}
