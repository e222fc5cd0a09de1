namespace Korvane.Game;

/// <summary>Gives a spectator one of its animations at random, so that the crowd does not move as one.</summary>
public sealed class SpectatorRandomAnimationSelector : Component
{
    public required MeshAnimator meshAnimator;
    public required Random random;

    protected override void OnStart() =>
        meshAnimator.DefaultAnimation = meshAnimator.Animations[random.Next(meshAnimator.Animations.Count)];
}
