/*
 * Checks the game in lanes: its markings, the throw, the carrier's steering, sprinters, walls and
 * the drawn line. The constructor starts a match, builds the lane scene and lets it run for a
 * second, so a test begins with figures already in motion. xUnit creates a new instance for each
 * test case, so none sees another's scene, and Dispose closes the game. Throws go through ThrowAt.
 */
namespace Korvane.Tests;

/// <summary>The game in lanes and its controls.</summary>
public sealed class LaneGameTests : IDisposable
{
    private readonly TestGame _game = TestGame.InMatch(new GameSetup { Developer = true });
    private readonly LaneScene _lanes;

    public LaneGameTests()
    {
        // Set before the lanes are built, so that a defender who can jump during the chase does so
        // and the outcome does not hang on chance.
        _game.Manager.jumpChanceOnChase = 100;
        _lanes = LaneScene.Build();
        _game.RunFor(1);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Five_lanes_are_marked_and_a_receiver_snaps_to_the_nearest()
    {
        IEnumerable<float> Marks(string name) =>
            _lanes.Lanes.laneParent.Children.Where(mark => mark.SceneObject.Name == name).Select(mark => mark.Position.X);
        // Five lanes 4 wide have their centres from -8 to 8, and the four separators lie halfway
        // between neighbours.
        Assert.Equal([-8, -4, 0, 4, 8], Marks("Centre"));
        Assert.Equal([-6, -2, 2, 6], Marks("Separator"));

        _lanes.Receivers[1].SnapOnMidPosition();
        Assert.Equal(4, _lanes.Receivers[1].Transform.Position.X);
    }

    [Fact]
    public void A_swipe_to_a_receiver_makes_him_the_carrier_whom_a_defender_hunts_down()
    {
        var (receiver, defender) = (_lanes.Receivers[0], _lanes.Defenders[0]);
        // This swipe ends on the receiver but does not begin on the thrower, so it must not count
        // as a throw.
        _game.Drag(Screen.Size / 4, _game.PixelOf(receiver));
        Assert.Equal(ThrowState.None, _lanes.Thrower.throwState);

        ThrowAt(receiver);
        // The receiver becomes the carrier 1.2 seconds after the swipe, not at the moment of
        // release.
        Assert.Equal(0.2f + 1, _game.SecondsUntil(() => _game.Manager.runner == receiver), 0.06f);
        _game.RunUntil(() => defender.jumping);
        _game.RunUntil(() => receiver.isDead, seconds: 1);
        Assert.Equal(EnemyState.Dead, defender.currentState);
        Assert.True(receiver.ragdoll.IsOn && defender.ragdoll.IsOn);
    }

    [Fact]
    public void The_joystick_turns_the_carrier_until_a_touchdown_stops_everybody()
    {
        var receiver = _lanes.Receivers[0];
        ThrowAt(receiver);
        _game.RunUntil(() => receiver.runnerActive);
        // A drag straight to the right turns him to face along X, whichever way he ran before.
        _game.Drag(new Vector2(300, 400), new Vector2(600, 400), seconds: 0.5f);
        Near.Equal(Vector3.UnitX, receiver.Transform.Forward, 0.05f);

        // The F key brings on the touchdown, so he need not run the whole field.
        _game.Press(Key.F);
        Assert.True(receiver is { finished: true, runnerActive: false });
        Assert.All(_lanes.Defenders, defender => Assert.True(defender is { gameOver: true, speed: 0 }));
    }

    [Fact]
    public void A_throw_at_a_defender_makes_no_carrier_and_a_reset_brings_the_ball_back()
    {
        // The hand is noted before the throw, because the ball's parent is what the reset has to
        // restore.
        var (thrower, hand) = (_lanes.Thrower, _lanes.Thrower.ball.Transform.Parent);
        ThrowAt(_lanes.Defenders[0]);
        _game.RunFor(1.5f);
        Near.Equal(_lanes.Defenders[0].Transform.Position, thrower.ball.Transform.Position);
        Assert.True(_game.Manager is { runner: null, throwingEnded: true });

        _game.Run(thrower.Reset);
        Assert.Equal((hand, false), (thrower.ball.Transform.Parent, _game.Manager.throwingEnded));
    }

    [Fact]
    public void A_sprinter_sets_off_after_two_seconds_and_bounces_off_the_wall()
    {
        var sprinter = _lanes.Receivers[1];
        var heading = sprinter.Transform.Forward;
        _lanes.Defenders[1].SetActive(false);
        // The constructor has already used up one of the two seconds, so one is left.
        Assert.Equal(1, _game.SecondsUntil(() => sprinter.sprinterMoveActive), 0.05f);
        _game.RunFor(3);

        // A bounce off a side wall reverses only the X part of the heading, and the speed along
        // the field keeps its sign.
        Near.Equal(heading with { X = -heading.X }, sprinter.Transform.Forward);
        Near.Equal(Vector3.UnitX, _lanes.Walls[1].contactNormal);
        Assert.Equal(0, sprinter.arrowHead.Alpha);
    }

    [Fact]
    public void A_drawn_line_takes_each_point_once_fades_and_starts_anew()
    {
        _game.Point(new Vector2(100, 300), down: true);
        _game.Step(5);
        _game.Drag(new Vector2(100, 300), new Vector2(200, 300), seconds: 0);
        // Five steps with the pointer held still add one point and not five. The drag then adds
        // its end, which makes two.
        Assert.Equal(2, _lanes.Chalk.points.Count);
        _game.RunFor(1.1f);
        Assert.Equal(Color.Clear, _lanes.Chalk.lineRenderer.EndColor);

        _game.Point(new Vector2(500, 300), down: true);
        _game.Step();
        // The new press drops the faded points and restores the colour, so the count is 1 and not
        // 3.
        Assert.Equal((1, Color.White), (_lanes.Chalk.points.Count, _lanes.Chalk.lineRenderer.EndColor));
    }

    [Fact]
    public void A_figure_can_be_steered_or_sent_to_an_object_by_the_small_helpers()
    {
        var (steered, sent) = (new SceneObject("Steered"), new SceneObject("Sent"));
        steered.Add(new RunnerInputControl { playerTransform = steered.Transform, speed = 2 });
        sent.Add(new NavAgent { Speed = 10 });
        sent.Add(new DENEMENAVMESH { targetObject = _lanes.Follow.target!.SceneObject });
        _game.Drag(new Vector2(600, 400), new Vector2(300, 400), seconds: 1);

        // A second of dragging to the left at speed 2 moves him about 2 units. The range allows
        // for the time before the steering takes hold.
        Assert.InRange(steered.Transform.Position.X, -2.1f, -1.5f);
        Near.Equal(_lanes.Follow.target.Position, sent.Transform.Position);
    }

    /// <summary>
    /// The pixels are worked out at the moment of the call, so a moving target is aimed at where it
    /// stands then.
    /// </summary>
    private void ThrowAt(Component target) => _game.Drag(_game.PixelOf(_lanes.Thrower), _game.PixelOf(target));
}
