/*
 * Photographs the stadium without a match, once at full width and once narrow. Run visits each
 * variant in turn; a visit stages a fresh scene, walks one camera through the fixed poses, then
 * takes a strip of the crowd and a last view with the crowd hidden. Aim must come before each
 * shot, since the camera keeps its last pose.
 */
namespace Korvane.Playtest;

/// <summary>Both stadiums, empty of players, from wherever the match camera goes.</summary>
public sealed class StadiumChapter : TourChapter
{
    private static readonly (string Name, Vector3 Position, float Pitch, float FieldOfView)[] Poses =
    [
        ("throw", new(0, 11, -27), 35, 110),
        ("flight", new(6, 23, -14), 30, 85),
        ("flight-backwards", new(9, 22, -50), 30, 85),
        ("chase", new(0, 7.5f, -14), 30, 85),
        ("chase-sideline", new(7.5f, 7.5f, 14), 30, 85),
        ("touchdown", new(-5, 4, 25), 30, 85),
        ("kicker", new(0, 6, 10), 30, 85),
        ("kicked-ball", new(1, 10, 29), 30, 85),
    ];

    public override void Run(Tour tour)
    {
        Visit(tour, "wide", narrow: false);
        Visit(tour, "narrow", narrow: true);
    }

    /// <summary>Stages a stadium under its sky, with a camera.</summary>
    internal static (StadiumParts Parts, Camera Camera) Stage(Tour tour, bool narrow)
    {
        // Filled in by the builder below, so the return relies on tour.Stage having run it.
        StadiumParts parts = null!;
        tour.Stage(() =>
        {
            StadiumLook.BuildSky();
            parts = StadiumLook.Build(new SceneObject("Stadium").Transform, narrow);
            new SceneObject("Camera").Add(new Camera());
        });
        return (parts, Camera.Main!);
    }

    internal static void Aim(Camera camera, Vector3 position, float pitch, float fieldOfView)
    {
        camera.Transform.Position = position;
        camera.Transform.Rotation = Rotations.Euler(pitch, 0, 0);
        camera.FieldOfView = fieldOfView;
    }

    private static void Visit(Tour tour, string stadium, bool narrow)
    {
        var (parts, camera) = Stage(tour, narrow);
        foreach (var (name, position, pitch, fieldOfView) in Poses)
        {
            Aim(camera, position, pitch, fieldOfView);
            tour.Picture($"{stadium}-{name}");
        }

        // Sheet counts the crop's Y from the bottom of the screen, so this keeps heights 700 to
        // 1500. Eight frames span 7 * 0.15 = 1.05 seconds.
        Aim(camera, new Vector3(5, 6, 27), 8, 50);
        tour.Sheet($"{stadium}-crowd", frames: 8, secondsApart: 0.15f, new Rect(0, 700, 1080, 800));

        // Nothing turns the crowd on again, so this stays last; the next visit stages its own.
        parts.CrowdFront.SetActive(false);
        parts.CrowdLeft.SetActive(false);
        parts.CrowdRight.SetActive(false);
        Aim(camera, new Vector3(4, 9, 0), 30, 100);
        tour.Picture($"{stadium}-no-crowd");
    }
}
