/*
 * Builds the body in the bind pose from lofted rings and blobs, each bound to the bones that move
 * it. Sculpt adds the parts to the shared sculptor and then retouches the normals where legs and
 * torso meet; AthleteMeshes adds the head next and asks for both halves last, so arm and leg are
 * made only once here. Parts overlap at their ends, which hides the joins as the bones bend. The
 * bulk widens torso, arms and legs, while gloves and boots keep one size.
 */
using static Korvane.Game.AthleteRig;

namespace Korvane.Game;

/// <summary>The athlete from the neck down.</summary>
internal sealed class BodyModel(Sculptor sculptor, float bulk)
{
    /// <summary>
    /// Taken from the rig, so that the limbs stay centred on the joints about which they turn.
    /// </summary>
    private static readonly float ArmX = Joint(Arm).X, LegX = Joint(Thigh).X;

    public void Sculpt()
    {
        SculptTorso();
        SculptArm();
        SculptGlove();
        SculptLeg();
        SculptBoot();
        // Comes last because it needs the trousers of both torso and legs.
        sculptor.Retouch(MeltSeat);
    }

    /// <summary>Legs and seat are separate shapes; lit as one, they show no seam.</summary>
    private static Vertex MeltSeat(Vertex vertex)
    {
        var (at, isTrousers) = (vertex.Position, vertex.Extra.X == (int)Finish.Trousers);
        // A normal for one rounded seat, whichever shape the vertex belongs to. The squared X is
        // zero on the midline, so there it leans to neither side. The blend starts at height 0.8
        // and is complete at 0.98; at 0.89 it is half.
        var seat = new Vector3(at.X * at.X * 2.2f, (at.Y - 1.08f) * 0.5f, at.Z).Normalized();
        return isTrousers ? vertex with { Normal = Maths.Lerp(vertex.Normal, seat, (at.Y - 0.8f) / 0.18f).Normalized() } : vertex;
    }

    private void SculptTorso()
    {
        // Adds a fixed amount, where Thick multiplies. Moving the ring forward as well puts most
        // of the belly in front: at a full share a lineman gains 0.2 there and 0.08 behind.
        Ring Belly(Ring ring, double share) => ring with
        {
            Width = ring.Width + 0.14 * share * bulk,
            Depth = ring.Depth + 0.14 * share * bulk,
            Forward = ring.Forward + 0.06 * share * bulk,
        };

        sculptor.Loft(0, 6, 2.5f, Binding.Along(0.11f, Hips, Spine, Chest),
            new Ring(0.92, 0, 0, 0, Paint.Trousers),
            Belly(new(0.96, 0.17, 0.14, -0.02), 0.2),
            Belly(new(1.07, 0.315, 0.228, -0.012), 0.45),
            Belly(new(1.18, 0.305, 0.22, 0, Paint.Rubber), 0.7),
            Belly(new(1.245, 0.3, 0.22, 0, Paint.Torso) { Shade = 0.25 }, 0.75),
            Belly(new(1.28, 0.32, 0.24), 0.95),
            Belly(new(1.42, 0.345, 0.255, 0.005), 1),
            Belly(new(1.56, 0.4, 0.28, 0.01) { Shade = 0.08 }, 0.7),
            Belly(new(1.66, 0.46, 0.315, 0.015), 0.4),
            Belly(new(1.81, 0.5, 0.31, 0.005), 0.2),
            Belly(new(1.95, 0.47, 0.235, -0.01), 0.15),
            new(2.03, 0.16, 0.14, -0.01) { Shade = 0.25 });
        // Starts below the torso's top ring at 2.03 and ends inside the face. That top ring has no
        // belly, so this one neck fits both builds.
        sculptor.Loft(0, 4, 2, Binding.Along(0.06f, Chest, Head),
            new Ring(1.94, 0.17, 0.165, 0.01, Paint.Skin) { Shade = 0.25 },
            new(2.1, 0.15, 0.15, 0.01) { Shade = 0.5 });
        if (sculptor.IsFine)
        {
            // Keeps the buckle on the belt. Its rings, at shares 0.7 and 0.75, bring a lineman's
            // front forward by 0.14 and 0.15, and 0.145 lies between.
            float front = 0.222f + 0.145f * bulk;
            sculptor.Loft(0, 3, 6, Binding.Along(0.11f, Hips, Spine),
                new Ring(1.175, 0.055, 0.018, front, Paint.Steel), new(1.25, 0.055, 0.018, front));
        }
    }

    private void SculptArm()
    {
        // The pad has a bone of its own, which follows the arm only in part. The second ring lies
        // lower than the first, which turns the rim under.
        sculptor.Loft(ArmX, 8, 2.15f, Binding.To(Pad),
            Thick(new(1.7, 0.13, 0.14, 0, Paint.Sleeve) { Shade = 0.5 }, 0.12),
            Thick(new(1.69, 0.215, 0.235), 0.12),
            Thick(new(1.81, 0.248, 0.272), 0.12),
            Thick(new(1.93, 0.215, 0.24), 0.12),
            Thick(new(2.01, 0.125, 0.14), 0.12),
            new(2.04, 0, 0));
        // Runs up to 1.8, well inside the pad that ends at 1.69, so no gap opens when the arm
        // swings away from it.
        sculptor.Loft(ArmX, 7, 2, Binding.Along(0.09f, Forearm, Arm),
            Thick(new(1.065, 0.07, 0.08, 0, Paint.Trim), 0.1),
            Thick(new(1.075, 0.108, 0.118), 0.1),
            Thick(new(1.16, 0.118, 0.128, 0, Paint.Skin) { Shade = 0.1 }, 0.1),
            Thick(new(1.29, 0.128, 0.138), 0.18),
            Thick(new(1.41, 0.118, 0.122), 0.22),
            Thick(new(1.5, 0.138, 0.15, 0.01), 0.22),
            Thick(new(1.57, 0.145, 0.16, 0.01, Paint.Sleeve) { Shade = 0.25 }, 0.22),
            Thick(new(1.575, 0.165, 0.18, 0.005), 0.2),
            Thick(new(1.8, 0.185, 0.195) { Shade = 0.25 }, 0.2));
    }

    private void SculptGlove()
    {
        var fingers = Binding.Along(0.035f, Fingertips, Fingers, Hand);
        sculptor.Loft(ArmX, 6, 2.6f, Binding.To(Hand),
            new Ring(0.84, 0, 0.06, 0, Paint.Glove), new(0.89, 0.07, 0.14), new(0.99, 0.085, 0.135), new(1.09, 0.07, 0.08));
        // The thumb is bound to the hand alone, so it stays put when a grip curls the fingers.
        sculptor.Blob(new(ArmX - 0.075f, 0.92f, 0.125f), new(0.052f, 0.115f, 0.052f), Rotations.Euler(-28, 0, -32),
            sculptor.IsFine ? 10 : 4, Paint.Glove, Binding.To(Hand));
        // From afar one mitten stands for all the fingers, on the same bones, so it still closes
        // to a fist.
        if (!sculptor.IsFine)
        {
            sculptor.Loft(ArmX, 4, 2, fingers,
                new Ring(0.7, 0, 0.07, 0, Paint.Glove), new(0.79, 0.06, 0.15), new(0.9, 0.06, 0.15));
            return;
        }

        // Fingers fan out towards their tips: the outer ones go from 0.083 off the middle at the
        // root to 0.106 at the tip. The roots start inside the palm.
        foreach (var (z, tip) in new[] { (0.092, 0.7), (0, 0.68), (-0.092, 0.71) })
        {
            sculptor.Loft(ArmX, 4, 2, fingers,
                new Ring(tip, 0, 0, z * 1.15, Paint.Glove), new(tip + 0.035, 0.05, 0.052, z * 1.13),
                new(0.83, 0.055, 0.054, z * 1.05) { Shade = 0.06 }, new(0.93, 0.055, 0.05, z * 0.9));
        }
    }

    private void SculptLeg()
    {
        // The lower end hides in the boot and the upper one in the torso's trousers, the overlap
        // that MeltSeat smooths over.
        sculptor.Loft(LegX, 8, 2, Binding.Along(0.1f, Shin, Thigh, Hips),
            Thick(new(0.2, 0.09, 0.095, 0, Paint.White), 0.15),
            Thick(new(0.35, 0.112, 0.12, -0.01, Paint.Trim), 0.15),
            Thick(new(0.39, 0.122, 0.133, -0.015, Paint.Sock), 0.15),
            Thick(new(0.5, 0.122, 0.13, -0.01, Paint.Trousers) { Shade = 0.2 }, 0.15),
            Thick(new(0.505, 0.14, 0.15), 0.15),
            Thick(new(0.62, 0.155, 0.182, 0.025), 0.2),
            Thick(new(0.75, 0.168, 0.185, 0.01), 0.22),
            Thick(new(0.9, 0.187, 0.22, 0.015), 0.25),
            Thick(new(1.06, 0.172, 0.225, -0.005), 0.3),
            Thick(new(1.2, 0.1, 0.15), 0.3));
    }

    private void SculptBoot()
    {
        // The first two rings share height 0, which closes the sole with a flat face.
        // PostureSolver rocks the boot on its Toe and Heel, so a new sole length concerns them
        // too.
        sculptor.Loft(LegX, 8, 2.4f, Binding.To(Foot),
            new Ring(0, 0, 0, 0.11, Paint.Sole) { Shade = 0.3 },
            new(0, 0.135, 0.275, 0.11),
            new(0.055, 0.145, 0.285, 0.11, Paint.Boot),
            new(0.125, 0.135, 0.262, 0.1),
            new(0.185, 0.118, 0.17, 0.025),
            new(0.27, 0.118, 0.128, -0.005),
            new(0.275, 0.08, 0.08, 0));
        if (!sculptor.IsFine)
        {
            return;
        }

        // Each lace lies near the front of the boot. At 0.179, nine tenths of the way between
        // rings whose fronts are at 0.362 and 0.195, that is about 0.212.
        foreach (var (y, z) in new[] { (0.154f, 0.277f), (0.179f, 0.212f), (0.21f, 0.157f) })
        {
            sculptor.Blob(new(LegX, y, z), new(0.075f, 0.02f, 0.02f), Quaternion.Identity, 6, Paint.Sole, Binding.To(Foot));
        }
    }

    /// <summary>The ring, thickened by a share for a lineman.</summary>
    private Ring Thick(Ring ring, double share) =>
        ring with { Width = ring.Width * (1 + share * bulk), Depth = ring.Depth * (1 + share * bulk) };
}
