namespace Korvane.Game;

/// <summary>What the rules need to know of one stadium: its borders, end zone, kick targets and crowds.</summary>
public sealed class Stadium : Component
{
    /// <summary>The x limits of the ball carrier's sideways steps.</summary>
    public required float leftBorder;

    public required float rightBorder;

    /// <summary>The z of the two goal lines.</summary>
    public required float startBorder;

    public required float endBorder;

    /// <summary>No attempt starts beyond it.</summary>
    public required Transform maxStartPoint;

    /// <summary>Beyond it an attempt is played from a near-goal formation.</summary>
    public required Transform endLevelCallPoint;

    public required FinishControl finishControl;
    public required Transform goalTarget;
    public required Transform leftTarget;
    public required Transform rightTarget;
    public required Transform lowTarget;
    public required MeshRenderer greenField;
    public required ParticleSystem winParticle;
    public required SceneObject spectatorGroupFront;
    public required SceneObject spectatorGroupLeft;
    public required SceneObject spectatorGroupRight;

    public float GetStadiumLength() => MathF.Abs(endBorder - startBorder);

    /// <summary>How far, 0 to 1, a z lies between the near and the far end of the green field.</summary>
    public float GetPositionPercentage(float pos)
    {
        float[] depths = Array.ConvertAll(
            greenField.Mesh!.Vertices.ToArray(), vertex => greenField.Transform.ToWorld(vertex.Position).Z);
        return Maths.InverseLerp(depths.Min(), depths.Max(), pos);
    }
}
