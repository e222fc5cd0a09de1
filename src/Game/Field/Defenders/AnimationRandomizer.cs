namespace Korvane.Game;

/// <summary>Keeps figures that share an idle animation from moving in step.</summary>
public sealed class AnimationRandomizer : Component
{
    public static void Randomize(Animator animator) => animator.SetFloat("Blend", Rng.Range(0f, 1f));

    protected override void OnStart() => Randomize(Get<Animator>()!);
}
