/*
 * Checks the rules of the squads: the table of ratings and prices, team power, the saved text
 * form, the daily market and the player picked for an advert. Most tests write saved values first
 * and start the game on them, because squads are read at the start, and then look at the roster or
 * at what was saved back. The tests of prices, offers and forced adverts call the roster directly,
 * without going through a screen.
 */
namespace Korvane.Tests;

/// <summary>The two squads, their ratings and how they are stored.</summary>
public sealed class RosterTests
{
    private const string Attack = PlayerPrefKeys.AttackTeamPlayersData;
    private const string Defence = PlayerPrefKeys.DefenseTeamPlayersData;

    /// <summary>
    /// A rating between two steps trains at the lower step's cost and is bought at the upper
    /// step's: 26 trains for 200 like 25, but costs 140. A cost of -1 means there is no price, as
    /// for training at the top of 100 or for anything at 101. With an extra amount of 10, a player
    /// rated 100 can still be trained, to 102.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 150, 25, 130)]
    [InlineData(0, 25, 200, 30, 130)]
    [InlineData(0, 26, 200, 30, 140)]
    [InlineData(0, 95, 13520, 100, 25370)]
    [InlineData(0, 100, -1, 100, 34390)]
    [InlineData(0, 101, -1, 101, -1)]
    [InlineData(10, 100, 13520, 102, 34390)]
    [InlineData(10, 105, 13520, 108, 34390)]
    public void The_table_prices_a_player_and_trains_him_one_step(int extra, int rating, int trainCost, int trained, int buyCost)
    {
        using var game = TestGame.WithCoins(0, set: $"ExtraTeamPlayerUpgradeAmount={extra}");
        var squad = game.Roster.AttackTeamPlayersData;
        squad.UnitDatas[0].SetRating(rating);

        Assert.Equal((trainCost, buyCost), (squad.CalculateTrainCost(0), squad.CalculateBuyCost(squad.UnitDatas[0])));
        // The purse is empty, yet training goes through: TrainTeamPlayer leaves payment to its
        // caller.
        squad.TrainTeamPlayer(0);
        Assert.Equal(trained, game.AttackRatings[0]);
    }

    [Theory]
    [InlineData(26, 26)]
    [InlineData(24, 24)]
    public void Powers_round_halves_to_the_even_number(int defence, int total)
    {
        using var game = TestGame.WithCoins(0, new()
        {
            [Attack] = TestGame.SavedPlayers(25, 25, 25, 26),
            [Defence] = TestGame.SavedPlayers(defence, defence, defence, defence + 2),
        });

        // Attack averages 25.25, which gives 25. A defence of 26, 26, 26, 28 averages 26.5, which
        // gives 26, and the mean of 25 and 26 is 25.5, which gives 26 again. In the second case
        // 24.5 rounds down to 24 both times.
        Assert.Equal(total, game.Roster.TotalTeamPower);
        // A power of 25 comes out as 5 parts of 80, which fits a scale from 20 to 100.
        Assert.Equal(5 / 80f, game.Roster.AttackTeamPlayersData.NormalizedTeamPower);
    }

    [Fact]
    public void A_new_team_is_saved_at_once_and_shorter_records_still_load()
    {
        using var game = TestGame.WithCoins(0, new() { [Attack] = "0.30.3*7.1;1.45.3*7;2.50.3;3.55.99*2.0" });

        // Valid numbers survive, a missing last number becomes 0, and the 99 gives way to a single
        // digit. Position and rating are kept in every entry.
        Assert.Matches(@"^0\.30\.3\*7\.1;1\.45\.3\*7\.0;2\.50\.\d\*\d\.0;3\.55\.\d\*2\.0$", (string)game.Device.Saved[Attack]);
        Assert.Matches(@"^0\.20\.4\*\d\.0;1\.20\.5\*\d\.0;2\.20\.6\*\d\.0;3\.20\.7\*\d\.0$", (string)game.Device.Saved[Defence]);
    }

    /// <summary>
    /// The records have, in turn, too few players, too many, a cut-off entry, a rating that is no
    /// number, a position used twice and a position outside 0 to 3. One bad entry costs the whole
    /// squad.
    /// </summary>
    [Theory]
    [InlineData("0.50.0*0;1.50.0*0;2.50.0*0")]
    [InlineData("0.50.0*0;1.50.0*0;2.50.0*0;3.50.0*0;0.50.0*0")]
    [InlineData("0.50.0*0;1.50.0*0;2.50.0*0;3.50")]
    [InlineData("0.50.0*0;1.50.0*0;2.50.0*0;3.high.0*0")]
    [InlineData("0.50.0*0;1.50.0*0;2.50.0*0;2.50.0*0")]
    [InlineData("0.50.0*0;1.50.0*0;2.50.0*0;4.50.0*0")]
    public void An_unreadable_squad_is_logged_and_replaced_while_the_other_stays(string stored)
    {
        using var game = TestGame.WithCoins(0, new() { [Attack] = stored, [Defence] = TestGame.SavedPlayers(60, 60, 60, 60) });

        Assert.Equal([20, 20, 20, 20], game.AttackRatings);
        Assert.Equal(60, game.Roster.DefenseTeamPlayersData.TeamPower);
        Assert.Contains(game.Device.Log, line => line.EndsWith(stored));
    }

    [Theory]
    [InlineData("")]
    [InlineData("tomorrow")]
    [InlineData("9223372036854775807")]
    public void The_market_turns_over_when_it_is_due_and_then_a_day_later_whatever_the_dial_shows(string storedTime)
    {
        // None of the stored times can be read as a date, the last because it exceeds the largest
        // tick count of DateTime, so each start draws a fresh market.
        using var game = TestGame.WithCoins(
            0, new() { [PlayerPrefKeys.NextTalentMarketRefreshTime] = storedTime }, "RefreshTalentMarketDurationInHours=2");
        string Offers() => (string)game.Device.Saved[PlayerPrefKeys.TalentMarketAttackTeamPlayersData];
        string first = Offers();

        // 23 hours is well past the 2 hours of the setting but short of a day, so the offers must
        // still be the same.
        game.Restart(closedFor: TimeSpan.FromHours(23));
        game.RunToMenu();
        Assert.Equal(first, Offers());

        game.PauseFor(TimeSpan.FromHours(60));
        game.Step();
        Assert.NotEqual(first, Offers());
        // The next refresh is counted from the moment of the late one, not from the time that was
        // missed.
        Assert.Equal(24, (game.Roster.NextTalentMarketRefreshTime - Time.LocalNow.DateTime).TotalHours, tolerance: 0.001);
    }

    [Theory]
    [InlineData(87, new[] { 90, 95, 100 })]
    [InlineData(140, new[] { 100 })]
    public void Offers_are_no_weaker_than_the_squad_as_far_as_the_table_goes(int power, int[] offered)
    {
        using var game = TestGame.WithCoins(0, new() { [Attack] = TestGame.SavedPlayers(power, power, power, power) });
        var offers = new List<TeamPlayersUnitData>();
        // Offers are drawn at random, so forty draws are pooled to let each possible rating and
        // position turn up.
        for (int draw = 0; draw < 40; draw++)
        {
            game.Run(game.Roster.RefreshTalentMarketList);
            offers.AddRange(game.Roster.TalentMarketAttackTeamPlayersData.UnitDatas);
        }

        // A power of 87 starts the offers at 90, the next step of the table. A power of 140 lies
        // beyond the table, which leaves only its top of 100.
        Assert.Equal(offered, offers.Select(offer => offer.Rating).Distinct().Order());
        Assert.Equal([0, 1, 2, 3], offers.Select(offer => (int)offer.Position).Distinct().Order());
    }

    [Fact]
    public void The_forced_advert_goes_to_a_player_within_the_price_and_stays_when_there_is_none()
    {
        using var game = TestGame.WithCoins(0, new() { [Attack] = TestGame.SavedPlayers(50, 50, 20, 50) });
        var squad = game.Roster.AttackTeamPlayersData;

        game.Roster.ResetForcedRewardedUnits(maxPrice: 150, chance: 100);
        // Nobody can be trained for 0, so this call finds no candidate and must leave the earlier
        // choice standing. That choice was the player rated 20, whose training costs 150.
        game.Roster.ResetForcedRewardedUnits(maxPrice: 0, chance: 100);
        Assert.Same(squad.UnitDatas[2], squad.ForcedRewardedUnit);

        game.Roster.ResetForcedRewardedUnits(maxPrice: 150, chance: 0);
        Assert.Null(squad.ForcedRewardedUnit);
    }
}
