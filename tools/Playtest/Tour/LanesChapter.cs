/*
 * Builds the lane scene inside a started match, hides the match's own panel, and photographs the
 * line-up and a run.
 */
namespace Korvane.Playtest;

/// <summary>The earlier, lane-based game.</summary>
public sealed class LanesChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        var game = tour.Game(new GameSetup { Saved = { [PlayerPrefKeys.IsTutorialPassed] = 1 } });
        game.StartMatch();
        LaneScene lanes = null!;
        game.Run(() => lanes = LaneScene.Build());
        game.Run(game.Ui.gamePlayPanel.HidePanel);
        game.RunFor(1);
        tour.Picture("line-up");

        game.Drag(game.PixelOf(lanes.Thrower), game.PixelOf(lanes.Receivers[0]));
        game.RunUntil(() => lanes.Receivers[0].runnerActive);
        // The pointer stays down between the two points, so the runner is steered by one unbroken
        // drag.
        game.Point(new Vector2(760, 500), down: true);
        game.RunFor(0.5f);
        game.Point(new Vector2(775, 630), down: true);
        game.RunFor(0.3f);
        tour.Picture("run");
    }
}
