/*
 * Plays the ball carrier in a real match and checks speed, stamina, dodges, tackles and scoring
 * against numbers worked out by hand. A test builds a game, usually gets a carrier from
 * CarryAlone, sends swipes, keys or a defender, lets game time pass and then reads the carrier and
 * the manager. Game time moves only through the game's own run and wait calls, so a value that
 * changes with time must be read at the right point between them. Remote settings are passed as
 * key=value texts when the game is built, and each test disposes its own game.
 */
namespace Korvane.Tests;

/// <summary>The receiver, from his route to the end zone.</summary>
public sealed class RunnerTests
{
    /// <summary>
    /// Running costs 31 points and two swipes cost 5 each, which leaves 100 - 31 - 10 = 59. The
    /// exponent is 0.31 and not 0.41, so the swipes lower the stamina but not the speed.
    /// </summary>
    [Fact]
    public void By_default_speed_decays_with_time_and_swipes_cost_none_of_it()
    {
        using var game = TestGame.InMatch();
        var carrier = game.CarryAlone();
        float floor = carrier.movementSpeedForward_MIN;
        game.Swipe(1);
        game.Swipe(-1);
        game.RunFor(3);

        Assert.Equal(floor + (5 - floor) * MathF.Exp(-0.31f), carrier.movementSpeedForward, 0.01f);
        Assert.Equal(100 - 31 - 2 * 5, carrier.GetCurrentStaminePercentage());
    }

    [Fact]
    public void With_corrected_stamina_speed_follows_what_running_and_swiping_leave()
    {
        // With a stamina of 200, running takes 40 and four swipes take 4 * 5 = 20. The 140 left
        // are 0.7 of the whole, so the speed is 1 + 4 * 0.7 = 3.8. Here the swipes do slow him,
        // unlike under the default rule.
        using var game = TestGame.InMatch(1, "UseCorrectStaminaCalculations=1", "PlayerMinStamina=200");
        var carrier = game.CarryAlone();
        // The sides alternate so that the steps cancel out and he ends in the lane where he began.
        foreach (int side in new[] { 1, -1, 1, -1 })
        {
            game.Swipe(side);
        }

        game.RunFor(3.8f);
        Assert.Equal(1 + (5 - 1) * (200 - 40 - 20) / 200f, carrier.movementSpeedForward, 0.01f);
        Assert.Equal(200, carrier.staminaSlider.MaxValue);
    }

    /// <summary>
    /// The swipe takes 55 of his 100 points. A factor of 3 then stretches the step to 1 + (3 - 1) *
    /// 0.55 = 2.1 times its normal length, while a factor of 1 leaves it as it is.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2.1f)]
    public void A_swipe_is_one_step_that_takes_longer_when_tired_if_the_remote_factor_says_so(int factor, float stretch)
    {
        using var game = TestGame.InMatch(1, $"HorizontalMovetimeMultiplier={factor}", "PlayerStaminaDecreaseOnSwipe=55");
        var carrier = game.CarryAlone();
        // The target must be read before the swipe, while he still stands in his old lane.
        float target = carrier.Transform.Position.X + carrier.movementAmountHorizontal;
        game.Swipe(1);

        float seconds = game.SecondsUntil(() => carrier.Transform.Position.X >= target - 0.001f);
        Assert.Equal(carrier.horizontalMovementTime * stretch, seconds, 0.06f);
        // The extra half second shows that he stays on the target, neither drifting past it nor
        // taking a second step, and that he faces straight ahead again.
        game.RunFor(0.5f);
        Assert.Equal(target, carrier.Transform.Position.X, 0.001f);
        Near.Equal(Vector3.UnitZ, carrier.Transform.Forward, 0.02f);
    }

    [Fact]
    public void The_stamina_bar_neither_turns_nor_swings_as_he_leans_into_a_dodge()
    {
        using var game = TestGame.InMatch();
        var carrier = game.CarryAlone();
        var bar = carrier.sliderCanvas.Transform;
        // The place is kept as an offset from the carrier because he runs on in the meantime, so a
        // world position would differ anyway.
        var (place, turn) = (bar.Position - carrier.Transform.Position, bar.Rotation);

        game.Swipe(1);
        // Half the step time catches him in the middle of the dodge, before he straightens up
        // again.
        game.RunFor(carrier.horizontalMovementTime / 2);

        // A dot product of at most 0.98 means he is turned by 11 degrees or more. Without this
        // check the two below would also pass for a carrier who never leaned.
        Assert.InRange(Vector3.Dot(carrier.Transform.Forward, Vector3.UnitZ), 0, 0.98f);
        Near.Equal(place, bar.Position - carrier.Transform.Position);
        Assert.True(Quaternion.Dot(turn, bar.Rotation) > 0.9999f);
    }

    [Fact]
    public void A_long_drag_swipes_again_and_again_up_to_the_border_and_the_keys_steer_too()
    {
        using var game = TestGame.InMatch();
        var carrier = game.CarryAlone();
        // One stroke of 630 pixels to the left, spread over 1.5 seconds, counts as many swipes.
        // The count reaches 30 although the border stops him, so it does not tell how many lanes
        // he crossed.
        game.Drag(new Vector2(1000, 900), new Vector2(1000 - 90 * 7, 900), seconds: 1.5f);
        game.RunFor(0.5f);
        Assert.Equal(30, carrier.swipeCount);
        Assert.Equal(carrier.leftBorder, carrier.Transform.Position.X, 0.001f);

        // Neither drag may count: the first goes 100 across and 150 along the other axis, the
        // second is exactly diagonal and takes no time. The position check after the key covers
        // them too, since he must end just one step from the border.
        game.Drag(new Vector2(500, 900), new Vector2(600, 1050));
        game.Drag(new Vector2(500, 900), new Vector2(600, 1000), seconds: 0);
        Assert.Equal(30, carrier.swipeCount);
        game.Press(Key.D);
        game.RunFor(0.5f);
        Assert.Equal(carrier.leftBorder + carrier.movementAmountHorizontal, carrier.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void A_tackle_moves_the_next_attempt_up_the_field_and_a_miss_leaves_it_there()
    {
        using var game = TestGame.InMatch();
        var carrier = game.CarryAlone();
        game.BringBack(0, new Vector3(0, 0, 12));
        game.RunToOutcome();
        // Taken at the moment of the outcome. The swipe that follows must not move him, which is
        // why the later comparison has no tolerance.
        var tackledAt = carrier.Transform.Position;
        game.Swipe(1);
        game.RunFor(0.5f);
        Assert.True(carrier.ragdoll.IsOn);
        Assert.Equal(tackledAt, carrier.Transform.Position);

        game.TapWhenReady(game.Ui.gameoverPanel.nextStepButton);
        // Only the distance up the field carries over. The sideways part goes back to zero,
        // wherever across the field he was brought down.
        Near.Equal(Vector3.UnitZ * tackledAt.Z, game.Manager.startPosition.Position);
        // A pass far behind the line is a sure miss, and it must leave the start position where
        // the tackle put it.
        game.ThrowTo(new Vector3(0, 0, -100));
        game.TapWhenReady(game.Ui.gameoverPanel.nextStepButton);
        Near.Equal(Vector3.UnitZ * tackledAt.Z, game.Manager.startPosition.Position);
    }

    /// <summary>
    /// The ragdoll is checked in both cases, so the case without the effect still proves that a
    /// tackle took place.
    /// </summary>
    [Theory]
    [InlineData("0", false)]
    [InlineData("1", true)]
    public void The_remote_switch_decides_whether_a_tackle_raises_the_knock_down_effect(string switchedOn, bool plays)
    {
        using var game = TestGame.InMatch(1, $"DeadParticleActive={switchedOn}");
        var carrier = game.CarryAlone();
        game.BringBack(0, new Vector3(0, 0, 12));
        game.RunToOutcome();
        Assert.True(carrier.ragdoll.IsOn);
        Assert.Equal(plays, carrier.deadParticle.IsPlaying);
    }

    [Fact]
    public void Only_a_touch_that_begins_while_he_runs_tackles_and_his_turn_stops_the_tweens_of_the_field_but_not_of_the_screens()
    {
        using var game = TestGame.InMatch();
        game.LeaveDefenders();
        game.ThrowTo(game.Manager.startPosition.Position + new Vector3(-5, 0, 7));
        // ActiveRunner is null until somebody has caught the ball, so it can be read only after
        // this wait.
        game.RunUntil(() => game.Manager.ActiveRunner is not null);
        var carrier = game.Manager.ActiveRunner!;
        // The defender is set down on the receiver himself, and his chase speed and jump distance
        // are zeroed on the next line, so that he touches him without making any move of his own.
        var defender = game.BringBack(0, Vector3.Zero);
        (defender.chasingSpeed, defender.jumpDistance) = (0, 0);
        // Both tweens run far longer than the test, so one that is inactive later was stopped and
        // did not simply finish.
        var onField = new SceneObject("Prop").Transform.TweenScale(2, 100);
        var onScreen = game.Ui.gamePlayPanel.Transform.TweenScale(1, 100);

        // Held all through the catch and the turn, and still when he sets off.
        game.RunUntil(() => carrier.state == RunnerState.RunningForward);
        // Confirms that the two still overlap when the run starts. Otherwise the open attempt a
        // second later would prove nothing.
        Assert.InRange(Vector3.Distance(defender.Transform.Position, carrier.Transform.Position), 0, 0.3f);
        Assert.Equal((false, true), (onField.IsActive, onScreen.IsActive));
        game.RunFor(1);
        Assert.True(game.Manager.IsAttemptOpen);

        // Now the contact begins during the run. At a speed of about 5 he covers the 2 units to
        // the defender in 0.4 seconds at most, which gives the upper limit below.
        game.BringBack(0, Vector3.UnitZ * 2);
        Assert.InRange(game.SecondsUntil(() => !game.Manager.IsAttemptOpen), 0, 0.4f);
        Assert.True(carrier.ragdoll.IsOn);
    }

    [Fact]
    public void A_receiver_who_catches_on_his_route_runs_on_through_the_catch_and_then_straight_down_the_field()
    {
        using var game = TestGame.InMatch();
        game.LeaveDefenders();
        game.Hands().Snap();
        game.RunFor(1.2f);
        var receiver = game.Manager.runners[0];
        Assert.Equal(RunnerState.FollowingPath, receiver.state);
        // The ball is created right on the receiver instead of being thrown, so the catch happens
        // in the middle of his route and does not depend on aim.
        game.Run(() => new SceneObject("Ball") { Tag = Tags.Ball }
            .Add(new SphereCollider { Radius = 0.2f, IsTrigger = true }).Transform.Position = receiver.Transform.Position);
        game.RunUntil(() => receiver.state == RunnerState.Catch);
        var caughtAt = receiver.Transform.Position;

        game.RunUntil(() => receiver.state == RunnerState.RunningForward);
        // The lower limit shows that he kept moving during the catch, the upper one that he was
        // not thrown across the field.
        Assert.InRange(Vector3.Distance(caughtAt, receiver.Transform.Position), 0.5f, 10);
        var setOffAt = receiver.Transform.Position;
        // Half a second gives him time to finish his turn. The sideways position is compared with
        // the spot where he set off, so the turn itself must not carry him off his line.
        game.RunFor(0.5f);
        Near.Equal(Vector3.UnitZ, receiver.Transform.Forward);
        Assert.Equal(setOffAt.X, receiver.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void Only_the_carrier_scores_once_and_then_every_receiver_dances_for_the_camera()
    {
        using var game = TestGame.InMatch();
        var carrier = game.CarryAlone();
        var bystander = game.Manager.runners.First(receiver => receiver != carrier);
        game.Run(bystander.GoIdle);
        // Puts a receiver without the ball 2 units inside the end zone. If he could score, the
        // attempt would end at once and the carrier would not be found just past the goal line.
        bystander.Transform.Position = new Vector3(9, 0, FieldLayout.FarGoalLine + 2);
        game.RunToOutcome();
        Assert.InRange(carrier.Transform.Position.Z - FieldLayout.FarGoalLine, 0, 1);

        // The scorer is still in the end zone during this second, so a score of 6 and not 12 shows
        // that the touchdown was counted once.
        game.RunFor(1);
        Assert.Equal(6, game.Manager.scoreHolder.playerScore);
        Assert.All(game.Manager.runners, receiver => Near.Equal(-Vector3.UnitZ, receiver.Transform.Forward));
        Assert.All(game.Manager.runners, receiver => Assert.Equal("Dance", receiver.animator.State.Name));
    }

    [Fact]
    public void A_catch_in_the_end_zone_scores_and_the_scorer_keeps_facing_the_camera()
    {
        using var game = TestGame.InMatch();
        // A start at 26 lies too far up the field, and the next step moves it to the stadium's
        // maxStartPoint. From there the pass is caught inside the end zone without a run.
        game.Manager.nextStartPosition = Vector3.UnitZ * 26;
        game.Run(game.Manager.CallNextStep);
        Assert.Equal(game.Manager.selectedStadium.maxStartPoint.Position, game.Manager.startPosition.Position);
        game.LeaveDefenders();
        game.Hands().PlayAttempt();
        game.RunFor(1.5f);

        Assert.Equal(6, game.Manager.scoreHolder.playerScore);
        // Facing the camera means looking back down the field, so the usual turn downfield after a
        // catch must not take over here.
        Near.Equal(-Vector3.UnitZ, game.Manager.ActiveRunner!.Transform.Forward);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 6)]
    public void The_key_for_a_touchdown_works_once_and_for_developers_only(bool developer, int score)
    {
        using var game = TestGame.InMatch(new GameSetup { Developer = developer });
        // The key is pressed twice, and a developer still gets 6 and not 12. For anyone else the
        // attempt stays open, so the drag that follows completes a throw; after the touchdown it
        // does not.
        game.Press(Key.F);
        game.Press(Key.F);
        game.Drag(Screen.Size / 2, Screen.Size / 4);
        Assert.Equal(score, game.Manager.scoreHolder.playerScore);
        Assert.Equal(!developer, game.Manager.ballTrajectoryThrow.throwCompleted);
    }

    [Fact]
    public void Individual_ratings_show_over_every_head_and_set_each_speed()
    {
        using var game = TestGame.InMatch(1, "UseIndividualPlayerPowerInSinglePlayer=1");
        game.Run(() => game.Manager.teamPlayersController.AttackTeamPlayersData.UnitDatas[1].SetRating(70));
        // The new rating is set after the match has begun, so the next attempt has to be set up
        // before labels and speeds are read.
        game.Run(game.Manager.CallNextStep);

        Assert.Equal(["20", "70", "20", "20"], game.Manager.runners.Select(receiver => receiver.ratingText.Value));
        // The rating adds up to 3 to the base speed of 5, so 70 gives 5 + 3 * 0.7 = 7.1.
        Assert.Equal(5 + 3 * 0.7f, game.Manager.runners[1].movementSpeedForward, 0.001f);
        Assert.Equal("70", game.Manager.ballTrajectoryThrow.throwerController.ratingText.Value);
        // The labels are sorted as text, which matches the order of the numbers only because they
        // all have two digits.
        Assert.Equal(["12", "16", "24", "28"], game.Manager.enemies.Select(defender => defender.ratingText.Value).Order());
        Assert.All(game.Manager.enemies, defender =>
            Assert.Equal(5 + 0.03f * int.Parse(defender.ratingText.Value), defender.chasingSpeed, 0.001f));
    }
}
