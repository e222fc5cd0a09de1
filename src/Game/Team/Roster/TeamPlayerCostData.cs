namespace Korvane.Game;

/// <summary>One step of the price table: what it costs to train up to a rating, and to buy a player who has it.</summary>
public sealed record TeamPlayerCostData(int TargetRating, int TrainCost, int BuyCost)
{
    /// <summary>The cost of a player who has no step in the table.</summary>
    public const int NoPrice = -1;

    /// <summary>Spreads rows of "train.buy" prices evenly over the ratings above one, up to and including another.</summary>
    public static IEnumerable<TeamPlayerCostData> Steps(string priceList, int above, int upTo)
    {
        int[][] rows = NumberLists.Rows(priceList);
        return rows.Select((row, i) =>
            new TeamPlayerCostData(above + Maths.Round((i + 1f) / rows.Length * (upTo - above)), row[0], row[1]));
    }
}
