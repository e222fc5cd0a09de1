namespace Korvane.Game;

/// <summary>The player who takes the snap and stands the ball up for the kick.</summary>
public sealed class BallHolder : Component
{
    public required Animator animator;
    public required string idleTrigger;
    public required string placeBallTrigger;
    public required Renderer renderer;
    public required Transform ballHoldPoint;

    public void Initialize(Material material) => renderer.Material = material;

    public void HoldBall() => animator.SetTrigger(placeBallTrigger);

    public void GoIdle() => animator.SetTrigger(idleTrigger);
}
