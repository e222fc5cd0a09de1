namespace Korvane.Game;

/// <summary>A clip as its file gives it: key postures, each at a fraction of the clip's length.</summary>
internal sealed class ClipDraft(string name, float duration)
{
    /// <summary>Seconds by which the head trails the body.</summary>
    private const float HeadLag = 0.04f;

    public float Duration => duration;
    public bool Loops { get; set; }

    /// <summary>The keys cover the first half; the second half is their mirror image.</summary>
    public bool Mirrors { get; set; }

    /// <summary>Starts over at its end without blending back, so that a somersault need not unwind.</summary>
    public bool Repeats { get; set; }

    public float GroundSpeed { get; set; }
    public List<ClipEvent> Events { get; } = [];
    public List<(float At, float[] Posture)> Keys { get; } = [];

    public List<(float At, float[] Posture)> AllKeys =>
        Mirrors ? [.. Keys, .. Keys.Select(key => (key.At + 0.5f, Posture.Mirrored(key.Posture)))] : Keys;

    public AnimationClip Finish()
    {
        var keys = AllKeys;
        keys.ForEach(key => MeasureArms(key.Posture));
        if (Loops)
        {
            // A lap before and a lap after make the curves smooth across the seam.
            keys = [.. new[] { -1, 0, 1 }.SelectMany(lap => keys.Select(key => (key.At + lap, key.Posture)))];
        }

        Curve[] curves =
        [
            .. Enumerable.Range(0, Posture.Length)
                .Select(channel => new Curve([.. keys.Select(key => (key.At * duration, key.Posture[channel]))])),
        ];
        return new AnimationClip(name, duration, (time, pose) => Sample(curves, time, pose))
        {
            Loops = Loops || Repeats,
            GroundSpeed = GroundSpeed,
            Events = [.. Events],
        };
    }

    private static void MeasureArms(float[] posture)
    {
        foreach (int side in (int[])[Posture.Right, Posture.Left])
        {
            var hand = new Vector3(posture.AsSpan(side + Posture.Hand));
            posture[side + Posture.Span] = Vector3.Distance(hand, AthleteRig.Joint(AthleteRig.Arm));
        }
    }

    private static void Sample(Curve[] curves, float time, Pose pose)
    {
        Span<float> posture = stackalloc float[Posture.Length];
        for (int channel = 0; channel < posture.Length; channel++)
        {
            posture[channel] = curves[channel].Evaluate(channel is >= Posture.Head and < Posture.Tuck ? time - HeadLag : time);
        }

        PostureSolver.Solve(posture, pose);
    }
}
