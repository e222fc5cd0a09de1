/*
 * Drives a whole app frame by frame through AppDriver and checks what has happened after each
 * step. Most tests build a scene holding a Probe, whose lifecycle overrides write to the shared
 * _calls list, so that the order of the list is the order of the engine's steps. After supplies
 * small routines that write to the same list once their wait is over. The remaining tests cover
 * saved settings, which are written at the end of a frame, and the sign conventions of rotations.
 */
namespace Korvane.Tests;

/// <summary>The life of objects and components, and the order of a frame.</summary>
public class SceneTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_frame_runs_its_steps_in_order_and_a_long_stall_counts_as_one_short_frame()
    {
        // At 50 frames a second one step lasts 0.02 s. The empty prefix leaves the bare step names
        // in the list.
        using var app = new AppDriver(() => new SceneObject("A").Add(new Probe(_calls, "")), new GameSetup { FrameRate = 50 });
        app.Run(() =>
        {
            app.Screen<Probe>().StartRoutine(After(Wait.EndOfFrame, "end of frame"));
            app.Screen<Probe>().StartRoutine(After(Wait.NextFrame, "routine"));
            Tweens.To(null, () => 0, _ => _calls.Add("tween"), 1, 5);
            app.App.Dispatcher.Enqueue(() => _calls.Add("queued"));
        });

        // Nothing queued above has run yet: one step must carry out all of it, in the order listed
        // below.
        app.Step();
        Assert.Equal(
            ["create", "enable", "start", "physics", "update", "routine", "tween", "queued", "late", "end of frame"], _calls);

        app.Device.Clock.Advance(TimeSpan.FromMinutes(1));
        app.Step();
        // Real time counts the whole stall, 0.02 + 60 + 0.02 = 60.04 s, while the delta that game
        // code sees is capped at 0.1 s.
        Assert.Equal((0.1f, 60.04f), (Time.Delta, Time.RealNow));
    }

    [Fact]
    public void Deactivating_stops_routines_but_not_delayed_calls_and_destroying_stops_both()
    {
        using var app = new AppDriver(() => { });
        var parent = new SceneObject("Parent");
        Probe[] probes =
            [new SceneObject("Child", parent.Transform).Add(new Probe([], "")), new SceneObject("Other").Add(new Probe([], ""))];
        foreach (var probe in probes)
        {
            // The routine, the delayed call and the tween all fall due after one second, so only
            // the way each object is treated below can tell them apart.
            probe.StartRoutine(After(Wait.For([Wait.Seconds(1)]), "routine"));
            probe.CallAfter(1, () => _calls.Add(probe.SceneObject.Name));
            probe.Transform.TweenScale(2, 1).OnComplete(() => _calls.Add("tween of " + probe.SceneObject.Name));
        }

        parent.SetActive(false);
        // Switching the parent on again does not bring the child's stopped routine back, which is
        // why "routine" is missing from the result.
        parent.SetActive(true);
        probes[1].SceneObject.Destroy();
        app.RunFor(2);

        Assert.Equal(["Child", "tween of Child"], _calls);
    }

    [Fact]
    public void A_reload_builds_the_scene_anew_and_keeps_only_what_asks_to_survive()
    {
        var (ofApp, ofScene) = (new AppLocal<int>(), new SceneLocal<int>());
        using var app = new AppDriver(() => new SceneObject("Scene").Add(new Probe(_calls, "scene ")));
        var survivor = new SceneObject("Survivor") { SurvivesReload = true };
        (ofApp.Value, ofScene.Value) = (1, 1);

        app.App.ReloadScene();
        app.Step();

        // The list ends at "enable", so the new probe has not had its start when the step returns.
        Assert.Equal(["scene disable", "scene destroy", "scene create", "scene enable"], _calls[^4..]);
        // The scene-bound value falls back to 0, the default of int, while the app-bound one keeps
        // its 1.
        Assert.Equal((false, 1, 0), (survivor.IsDestroyed, ofApp.Value, ofScene.Value));
    }

    [Fact]
    public void An_exception_in_a_routine_is_logged_and_the_frame_goes_on()
    {
        using var app = new AppDriver(() => new SceneObject("A").Add(new Probe(_calls, "")));
        app.Screen<Probe>().CallAfter(0, () => throw new InvalidOperationException("broken"));

        // The step still throws, but only after the rest of the frame: "late" is the last call
        // noted.
        Assert.Throws<InvalidOperationException>(() => app.Step());

        Assert.Equal("late", _calls[^1]);
        Assert.Contains(app.Device.Log, line => line.Contains("broken"));
    }

    [Fact]
    public void The_writes_of_a_frame_are_saved_together_at_its_end_and_a_wrong_type_reads_as_the_default()
    {
        // "coins" holds text, so reading it as a number yields the fallback of 7.
        using var app = new AppDriver(() => { }, new GameSetup { Saved = { ["coins"] = "many" } });
        Assert.Equal(7, SavedSettings.GetInt("coins", 7));

        SavedSettings.SetInt("coins", 1);
        SavedSettings.SetString("goods", "hat");
        // Still one entry: "goods" reaches the device only when the frame ends.
        Assert.Single(app.Device.Saved);

        app.Step();
        Assert.Equal([1, "hat"], app.Device.Saved.Values);
    }

    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    public void A_positive_yaw_turns_right_and_a_positive_pitch_looks_down(float pitch, float yaw, float x, float y, float z)
    {
        var rotation = Rotations.Euler(pitch, yaw, 0);

        // Forward is +Z. A yaw of 90 degrees carries it to +X, and a pitch of 90 degrees carries
        // it to -Y.
        Assert.True(Vector3.Distance(new Vector3(x, y, z), rotation.Rotate(Vector3.UnitZ)) < 1e-5f);
        Assert.True(Vector3.Distance(new Vector3(pitch, yaw, 0), rotation.EulerAngles()) < 0.1f);
    }

    /// <summary>
    /// Being an iterator, it does nothing when called; the note is written only when the routine is
    /// resumed after its wait.
    /// </summary>
    private IEnumerable<Wait> After(Wait wait, string call)
    {
        yield return wait;
        _calls.Add(call);
    }

    /// <summary>Notes the steps that it is given.</summary>
    private sealed class Probe(List<string> calls, string prefix) : Component
    {
        protected override void OnCreate() => calls.Add(prefix + "create");

        protected override void OnEnable() => calls.Add(prefix + "enable");

        protected override void OnStart() => calls.Add(prefix + "start");

        protected override void PhysicsUpdate() => calls.Add(prefix + "physics");

        protected override void Update() => calls.Add(prefix + "update");

        protected override void LateUpdate() => calls.Add(prefix + "late");

        protected override void OnDisable() => calls.Add(prefix + "disable");

        protected override void OnDestroy() => calls.Add(prefix + "destroy");
    }
}
