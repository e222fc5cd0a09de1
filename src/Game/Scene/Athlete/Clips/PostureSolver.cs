using static Korvane.Game.AthleteRig;

namespace Korvane.Game;

/// <summary>Turns a posture into bone rotations, bending arms and legs so that hands and feet reach their places.</summary>
internal static class PostureSolver
{
    /// <summary>Units from under the ankle to the points on which a boot rocks.</summary>
    private const float Toe = 0.3f, Heel = -0.13f;

    /// <summary>The share of the arm's swing that the shoulder pad goes along with.</summary>
    private const float PadFollow = 0.8f;

    /// <summary>Degrees that the collarbone rises under an arm held straight up.</summary>
    private const float Shrug = 24;

    /// <summary>Degrees that each finger joint closes in a fist.</summary>
    private const float FistCurl = 95;

    public static void Solve(ReadOnlySpan<float> posture, Pose pose)
    {
        var pelvis = Rotations.Euler(new Vector3(posture[Posture.Pelvis..]));
        var halfBend = Rotations.Euler(new Vector3(posture[Posture.Chest..]) / 2);
        var chest = pelvis * halfBend * halfBend;
        var hipsAt = Joint(Hips) + new Vector3(posture[Posture.Hips..]);
        var chestAt = hipsAt + pelvis.Rotate(Joint(Spine) - Joint(Hips) + halfBend.Rotate(Joint(Chest) - Joint(Spine)));

        pose.RootOffset = new Vector3(posture[Posture.Hips..]) + new Vector3(posture[Posture.Move..]);
        pose.Rotations[Hips] = Rotations.Euler(new Vector3(posture[Posture.Turn..])) * pelvis;
        pose.Rotations[Spine] = pose.Rotations[Chest] = halfBend;
        pose.Rotations[Head] = Quaternion.Inverse(chest) * Rotations.Euler(new Vector3(posture[Posture.Head..]));
        pose.Rotations[AthleteRig.Ball] = Rotations.Euler(posture[Posture.Tuck] * 80, 0, 0);

        // The left side is solved as the right side of the mirror image.
        var bones = pose.Rotations.AsSpan();
        SolveArm(posture[Posture.Left..], Mirror(chestAt), Mirror(chest), bones);
        SolveLeg(posture[Posture.Left..], Mirror(hipsAt), Mirror(pelvis), bones);
        for (int bone = Collarbone; bone <= Foot; bone++)
        {
            bones[bone + Left] = Mirror(bones[bone]);
        }

        SolveArm(posture[Posture.Right..], chestAt, chest, bones);
        SolveLeg(posture[Posture.Right..], hipsAt, pelvis, bones);
    }

    private static void SolveArm(ReadOnlySpan<float> side, Vector3 chestAt, Quaternion chest, Span<Quaternion> bones)
    {
        var wrist = side[Posture.Wrist..];
        var (grip, bend, twist, elbow, planted) = (wrist[0], wrist[1], wrist[2], wrist[3], wrist[4]);
        var place = new Vector3(side[Posture.Hand..]);
        var plantedPlace = Joint(Chest) + Quaternion.Inverse(chest).Rotate(place - chestAt);
        var reach = Vector3.Lerp(OnArc(place - Joint(Arm), side[Posture.Span]), plantedPlace - Joint(Arm), planted);

        // An arm held forward has its elbow down and a little out; it keeps that as it swings anywhere else.
        var swing = Between(Vector3.UnitZ, reach.Normalized());
        var elbowTowards = (swing * Rotations.Euler(0, 0, 25 + elbow)).Rotate(-Vector3.UnitY);
        (var arm, bones[Forearm]) = Reach(Arm, reach, -elbowTowards, fold: -1);
        var along = arm.Rotate(-Vector3.UnitY);
        var pad = Quaternion.Lerp(Quaternion.Identity, Between(-Vector3.UnitY, along), PadFollow);
        bones[Collarbone] = Rotations.Euler(0, 0, Shrug * Maths.InverseLerp(-0.7f, 1, along.Y) * (1 - planted));
        bones[Pad] = Quaternion.Inverse(bones[Collarbone]) * pad;
        bones[Arm] = Quaternion.Inverse(bones[Collarbone]) * arm;
        bones[Hand] = Rotations.Euler(0, -twist, -bend);
        bones[Fingers] = bones[Fingertips] = Rotations.Euler(0, 0, -grip * FistCurl);
    }

    /// <summary>Between two keys a hand would cut the corner, through the shoulder; this swings it round the front.</summary>
    private static Vector3 OnArc(Vector3 reach, float span) =>
        (reach + Vector3.UnitZ * (span - reach.Length())).Normalized() * span;

    private static void SolveLeg(ReadOnlySpan<float> side, Vector3 hipsAt, Quaternion pelvis, Span<Quaternion> bones)
    {
        var foot = side[Posture.Foot..];
        var (pitch, yaw) = (foot[3], foot[4]);
        var (heading, boot) = (Rotations.Euler(0, yaw, 0), Rotations.Euler(pitch, yaw, 0));
        var pivot = Vector3.UnitZ * (pitch > 0 ? Toe : Heel);
        var ankle = new Vector3(foot) + heading.Rotate(pivot) + boot.Rotate(Vector3.UnitY * Joint(Foot).Y - pivot);

        var intoPelvis = Quaternion.Inverse(pelvis);
        var reach = intoPelvis.Rotate(ankle - hipsAt) + Joint(Hips) - Joint(Thigh);
        var kneeTowards = Vector3.Cross(reach, (intoPelvis * heading).Rotate(Vector3.UnitX));
        (bones[Thigh], bones[Shin]) = Reach(Thigh, reach, kneeTowards, fold: 1);
        bones[Foot] = Quaternion.Inverse(pelvis * bones[Thigh] * bones[Shin]) * boot;
    }

    /// <summary>Bends a bone and its child so that the far end comes near a point, seen from the first joint.</summary>
    /// <param name="front">Where the limb's front should face.</param>
    /// <param name="fold">1 for a knee, which folds backwards, and -1 for an elbow.</param>
    private static (Quaternion Upper, Quaternion Lower) Reach(int bone, Vector3 reach, Vector3 front, float fold)
    {
        float upper = Joint(bone).Y - Joint(bone + 1).Y;
        float lower = Joint(bone + 1).Y - Joint(bone + 2).Y;
        float span = Math.Clamp(reach.Length(), 0.2f, (upper + lower) * 0.995f);
        float atRoot = MathF.Acos((upper * upper + span * span - lower * lower) / (2 * upper * span));
        float atMiddle = MathF.PI - MathF.Acos((upper * upper + lower * lower - span * span) / (2 * upper * lower));

        var y = -reach.Normalized();
        var x = Vector3.Cross(y, front).Normalized();
        var z = Vector3.Cross(x, y);
        var straight = Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        return (straight * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -fold * atRoot),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, fold * atMiddle));
    }

    private static Quaternion Between(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1.0001f + Vector3.Dot(from, to)));

    private static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    private static Quaternion Mirror(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);
}
