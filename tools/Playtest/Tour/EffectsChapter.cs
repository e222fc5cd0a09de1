/*
 * Photographs the field's markers, the ball in flight and the particle effects. Stage builds a new
 * stadium for each subject, so nothing is left over from the one before, and returns an empty
 * transform to build on. Effect plays whatever its callback builds there and takes a sheet of
 * eight frames. Celebration needs the stadium's own parts and a different view, so it goes to
 * StadiumChapter directly.
 */
namespace Korvane.Playtest;

/// <summary>The ball, the field's markers, and a contact sheet of each particle effect.</summary>
public sealed class EffectsChapter : TourChapter
{
    private static readonly Rect Middle = new(140, 460, 800, 1000);

    public override void Run(Tour tour)
    {
        Markers(tour);
        Ball(tour);
        Effect(tour, "catch", 0.08f, static place => FieldArt.CatchRing(place).Get<ParticleSystem>()!);
        Effect(tour, "knock-down", 0.08f, FieldEffects.KnockDown);
        Effect(tour, "touchdown", 0.2f, static place =>
        {
            var burst = FieldEffects.Touchdown(place);
            // Lifts the burst 1.5 units above the spot where it was built.
            burst.Transform.Position += Vector3.UnitY * 1.5f;
            return burst;
        });
        Effect(tour, "dust", 0.08f, static place =>
        {
            // The dust needs something that moves: the place covers 7 units in 0.8 seconds at an
            // even pace, and the effect is attached to it.
            place.TweenMove(Vector3.UnitZ * 7, 0.8f).Eased(Ease.Linear);
            return FieldEffects.RunningDust(place);
        });
        // The main camera exists by now, because Stage has run before this callback is called.
        Effect(tour, "speed-lines", 0.12f, static _ => FieldEffects.SpeedLines(Camera.Main!.Transform));
        Effect(tour, "upgrade", 0.1f, static _ => FieldEffects.UpgradeSparkle(Canvas.OnScreen("Screen").Card(300, 420).Rect));
        Celebration(tour);
    }

    private static Transform Stage(Tour tour)
    {
        StadiumChapter.Aim(StadiumChapter.Stage(tour, narrow: false).Camera, new Vector3(0, 6, -20), 36, 85);
        var place = new SceneObject("Place").Transform;
        place.Position = new Vector3(0, 0, -13);
        return place;
    }

    private static void Effect(Tour tour, string name, float secondsApart, Func<Transform, ParticleSystem> build)
    {
        build(Stage(tour)).Play();
        // A moment for the first particles to appear, so that the sheet does not open on an empty
        // frame.
        tour.Wait(0.05f);
        tour.Sheet(name, frames: 8, secondsApart, Middle);
    }

    private static void Celebration(Tour tour)
    {
        var (parts, camera) = StadiumChapter.Stage(tour, narrow: false);
        StadiumChapter.Aim(camera, new Vector3(0, 9, 20), 22, 85);
        parts.WinParticle.Play();
        tour.Sheet("kick", frames: 8, secondsApart: 0.25f);

        // The confetti belongs to the screen and not the field, so it gets a canvas with a
        // backdrop of its own over the same stage.
        var screen = Canvas.OnScreen("Screen");
        screen.Backdrop(Scenery.Rays, Tone.Navy);
        FieldEffects.Confetti(screen, fromLeft: true).Play();
        FieldEffects.Confetti(screen, fromLeft: false).Play();
        tour.Wait(0.1f);
        tour.Sheet("confetti", frames: 8, secondsApart: 0.4f);
    }

    private static void Ball(Tour tour)
    {
        var place = Stage(tour);
        place.Position = new Vector3(-2, 3, -16);
        BallLook.BuildThrown(place).Enabled = true;
        // The flight lasts 0.8 seconds, and eight frames 0.1 seconds apart follow it from end to
        // end.
        place.TweenLocalJump(new Vector3(2.5f, 0.5f, -9), height: 1.5f, seconds: 0.8f);
        tour.Sheet("ball", frames: 8, secondsApart: 0.1f, Middle);
    }

    private static void Markers(Tour tour)
    {
        var place = Stage(tour);
        FieldArt.ScrimmageLine(place, -1);
        Transform At(float x, float z)
        {
            // Spots are children of the place at z -13, so a local z of -2.8 lies at -15.8 on the
            // field.
            var spot = new SceneObject("Spot", place).Transform;
            spot.LocalPosition = new Vector3(x, 0, z);
            return spot;
        }

        FieldArt.WarningSign(At(-1.25f, -2.8f));
        FieldArt.RatingLabel(At(1.25f, -2.8f)).Value = "87";
        var bar = FieldArt.StaminaBar(At(0, -4.6f));
        (bar.Slider.Value, bar.Fill.Color) = (0.7f, Palette.Go);
        // Raised by its own radius, so that the ball rests on the ground and does not sink into
        // it.
        BallLook.Build(At(1.9f, -3.6f)).Transform.LocalPosition = Vector3.UnitY * BallLook.Radius;
        FieldArt.AimMarker(At(3.5f, 13));

        // The lines start beyond the signs that float over the players, so that nothing covers another.
        var route = Path(place, new(-2.5f, 0, 6), new(-3.5f, 0, 11), new(0, 0, 17));
        // Lifts the ribbon off the ground, where it would otherwise lie in the same plane as the
        // turf.
        route.Transform.LocalPosition = Vector3.UnitY * FieldArt.RouteHeight;
        route.Transform.Add(new SplineRenderer
        {
            Spline = route,
            Width = FieldArt.RouteWidth,
            Color = FieldArt.RouteColor(0),
            Material = FieldArt.RouteMaterial(),
        });

        // Ends at x 3.5 and z 13, the spot of the aim marker above; move both together.
        var arc = Path(place, new(0.5f, 0, 3), new(2, 2.5f, 8), new(3.5f, 0, 13));
        var aim = arc.Transform.Add(new SplineRenderer { Spline = arc, Width = FieldArt.AimWidth, Facing = RibbonFacing.Viewer });
        aim.Material = FieldArt.SolidAimMaterial();
        FieldArt.AimShadow(arc);
        tour.Wait(0.1f);
        tour.Picture("markers");
        // The material alone changes between the two pictures, so they can be compared line for
        // line.
        aim.Material = FieldArt.DashedAimMaterial();
        tour.Picture("markers-dashed");
    }

    private static Spline Path(Transform parent, params Vector3[] points) =>
        new SceneObject("Path", parent).Add(new Spline { IsSmooth = true, Points = points });
}
