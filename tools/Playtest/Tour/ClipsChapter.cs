/*
 * Makes a contact sheet for each clip in AthleteClips.All and then for three falls. ShowClip plays
 * a clip through a ClipShow component, which sets the pose itself on every frame. ShowFall lets
 * the figure run under his own animator and then hands him to the ragdoll. Both build a new stage
 * with turf and a camera before the sheet is taken.
 */
namespace Korvane.Playtest;

/// <summary>A contact sheet of each of the athlete's clips, and of his falls.</summary>
public sealed class ClipsChapter : TourChapter
{
    private const int Frames = 8;

    private static readonly Rect Middle = new(160, 590, 760, 800);

    public override void Run(Tour tour)
    {
        foreach (var clip in AthleteClips.All)
        {
            ShowClip(tour, clip);
        }

        // The launch vector goes to the ragdoll as it is switched on; with null he falls without
        // one.
        ShowFall(tour, "tackled", AthleteRole.Receiver, new Vector3(3, 5, 0));
        ShowFall(tour, "sacked", AthleteRole.Thrower, launch: null);
        ShowFall(tour, "flattened", AthleteRole.Lineman, launch: null);
    }

    private static void ShowClip(Tour tour, AnimationClip clip)
    {
        // What travels is best judged from the side, and what is shown off from the front.
        bool fromTheSide = clip.GroundSpeed > 0 || clip.Name is "Attack" or "Kick" or "Throw" || clip.Name.StartsWith("Block");
        tour.Stage(() =>
        {
            var studio = new AthleteStudio();
            AthleteStudio.LayTurf();
            AthleteStudio.Look(from: new Vector3(0, 2.8f, -8), at: new Vector3(0, 1.55f, 0), fieldOfView: 64);
            var figure = AthleteStudio.Figure(AthleteRole.Preview, studio.Wardrobe.AllyMaterial);
            figure.Renderer.CastsShadow = true;
            figure.Model.Transform.Rotation = Rotations.Euler(0, fromTheSide ? 105 : 160, 0);
            figure.Model.Transform.Position = new Vector3(clip.Name == "Kick" ? -1.1f : 0, 0, clip.Name == "Kick" ? 1.5f : 0);
            figure.Model.Add(new ClipShow(figure.Animator, clip));
            if (clip.Name is "Carry" or "CarryTired" or "Catch" or "Intercept" or "Celebrate-Pump"
                or "ThrowerReady" or "WalkBack")
            {
                BallLook.Build(figure.Hand);
            }
        });
        // Spreads the frames over the clip's length: one of 1.6 seconds is shown every 0.2
        // seconds.
        tour.Sheet(clip.Name.ToLowerInvariant(), Frames, clip.Duration / Frames, Middle);
    }

    private static void ShowFall(Tour tour, string name, AthleteRole role, Vector3? launch)
    {
        AthleteParts figure = null!;
        var app = tour.Stage(() =>
        {
            var studio = new AthleteStudio();
            AthleteStudio.LayTurf();
            AthleteStudio.Look(from: new Vector3(0, 4.5f, -7), at: new Vector3(0, 0.9f, 0), fieldOfView: 75);
            figure = AthleteStudio.Figure(role, studio.Wardrobe.AllyMaterial);
            // A launch carries him along positive X, so he starts further back, at -1.2 and not 1,
            // to stay in the picture.
            figure.Model.Transform.Position = new Vector3(launch is null ? 1 : -1.2f, 0, 0);
            figure.Model.Transform.Rotation = Rotations.Euler(0, 90, 0);
            figure.Animator.SetTrigger(AthleteParameters.Run);
        });
        // He has to be running before the ragdoll takes over, so that the fall starts from a
        // stride.
        tour.Wait(0.3f);
        app.Run(() => figure.Ragdoll.SwitchOn(launch));
        tour.Sheet(name, 12, 0.13f, new Rect(0, 680, Screen.Width, 620));
    }

    /// <summary>Plays one clip on a figure, whatever its graph would choose.</summary>
    private sealed class ClipShow(Animator animator, AnimationClip clip) : Component
    {
        /// <summary>
        /// One buffer, sized to the skeleton and filled anew on each frame.
        /// </summary>
        private readonly Pose _pose = new(animator.Skeleton.Count);

        protected override void Animate()
        {
            // The stage's clock is the position in the clip. Past the end it stays at Duration, so
            // the last pose is held.
            clip.Sample(MathF.Min(Time.Now, clip.Duration), _pose);
            animator.Hold(_pose);
        }
    }
}
