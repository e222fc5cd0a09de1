/*
 * Sends one of each analytics event from inside a running game, then compares what the backend
 * kept with lines written out by hand. Describe flattens a kept event into such a line, and
 * Ratings fills in the squad ratings that the level event carries. The first eight calls must
 * arrive at the backend in the order sent. The ninth is looked for in the device's journal
 * instead.
 */
using System.Text.Json;

namespace Korvane.Tests;

/// <summary>The events that the game reports.</summary>
public sealed class AnalyticsManagerTests
{
    [Fact]
    public void The_games_events_reach_the_backend_with_their_parameters_in_order_and_the_plain_ones_stay_in_the_journal()
    {
        using var backend = new TestBackend();
        using var game = TestGame.AtMenu(backend.Setup);
        var analytics = AnalyticsManager.instance;
        // Events already reported on the way to the menu are counted here, so that Skip(before)
        // leaves those sent below.
        int before = backend.Host.RecentEvents().Count;
        var roster = game.Manager.teamPlayersController;
        var third = TeamPlayersUnitPosition.Position_3;

        game.Run(() =>
        {
            // Indexes are passed from zero and reported from one: turn 0 becomes turn=1, attempt 2
            // becomes attempt=3, formation 4 becomes formationID=5 and league 0 becomes id=1.
            analytics.SendLevelSuccessEvent(9, leagueCount: 4, leagueId: 1, 2, 20, 61.5f, 18, 6, 7, 150, 5, 30, false);
            analytics.SendTurnFailEvent(9, turn: 0, 20, 12.25f, 0, kick: true);
            analytics.SendAttemptEvent(AttemptStatus.Touchdown, attempt: 2, 9, turn: 0, 20, 3.5f, 80, formationID: 4, 6, true);
            analytics.SendLeagueSuccessEvent(0);
            // A rewarded upgrade reports upgrade_price=0 although 50 is passed, and a rewarded
            // talent purchase reports price=0 for 150. The jersey purchase keeps its price of 150
            // even when rewarded.
            analytics.SendPlayerUpgradeEvent(200, 50, withRewarded: true, PlayerType.Attack, third, 20, 25);
            analytics.SendMarketPurchaseEvent(200, MarketPurchaseType.Jersey, 7, 150, withRewarded: true);
            analytics.SendTalentMarketPurchaseEvent(200, PlayerType.Defence, third, 20, 40, 150, withRewarded: true);
            analytics.SendTalentMarketShuffleEvent(200, 90, withRewarded: false);
            analytics.PvPGameStartEvent(2);
        });

        string[] expected =
        [
            "level_event level=9 progress=14 duration=61.5 status=1 play_count=20 league_id=2 league_progress=2 "
                + $"attack={Ratings(roster.AttackTeamPlayersData)} defence={Ratings(roster.DefenseTeamPlayersData)} "
                + "player_score=18 enemy_score=6 player_speed=7 player_stamina=150 enemy_speed=5 enemy_win_rate=30 pvp=0",
            "turn_event status=0 levelID=9 turn=1 play_count=20 duration=12.25 score=0 kick=1",
            "attempt_event status=2 levelID=9 attempt=3 turn=1 play_count=20 duration=3.5 "
                + "stamina=80 formationID=5 swipe_count=6 pvp=1",
            "league_event status=1 id=1",
            "player_upgrade balance=200 upgrade_price=0 rewarded=1 player_type=1 player_position=2 "
                + "rating_before=20 rating_after=25",
            "market_event status=1 balance=200 type=1 item_id=7 price=150 rewarded=1",
            "talent_event status=1 balance=200 price=0 player_type=0 player_position=2 "
                + "rating_before=20 rating_after=40 rewarded=1",
            "talent_event status=2 balance=200 cheapest_item_price=90 rewarded=0",
        ];
        Assert.Equal(expected, backend.Host.RecentEvents().Skip(before).Select(Describe));
        // This reads the last journal entry, so the PvP call has to stay last in the block above.
        Assert.EndsWith("\"name\":\"PvPGameStarted_Turn:2\",\"parameters\":{}}", game.Device.Services.Journal.Last());
    }

    private static string Ratings(TeamPlayersData squad) => string.Join(',', squad.UnitDatas.Select(unit => unit.Rating));

    /// <summary>
    /// Properties are listed in the order they have in the JSON, so a swapped parameter fails the
    /// comparison as surely as a wrong value.
    /// </summary>
    private static string Describe(JsonElement kept) => kept.GetProperty("event_type")
        + string.Concat(kept.GetProperty("event_data").EnumerateObject().Select(entry => $" {entry.Name}={entry.Value}"));
}
