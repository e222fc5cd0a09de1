/*
 * Cuts the span between two borders into equal strips when Initialize is called, and leaves their
 * centres in laneMidPoints, where RunnerController.SnapOnMidPosition looks for the nearest.
 */
namespace Korvane.Game;

/// <summary>Divides the field between two borders into lanes and marks them.</summary>
public sealed class LaneGenerator : Component
{
    public required int laneCount;
    public required Transform leftBorder;
    public required Transform rightBorder;
    public required Transform laneParent;
    public required Template laneSeperatorPrefab;
    public required Template laneCenterPrefab;

    /// <summary>The x of each lane's centre, from the left.</summary>
    public float[] laneMidPoints = [];

    public void Initialize()
    {
        laneMidPoints = new float[laneCount];
        // Borders at x -6 and 6 with 4 lanes give a width of 3 and centres at -4.5, -1.5, 1.5 and
        // 4.5.
        float width = MathF.Abs(leftBorder.Position.X - rightBorder.Position.X) / laneCount;
        for (int lane = 0; lane < laneCount; lane++)
        {
            var leftEdge = leftBorder.Position + Vector3.UnitX * (lane * width);
            // The first lane's left edge is the border itself, so 4 lanes get 3 separators.
            if (lane > 0)
            {
                laneSeperatorPrefab.Instantiate(laneParent, leftEdge);
            }

            laneMidPoints[lane] = leftEdge.X + width / 2;
            laneCenterPrefab.Instantiate(laneParent, leftEdge with { X = laneMidPoints[lane] });
        }
    }
}
