/*
 * Puts small state machines on a figure with one bone and steps an app's clock to see which state
 * is current and how high the bone stands. Still and Clip build one-second clips whose height is
 * constant or a function of time, so a height tells which clip plays and how far it is. Height
 * reads the animator's bones, which is what makes a clip work out a pose. The widget test uses a
 * ClipPlayer instead, whose clips write straight to a variable.
 */
namespace Korvane.Tests;

/// <summary>States, transitions, fades and clip events.</summary>
public sealed class AnimatorTests
{
    /// <summary>
    /// Counts how often a clip made by Clip has worked out a pose.
    /// </summary>
    private int _samples;

    [Fact]
    public void A_trigger_that_nothing_takes_is_forgotten_unless_the_state_waits_for_it()
    {
        var (rest, busy, cheer) = (Still("Rest"), Still("Busy"), Still("Cheer"));
        rest.On("go", busy);
        busy.ThenIf("won", cheer).Then(rest);
        using var app = Stage(rest, out var animator);

        animator.SetTrigger("go");
        app.Step();
        // Busy has no transition for this trigger. Had it been kept, Rest would take it on return
        // and the figure would be in Busy again after 1.5 seconds.
        animator.SetTrigger("go");
        app.RunFor(1.5f);
        Assert.Equal("Rest", animator.State.Name);

        animator.SetTrigger("go");
        app.Step();
        // Busy names this trigger in ThenIf, so it is kept until the one-second clip ends: still
        // Busy after 0.5 seconds, Cheer after 1.1.
        animator.SetTrigger("won");
        app.RunFor(0.5f);
        Assert.Equal("Busy", animator.State.Name);
        app.RunFor(0.6f);
        Assert.Equal("Cheer", animator.State.Name);
    }

    [Fact]
    public void A_fade_that_is_interrupted_goes_on_from_where_it_stands()
    {
        var (low, high, deep) = (Still("Low", 0), Still("High", 1), Still("Deep", -1));
        low.On("go", high, fade: 1);
        high.On("go", deep, fade: 1);
        using var app = Stage(low, out var animator);

        animator.SetTrigger("go");
        app.Step();
        app.RunFor(0.5f);
        Assert.Equal(0.5f, Height(animator), 0.01f);

        animator.SetTrigger("go");
        app.Step();
        // The second fade must start at the blended height of 0.5. Starting from the full pose of
        // High would show a jump to about 1.
        Assert.Equal(0.5f, Height(animator), 0.1f);
        app.RunFor(1.1f);
        Assert.Equal(-1, Height(animator));
    }

    [Fact]
    public void Events_and_exit_hooks_run_once_without_any_pose_being_worked_out()
    {
        var swing = new AnimatorState("Swing", Clip(_ => 0) with { Events = [new ClipEvent(0.5f, "Hit")] }).Then(Still("Rest"));
        using var app = Stage(swing, out var animator);
        var heard = new List<string>();
        animator.EventRaised += heard.Add;
        animator.AddBehaviour("Swing", new ExitHook(() => heard.Add("Left")));

        app.RunFor(0.4f);
        Assert.Empty(heard);
        app.RunFor(3);
        Assert.Equal(["Hit", "Left"], heard);
        // Nothing here asks for the bones, so the event and the hook must have come from the
        // passing of time alone.
        Assert.Equal(0, _samples);
    }

    /// <summary>
    /// The pace is the speed over the clip's GroundSpeed of 6: 4 / 6 is 0.667 and 8 / 6 is 1.333.
    /// As the clip's height equals its time, the height gained in one second is that pace.
    /// </summary>
    [Theory]
    [InlineData(4, 0.667f)]
    [InlineData(8, 1.333f)]
    public void A_gait_keeps_pace_with_the_ground(float speed, float pace)
    {
        var gait = Clip(time => time) with { Duration = 100, Loops = true, GroundSpeed = 6 };
        using var app = Stage(new AnimatorState("Run", gait), out var animator);

        float atOneSecond = RunASecond();
        Assert.Equal(pace, RunASecond() - atOneSecond, 0.01f);

        float RunASecond()
        {
            for (int frame = 0; frame < app.Setup.FrameRate; frame++)
            {
                animator.Transform.Position += Vector3.UnitZ * speed / app.Setup.FrameRate;
                app.Step();
            }

            return Height(animator);
        }
    }

    [Fact]
    public void A_widget_clip_can_be_jumped_into_and_ends_on_its_last_picture()
    {
        float shown = 0;
        // Spend reports its time as a negative number, so the sign shows which clip drew last.
        var player = new ClipPlayer(new("Gain", 1, time => shown = time), new("Spend", 1, time => shown = -time));
        using var app = new AppDriver(() => new SceneObject("Icon").Add(player));

        player.Play("Spend");
        player.ClipTime = 0.75f;
        player.Sample();
        player.Stop();
        // Time goes on after Stop, and the picture sampled at 0.75 must stay.
        app.RunFor(1);
        Assert.Equal(-0.75f, shown);

        player.Play("Gain");
        app.RunFor(2);
        Assert.Equal(1, shown);
    }

    private static AppDriver Stage(AnimatorState entry, out Animator animator)
    {
        // A lambda cannot capture an out parameter, hence the second variable.
        var built = animator = new Animator(new Skeleton(new Bone(-1, Vector3.Zero)), entry);
        return new AppDriver(() => new SceneObject("Figure").Add(built));
    }

    private static float Height(Animator animator) => animator.Bones[0].Translation.Y;

    private AnimatorState Still(string name, float height = 0) => new(name, Clip(_ => height));

    private AnimationClip Clip(Func<float, float> height) => new("Clip", 1, (time, pose) =>
    {
        _samples++;
        pose.RootOffset = Vector3.UnitY * height(time);
    });
}

/// <summary>Tells the test when its state is left.</summary>
internal sealed class ExitHook(Action left) : StateBehaviour
{
    public override void OnStateExit(Animator animator) => left();
}
