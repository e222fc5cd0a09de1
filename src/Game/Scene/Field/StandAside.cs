namespace Korvane.Game;

/// <summary>Draws a figure to the side while he would stand between the scorer and the touchdown's close-up.</summary>
/// <remarks>Only the model moves; his player stays where the play left him.</remarks>
public sealed class StandAside : Component
{
    /// <summary>World units kept clear to either side of the scorer.</summary>
    private const float Clearance = 3;

    /// <summary>World units before the scorer, and beyond him, between which a figure is in the way.</summary>
    private const float Before = 6, Beyond = 0.8f;

    /// <summary>The share of what is left of the way that one second makes up.</summary>
    private const float Rate = 9;

    private float _shift;

    protected override void LateUpdate()
    {
        var player = Transform.Parent!;
        if (Scorer() is not { } scorer || scorer == player)
        {
            return;
        }

        var apart = player.Position - scorer.Position;
        bool isInTheWay = MathF.Abs(apart.X) < Clearance && apart.Z is > -Before and < Beyond;
        float wanted = isInTheWay ? MathF.CopySign(Clearance, apart.X + _shift) - apart.X : _shift;
        _shift = Maths.Lerp(_shift, wanted, Rate * Time.Delta);
        Transform.Position = player.Position + Vector3.UnitX * _shift;
    }

    private static Transform? Scorer() =>
        GameManager.instance is { IsAttemptOpen: false, ActiveRunner: { IsDestroyed: false } carrier }
        && carrier.Transform.Position.Z > FieldLayout.FarGoalLine - 1 && !carrier.ragdoll.IsOn
            ? carrier.Transform
            : null;
}
