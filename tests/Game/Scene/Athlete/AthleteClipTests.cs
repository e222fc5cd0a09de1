/*
 * Samples the athlete's clips frame by frame and measures where the body and boots end up, then
 * checks that broken clip files are refused. The first test poses a stage's animator and looks at
 * the whole surface, while the second skins the skeleton directly and follows one point of the
 * foot. The last hands short texts to ClipReader and expects the message to name the file and the
 * place.
 */
namespace Korvane.Tests;

/// <summary>The athlete's clips and the files that they are read from.</summary>
public sealed class AthleteClipTests
{
    /// <summary>
    /// These are beginnings of names, so numbered variants of a clip are held to the frame as well.
    /// </summary>
    private static readonly string[] PreviewClips = ["Preview", "LookAround", "IdleAction", "Upgrade", "Purchase"];

    [Fact]
    public void No_clip_sinks_into_the_turf_and_previews_keep_inside_their_frame()
    {
        using var stage = new AthleteStage(AthleteRole.Preview);
        var pose = new Pose(AthleteRig.Skeleton.Count);
        Assert.All(AthleteClips.All, clip =>
        {
            var (least, most) = (Vector3.Zero, Vector3.Zero);
            for (int frame = 0; frame <= 30; frame++)
            {
                clip.Sample(clip.Duration * frame / 30, pose);
                stage.Animator.Hold(pose);
                Array.ForEach(stage.Surface(), point => (least, most) = (Vector3.Min(least, point), Vector3.Max(most, point)));
            }

            bool fits = !PreviewClips.Any(clip.Name.StartsWith) || (least.X > -1.25f && most is { X: < 1.25f, Y: < 3.1f });
            Assert.True(least.Y > -0.08f && fits, $"{clip.Name} reaches from {least} to {most}");
        });
    }

    [Theory]
    [InlineData("Run")]
    [InlineData("Sprint")]
    [InlineData("Jog")]
    [InlineData("Charge")]
    public void A_planted_boot_does_not_skate(string name)
    {
        var clip = AthleteClips.Named(name);
        var (pose, bones) = (new Pose(AthleteRig.Skeleton.Count), new Matrix4x4[AthleteRig.Skeleton.Count]);
        var toe = AthleteRig.Joint(AthleteRig.Foot) with { Y = 0, Z = 0.3f };
        // Seven steps of 0.05 cover the first 30% of the clip, when this foot is taken to be on
        // the ground.
        var onTheTurf = Enumerable.Range(0, 7).Select(step =>
        {
            float time = clip.Duration * step * 0.05f;
            clip.Sample(time, pose);
            AthleteRig.Skeleton.Skin(pose, bones);
            // The clip runs on the spot, so the ground covered is added. At speed 5, after 0.1
            // seconds, the boot must have slid back 0.5 to stay planted.
            return Vector3.Transform(toe, bones[AthleteRig.Foot]) + Vector3.UnitZ * clip.GroundSpeed * time;
        }).ToList();

        Assert.All(onTheTurf, point => Assert.InRange(Vector3.Distance(point, onTheTurf[0]), 0, 0.06f));
    }

    /// <summary>
    /// Lines count from 1. The third text is refused because its second key lies before its first,
    /// and a clip without keys is reported by name.
    /// </summary>
    [Theory]
    [InlineData("clip Nod 1\n0 | neck 5", "line 2")]
    [InlineData("clip Nod 1\n0 | head five", "line 2")]
    [InlineData("clip Nod 1\n.5\n.2", "line 3")]
    [InlineData("clip Nod 1 | like Shake", "line 1")]
    [InlineData("clip Nod 1", "Nod has no keys")]
    public void A_malformed_clip_file_is_refused_with_the_place(string text, string place)
    {
        string message = Assert.Throws<AssetException>(() => new ClipReader().Read("nods.txt", text)).Message;
        Assert.Contains("nods.txt", message);
        Assert.Contains(place, message);
    }
}
