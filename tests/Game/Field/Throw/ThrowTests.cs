/*
 * Drives the aiming drag and the throw through the pointer and checks the snap, the drawn arc, the
 * flight and the ways an attempt can end. Tests that are about the ball alone clear the defenders
 * and switch the receivers off, so that nobody interferes with the flight. Pointer input goes in
 * either as a whole drag or as single points with steps between them, where the exact frame
 * matters. Failures are counted from the moment the counter is created, so it has to exist before
 * the throw.
 */
namespace Korvane.Tests;

/// <summary>Aiming a pass, and all the ways in which it ends.</summary>
public sealed class ThrowTests
{
    /// <summary>
    /// Drags mostly start from the centre of the screen, which leaves room in all directions.
    /// </summary>
    private static readonly Vector2 Thumb = Screen.Size / 2;

    [Fact]
    public void A_drag_within_the_threshold_neither_snaps_nor_throws()
    {
        using var game = TestGame.InMatch();
        // A drag of 25 pixels is still within the threshold, and 26 is the first whole number
        // beyond it.
        game.Drag(Thumb, Thumb - new Vector2(0, 25));
        Assert.All(game.Manager.runners, receiver => Assert.Equal(RunnerState.Idle, receiver.state));
        Assert.False(game.Manager.ballTrajectoryThrow.throwCompleted);

        game.Drag(Thumb, Thumb - new Vector2(0, 26));
        Assert.True(game.Manager.ballTrajectoryThrow.throwCompleted);
    }

    /// <summary>
    /// A pixel of drag is worth 0.1 units the opposite way, so 150 pixels give 15 units. The 900
    /// pixel drag is cut to 195, or 19.5 units. The slanted drag is repeated at 30 and 144 frames a
    /// second because the landing must not depend on the frame rate.
    /// </summary>
    [Theory]
    [InlineData(0, -150, 0, 150, 60)]
    [InlineData(-90, -120, 90, 120, 60)]
    [InlineData(0, -900, 0, 195, 60)]
    [InlineData(-90, -120, 90, 120, 30)]
    [InlineData(-90, -120, 90, 120, 144)]
    public void The_ball_flies_against_the_drag_and_lands_where_the_arc_showed(
        float dragX, float dragY, float right, float ahead, int frameRate)
    {
        using var game = TestGame.InMatch(new GameSetup { FrameRate = frameRate });
        game.LeaveDefenders();
        game.Manager.runners.ForEach(receiver => receiver.SetActive(false));
        var pass = game.Manager.ballTrajectoryThrow;
        var arc = pass.throwPathVisualSpline;

        // Released while the thrower still backs off.
        game.Point(Thumb, down: true);
        game.Point(Thumb + new Vector2(dragX, dragY), down: true);
        game.RunFor(0.2f);
        // Point 0 of the spline is the start, point 1 the top and point 2 the landing place. The
        // top rises to a fifth of the distance, so a pass of 15 units climbs to 3.
        var (shown, way) = (arc.GetWorldPoint(2), new Vector3(right, 0, ahead) * 0.1f);
        Near.Equal(arc.GetWorldPoint(0) + way, shown);
        Assert.Equal(way.Length() * 0.2f, arc.GetWorldPoint(1).Y, 0.01f);
        game.Release();
        game.RunToOutcome();
        game.RunFor(0.2f);
        // The landing place was read before the release, so the thrower's further steps back must
        // not shift it.
        Near.Equal(shown, pass.ballObject.Transform.Position, 0.05f);
    }

    [Theory]
    [InlineData(0, -21)]
    [InlineData(1, -21)]
    [InlineData(0, 30)]
    [InlineData(1, 30)]
    public void Every_throw_ends_its_attempt_once_wherever_it_goes(int stadium, float line)
    {
        // Each case makes 8 directions times 3 lengths, or 24 throws. An attempt count of 100
        // keeps them all within one turn.
        using var game = TestGame.InMatch(1, $"StadiumWidthOption={stadium}", "AttemptCount=100");
        var failures = game.CountFailures();
        int thrown = 0;
        for (int degrees = 0; degrees < 360; degrees += 45)
        {
            // The lengths are one just past the 25 pixel threshold, a middling one and one far
            // beyond the longest pass.
            foreach (float pixels in new[] { 27, 200, 900 })
            {
                game.Manager.nextStartPosition = Vector3.UnitZ * line;
                game.Run(game.Manager.CallNextStep);
                game.Step();
                game.Manager.runners.ForEach(receiver => receiver.SetActive(false));
                game.Drag(Thumb, Thumb + Rotations.Euler(0, 0, degrees).Rotate(Vector3.UnitX * pixels).XY());
                game.RunFor(2);
                // The running total must grow by exactly one per throw, so a throw that never ends
                // and one that fails twice are both noticed.
                Assert.Equal(++thrown, failures());
            }
        }
    }

    [Fact]
    public void At_the_snap_the_lines_charge_at_five_and_their_blocks_hold_for_two_seconds()
    {
        using var game = TestGame.InMatch();
        var linemen = game.Manager.startingPlayerList;
        game.Point(Thumb, down: true);
        // The pointer goes down in one frame and moves in the next, so the snap falls in a known
        // step and the positions are taken right after it.
        game.Step();
        game.Point(Thumb - new Vector2(0, 40), down: true);
        game.Step();
        var from = linemen.ConvertAll(lineman => lineman.Transform.Position);
        game.RunFor(0.05f);
        // At a speed of 5 each lineman covers 0.25 units in 0.05 seconds.
        Assert.All(linemen.Zip(from), pair => Assert.Equal(5 * 0.05f, Vector3.Distance(pair.Second, pair.First.Transform.Position), 0.01f));

        game.RunUntil(() => linemen.All(lineman => lineman.fightStarted));
        // The two seconds are counted from the moment the last pair has met, not from the snap.
        Assert.Equal(2, game.SecondsUntil(() => linemen.All(lineman => lineman.runningToThrower)), 0.05f);
    }

    [Fact]
    public void A_defender_under_the_ball_takes_it_and_the_next_attempt_starts_from_the_same_line()
    {
        using var game = TestGame.InMatch();
        var line = game.Manager.startPosition.Position;
        // The defender stands 2 units short of where the ball is aimed, so he meets it on its way
        // down.
        var defender = game.LeaveDefenders(line + new Vector3(0, 0, 12))[0];
        game.Manager.runners.ForEach(receiver => receiver.SetActive(false));
        var failures = game.CountFailures();
        game.ThrowTo(line + new Vector3(0, 0, 14));
        game.RunFor(3);

        Assert.True(defender.ballObject.IsActive);
        Assert.False(game.Manager.ballTrajectoryThrow.ballObject.IsActive);
        Assert.Equal(1, failures());
        game.TapWhenReady(game.Ui.gameoverPanel.nextStepButton);
        Assert.Equal(line, game.Manager.startPosition.Position);
    }

    [Fact]
    public void A_thrower_who_holds_on_is_sacked_once_and_can_throw_no_more()
    {
        using var game = TestGame.InMatch();
        var failures = game.CountFailures();
        var pass = game.Manager.ballTrajectoryThrow;
        game.Hands().Snap();
        // The pointer stays down throughout, so it is the rush that ends the attempt and not a
        // throw.
        Assert.InRange(game.SecondsUntil(() => failures() > 0), 3.5f, 5);

        // Both the late release and a fresh drag of 200 pixels come after the sack. Neither may
        // complete a throw or report a second failure.
        game.Release();
        game.Step();
        game.Drag(Thumb + new Vector2(0, 200), Thumb);
        game.RunFor(2);
        Assert.True(pass.throwerController.ragdoll.IsOn);
        Assert.False(pass.throwCompleted);
        Assert.Equal(1, failures());
    }

    [Fact]
    public void The_thrower_plays_his_throw_and_is_safe_from_then_on()
    {
        using var game = TestGame.InMatch();
        var thrower = game.Manager.ballTrajectoryThrow.throwerController;
        game.LeaveDefenders();
        game.Hands().Pass();
        Assert.Equal("Throw", thrower.animator.State.Name);

        game.RunToOutcome();
        // The check waits for the outcome, so the thrower has to stay on his feet through the
        // whole play after his pass and not just at the release.
        Assert.False(thrower.ragdoll.IsOn);
        Assert.Equal(6, game.Manager.scoreHolder.playerScore);
    }

    /// <summary>
    /// The line option picks the material and the way the texture runs along the line, stretched
    /// for the plain one and repeated for the dashes. The ending option only shows or hides the
    /// marker at the landing place.
    /// </summary>
    [Theory]
    [InlineData(0, 0, RibbonUv.Stretch)]
    [InlineData(1, 1, RibbonUv.Repeat)]
    public void The_remote_options_choose_the_look_of_the_aim_line(int line, int ending, RibbonUv uv)
    {
        using var game = TestGame.InMatch(1, $"LineDrawOption={line}", $"LineEndingOption={ending}");
        var pass = game.Manager.ballTrajectoryThrow;
        game.Hands().Snap();
        game.RunFor(1.1f);

        Assert.True(pass.pathRenderer.IsLive);
        Assert.Equal(uv, pass.pathGenerator.Uv);
        Assert.Equal(line == 0 ? pass.lineMaterial : pass.dashMaterial, pass.pathRenderer.Material);
        Assert.Equal(ending != 0, pass.splineEndIndicator.IsActiveInHierarchy);
        Assert.Equal(0, pass.runnerLineMaterial.GetFloat("_Alpha"));
    }
}
