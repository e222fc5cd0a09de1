/*
 * Checks the numbers behind the difficulty: speeds and odds from the game's aiController, and the
 * colour of a rating from RatingLabelColor. Nothing is played; inputs are set and the results read
 * at once.
 */
namespace Korvane.Tests;

/// <summary>How ratings and wins turn into speeds and odds.</summary>
public class DifficultyTests
{
    /// <summary>
    /// Own speed follows the rating alone: 20, 60 and 100 give 5, 6.5 and 8, which is 1.5 for 40
    /// points. The win rate may be negative and stops at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 6.5f, 5, -30)]
    [InlineData(10, 60, 6.5f, 5.9f, 50)]
    [InlineData(29, 20, 5, 7.7f, 100)]
    [InlineData(99, 100, 8, 8, 100)]
    public void The_squad_sets_its_speed_and_the_wins_set_the_opponent(
        int wins, int rating, float own, float rival, float winRate)
    {
        using var game = TestGame.AtMenu();
        game.Manager.TotalWinCount = wins;
        Array.ForEach(game.Manager.teamPlayersController.AttackTeamPlayersData.UnitDatas, unit => unit.SetRating(rating));
        var model = game.Manager.aiController;

        Assert.Equal(own, model.GetPlayerMaxSpeed(), 0.001f);
        Assert.Equal(rival, model.GetEnemySpeed(), 0.001f);
        Assert.Equal(winRate, model.GetEnemyWinRate(), 0.001f);
    }

    [Fact]
    public void The_four_defenders_of_an_attempt_share_one_draw_of_ratings()
    {
        using var game = TestGame.AtMenu();
        var model = game.Manager.aiController;

        var speeds = Enumerable.Range(0, 4).Select(slot => MathF.Round(model.GetEnemySpeed(slot, multiplayer: false), 2));

        // Sorted, because the test fixes which four speeds are dealt but not which defender gets
        // which.
        Assert.Equal([5.36f, 5.48f, 5.72f, 5.84f], speeds.Order());
    }

    [Theory]
    [InlineData(15, 0.125f)]
    [InlineData(30, 0.25f)]
    [InlineData(40, 0.45f)]
    [InlineData(60, 0.875f)]
    [InlineData(81, 1)]
    public void A_rating_is_coloured_by_its_share_of_its_bands_upper_bound(float rating, float red)
    {
        var colors = new RatingLabelColor(new(0, 0, 0), new(0.25f, 0, 0), new(0.5f, 0, 0), new(1, 0, 0));

        Assert.Equal(red, colors.For(rating).R, 0.001f);
    }
}
