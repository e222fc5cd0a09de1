namespace Korvane.Engine;

/// <summary>How far the root has moved from the bind pose, and how each bone is turned against its parent.</summary>
public sealed class Pose(int boneCount)
{
    public Vector3 RootOffset { get; set; }
    public Quaternion[] Rotations { get; } = [.. Enumerable.Repeat(Quaternion.Identity, boneCount)];

    public void BlendTowards(Pose other, float fraction)
    {
        RootOffset = Vector3.Lerp(RootOffset, other.RootOffset, fraction);
        for (int i = 0; i < Rotations.Length; i++)
        {
            Rotations[i] = Quaternion.Lerp(Rotations[i], other.Rotations[i], fraction);
        }
    }
}
